namespace Veilmoore.Game;

/// <summary>A balance that can be earned and spent.</summary>
public abstract class CurrencySO
{
    /// <summary>What the log calls the currency.</summary>
    public required string name { get; init; }

    public required string nameForSaving { get; init; }

    public required string nameForAnalytics { get; init; }

    public required GameEventsSO gameEventsSO { get; init; }

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    /// <exception cref="ApplicationException">The amount is negative.</exception>
    public abstract void Add(int amount, string earnPlaceName, string earnPlaceValue, bool fireGameEvent, bool useUpperLimit);

    /// <exception cref="ApplicationException">The amount is negative, or more than the balance.</exception>
    public abstract void DecreaseBy(int amount, string spendPlaceName, string spendPlaceValue, bool fireGameEvent);

    public abstract int GetValue();

    /// <summary>Replaces the balance, unchecked and unreported.</summary>
    public abstract void SetValue(int value, bool fireGameEvent);

    public abstract bool HasUpperLimit();

    public abstract bool IsOnOrOverUpperLimit();
}
