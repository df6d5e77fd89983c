namespace Veilmoore.Game;

// The shapes of the remote price lists. Episodes and levels are listed in their order.
public sealed class LevelEnergyCostsForStory
{
    public List<LevelEnergyCostsForEpisode> episodeCosts { get; } = [];
}

public sealed class LevelEnergyCostsForEpisode
{
    public List<LevelEnergyCost> costs { get; } = [];
}

public sealed class LevelEnergyCostsForAllSideStories
{
    public List<LevelEnergyCostsForSideStory> episodeCosts { get; } = [];
}

public sealed class LevelEnergyCostsForSideStory
{
    public string storyName { get; init; } = "";

    public List<LevelEnergyCost> costs { get; } = [];
}

public sealed class PremiumChoicePricePerStory
{
    public List<PremiumChoicePriceStory> pricesPerStory { get; } = [];
}

public sealed class PremiumChoicePriceStory
{
    public string story { get; init; } = "";

    /// <summary>Below 0 when the entry gives none, which makes the whole list unreadable rather than the answer free.</summary>
    public int price { get; init; } = -1;
}
