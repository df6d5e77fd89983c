namespace Veilmoore.Game;

/// <summary>The remote table of fashion-task rewards: the main story's episodes in order.</summary>
public sealed class FashionRewards
{
    public List<FashionRewardsPerLevel> fashionRewards { get; } = [];
}

/// <summary>One episode's fashion-task rewards, level by level.</summary>
public sealed class FashionRewardsPerLevel
{
    public List<Rewards> rewards { get; } = [];
}
