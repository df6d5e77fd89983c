namespace Veilmoore.Game;

/// <summary>Says which fashion tag its node shows.</summary>
public sealed class CustomizationTagPrefab : Component
{
    public required CustomizationItemTag tag { get; init; }
}
