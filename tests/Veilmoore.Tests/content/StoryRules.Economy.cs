using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

// A level without its rows in the shipped remote tables would cost a fortune or give nothing. The rows are looked up
// in the shipped files themselves, so that a missing one is named by its file, its key and its place in that key.
internal sealed partial class StoryRules
{
    /// <summary>The alternative first level is read as an episode without a number.</summary>
    private int EpisodeNumber => script.Earlier.Count + 1;

    private bool IsMainStory => script.Story.name == HardcodedPlaceholders.mainStoryName;

    private IEnumerable<Level> PaidLevels => script.Story.name == StoriesHolderSO.IntroStoryName ? [] : script.Episode.levels;

    public IEnumerable<Finding> LevelsHavePrices() =>
        from level in PaidLevels
        let row = IsMainStory
            ? Row(RemoteConfigKeys.LevelEnergyCostsMainStory, "episodeCosts", EpisodeNumber, "costs", level.number)
            : Row(
                RemoteConfigKeys.LevelEnergyCostsSideStories,
                "episodeCosts", ("storyName", script.Story.name), "costs", EpisodeNumber)
        where row.Value is not JObject
        select new Finding(level.lines.First(), $"{row.File} has no price for it: add {row.Place}.");

    public IEnumerable<Finding> LevelsHaveRewards() =>
        from level in PaidLevels
        from row in RewardRows(level)
        where Read<Rewards>(row.Value) is not { } rewards
            || !rewards.HasValue()
            || !rewards.ItemCodes().TrueForAll(Assets.Catalogue.HasWithCode)
        select new Finding(level.lines.First(), row.Value is null
            ? $"{row.File} has no {row.Name} reward for it: add {row.Place}."
            : $"{row.File} gives nothing or unknown clothes as its {row.Name} reward: mend {row.Place}.");

    private static T? Read<T>(JToken? row)
        where T : class
    {
        try
        {
            return row is JObject ? row.ToObject<T>() : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private IEnumerable<(string Name, string File, string Place, JToken? Value)> RewardRows(Level level)
    {
        var story = script.Story.name;
        yield return Named("episode", Row(RemoteConfigKeys.EpisodeCompleteRewards, story, EpisodeNumber));
        if (IsMainStory)
        {
            yield return Named("completion", Row(RemoteConfigKeys.LevelCompleteRewards, story));
            yield return Named(
                "fashion",
                Row(RemoteConfigKeys.LevelFashionRewards, "fashionRewards", EpisodeNumber, "rewards", level.number));
            yield return Named("premium", Row(RemoteConfigKeys.LevelPremiumChoiceRewards, story));
        }
        else
        {
            yield return Named(
                "premium answer", Row(RemoteConfigKeys.LoveInterestStoryPremiumChoiceRewards, story, EpisodeNumber));
        }

        static (string, string, string, JToken?) Named(string name, (string File, string Place, JToken? Value) row) =>
            (name, row.File, row.Place, row.Value);
    }

    /// <summary>
    /// Follows a path into the shipped value of a key: a text is a member, a number the place in a list counted from 1,
    /// and a member with a value picks the first entry of a list that has it, ignoring case as the game does.
    /// </summary>
    private static (string File, string Place, JToken? Value) Row(string key, params object[] path)
    {
        var (file, value) = ShippedValue(key);
        var place = $"\"{key}\"";
        foreach (var step in path)
        {
            switch (step)
            {
                case string member:
                    place += $" → \"{member}\"";
                    value = (value as JObject)?[member];
                    break;
                case int number:
                    place += $" → row {number}";
                    value = value is JArray list && number >= 1 && number <= list.Count ? list[number - 1] : null;
                    break;
                case (string member, string wanted):
                    place += $" → the entry whose \"{member}\" is \"{wanted}\"";
                    value = (value as JArray)?.OfType<JObject>().FirstOrDefault(entry =>
                        string.Equals(entry[member]?.ToString(), wanted, StringComparison.OrdinalIgnoreCase));
                    break;
            }
        }

        return (file, place, value);
    }

    /// <summary>The shipped value of a key, and the file under content/config that holds it or would hold it.</summary>
    private static (string File, JToken? Value) ShippedValue(string key)
    {
        var content = Run.Current.Content;
        var folder = CorvantaGamesFirebaseRemoteConfig.DefaultsPath;
        var holder = content.List(folder).FirstOrDefault(path =>
            path.EndsWith(".json", StringComparison.Ordinal) && JsonText.ParseObject(content.ReadText(path)).ContainsKey(key));
        var file = holder ?? $"{folder}/{(key.Contains("reward", StringComparison.Ordinal) ? "rewards" : "prices")}.json";
        return ($"content/{file}", content.ReadTable(folder)?[key]);
    }
}
