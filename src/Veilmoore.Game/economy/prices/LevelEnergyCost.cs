namespace Veilmoore.Game;

/// <summary>What it costs to play a level or a side episode.</summary>
public sealed record LevelEnergyCost
{
    public int sunEnergy { get; init; }

    public int moonEnergy { get; init; }

    public bool HasValue() => sunEnergy > 0 || moonEnergy > 0;

    /// <summary>A negative amount is no price that anyone meant, and the table that holds one cannot be read.</summary>
    public bool IsSound() => sunEnergy >= 0 && moonEnergy >= 0;
}
