namespace Veilmoore.Game;

/// <summary>What it costs to play a level or a side episode. A negative amount costs nothing.</summary>
public sealed record LevelEnergyCost
{
    public int sunEnergy { get; init => field = Math.Max(0, value); }

    public int moonEnergy { get; init => field = Math.Max(0, value); }

    public bool HasValue() => sunEnergy > 0 || moonEnergy > 0;
}
