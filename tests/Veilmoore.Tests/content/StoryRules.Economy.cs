namespace Veilmoore.Tests;

// A level without its rows in the remote tables would cost a fortune or give nothing.
internal sealed partial class StoryRules
{
    /// <summary>The alternative first level is read as an episode without a number.</summary>
    private int EpisodeNumber => script.Earlier.Count + 1;

    private bool IsMainStory => script.Story.name == HardcodedPlaceholders.mainStoryName;

    private IEnumerable<Level> PaidLevels => script.Story.name == StoriesHolderSO.IntroStoryName ? [] : script.Episode.levels;

    public IEnumerable<Finding> LevelsHavePrices()
    {
        var prices = Assets.StoryPrices;
        return PaidLevels
            .Where(level => prices.fallbackPrice == (IsMainStory
                ? prices.GetMainStoryEnergyCost(EpisodeNumber, level.number)
                : prices.GetSideStoryEnergyCost(script.Story.name, EpisodeNumber)))
            .Select(level => new Finding(level.lines.First(), "The level has no price in remote_config_defaults/prices.json."));
    }

    public IEnumerable<Finding> LevelsHaveRewards() =>
        from level in PaidLevels
        from row in RewardRows(level)
        where !row.Rewards.HasValue() || !row.Rewards.ItemCodes().TrueForAll(Assets.Catalogue.HasWithCode)
        select new Finding(level.lines.First(), $"The level's {row.Name} reward is missing, empty or names unknown clothes.");

    private IEnumerable<(string Name, Rewards Rewards)> RewardRows(Level level)
    {
        var (tables, story) = (Assets.RewardTables, script.Story.name);
        yield return ("episode", tables.GetEpisodeCompleteRewards(story, EpisodeNumber));
        if (IsMainStory)
        {
            yield return ("completion", tables.GetLevelCompleteRewards(story));
            yield return ("fashion", tables.GetLevelFashionRewards(EpisodeNumber, level.number));
            yield return ("premium", tables.GetLevelPremiumChoiceRewards(story));
        }
        else
        {
            yield return ("premium", tables.GetLoveInterestEpisodePremiumChoiceRewards(story, EpisodeNumber));
        }
    }
}
