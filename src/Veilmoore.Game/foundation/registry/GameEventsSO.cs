namespace Veilmoore.Game;

/// <summary>Events that cross features and scenes.</summary>
public sealed class GameEventsSO
{
    /// <summary>Raised whenever a balance changes.</summary>
    public Signal onCurrencyChangedEvent { get; } = new();
}
