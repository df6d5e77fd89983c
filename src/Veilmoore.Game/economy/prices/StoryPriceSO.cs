/*
 * Looks up energy prices in two remote tables, one for the main story by episode and level, one
 * for the side stories by name and episode. Both lookups fetch their table through Read, which
 * turns it down as a whole if one amount is unsound, and then pick the entry by its place in the
 * list. An unreadable table and a missing entry both end in the same fallback price.
 */
namespace Veilmoore.Game;

/// <summary>The energy prices of levels and side episodes. Numbers count from 1.</summary>
public sealed class StoryPriceSO
{
    private const string FallingBack = " - returning fallback price!";

    /// <summary>The price of whatever the lists leave out: too dear to play by accident.</summary>
    public LevelEnergyCost fallbackPrice { get; } = new() { sunEnergy = 2000, moonEnergy = 2000 };

    public LevelEnergyCost GetMainStoryEnergyCost(int episodeNumber, int levelNumber)
    {
        var table = Read<LevelEnergyCostsForStory>(
            RemoteConfigKeys.LevelEnergyCostsMainStory, "main story", read => read.episodeCosts.SelectMany(episode => episode.costs));
        if (table is null)
        {
            return fallbackPrice;
        }

        // The lists count from 0, so episode 2, level 3 is read from episodeCosts[1].costs[2]. The
        // error texts print these shifted indexes.
        var (episode, level) = (episodeNumber - 1, levelNumber - 1);
        if (!table.episodeCosts.ContainsIndex(episode))
        {
            return Missing($"Prices value from RC does not contain index {episode}, it has {table.episodeCosts.Count} values");
        }

        var costs = table.episodeCosts[episode].costs;
        // ElementAtOrDefault gives null for an index below 0 as well as past the end, so level
        // number 0 also gets the fallback price.
        return costs.ElementAtOrDefault(level)
            ?? Missing($"Prices value from RC for episode {episode} does not contain index {level}, it has {costs.Count} values");
    }

    public LevelEnergyCost GetSideStoryEnergyCost(string storyName, int episodeNumber)
    {
        var table = Read<LevelEnergyCostsForAllSideStories>(
            RemoteConfigKeys.LevelEnergyCostsSideStories, "side stories", read => read.episodeCosts.SelectMany(story => story.costs));
        if (table is null)
        {
            return fallbackPrice;
        }

        var story = table.episodeCosts.Find(entry => entry.storyName.Equals(storyName, StringComparison.OrdinalIgnoreCase));
        if (story is null)
        {
            return Missing($"Energy cost value from RC for side stories does not contain value for story {storyName}");
        }

        return story.costs.ElementAtOrDefault(episodeNumber - 1) ?? Missing(
            $"Energy cost value from RC for side story {storyName} does not contain value for episode number {episodeNumber}");
    }

    /// <summary>
    /// Costs are flattened by costsIn, so that one check serves both shapes of table.
    /// </summary>
    private T? Read<T>(string key, string stories, Func<T, IEnumerable<LevelEnergyCost>> costsIn)
        where T : class
    {
        var table = RemoteTable.Read<T>(key, this, Failure);
        // An empty table passes, since All holds for no costs at all. The lookup then reports the
        // entry it misses.
        if (table is null || costsIn(table).All(cost => cost.IsSound()))
        {
            return table;
        }

        DebugHelpers.Error(LogSubSystem.RemoteConfig, Failure("an amount is below 0"), this);
        return null;

        string Failure(string problem) => $"Error while deserializing Level Energy Costs for {stories}: {problem}{FallingBack}";
    }

    private LevelEnergyCost Missing(string problem)
    {
        DebugHelpers.Error(LogSubSystem.RemoteConfig, problem + FallingBack, this);
        return fallbackPrice;
    }
}
