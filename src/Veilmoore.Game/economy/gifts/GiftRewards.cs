namespace Veilmoore.Game;

/// <summary>The remote table of what gifts are worth and how often they are drawn.</summary>
public sealed record GiftRewards
{
    public IReadOnlyList<GiftReward> rewards { get; init; } = [];
}

/// <summary>One row of <see cref="GiftRewards"/>.</summary>
public sealed record GiftReward(string? gift, int charmingPoints, float giftGainChanceWeight);
