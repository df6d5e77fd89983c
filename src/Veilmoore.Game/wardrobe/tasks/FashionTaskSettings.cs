namespace Veilmoore.Game;

/// <summary>The outfit that a love interest's episode asks for before it starts.</summary>
public sealed record FashionTaskSettings
{
    public LoveInterest? loveInterestForFashionTask { get; init; }

    public int episodeNumberForLIFashionTask { get; init; } = -1;

    public IReadOnlyList<CustomizationItemTag> fashionTaskTagsCurrent { get; init; } = [];
}
