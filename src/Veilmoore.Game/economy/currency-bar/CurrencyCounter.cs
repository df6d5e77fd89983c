using System.Globalization;

namespace Veilmoore.Game;

/// <summary>One balance of the currency bar.</summary>
public sealed class CurrencyCounter
{
    public required CurrencySO currency { get; init; }

    public required Currency kind { get; init; }

    public required KitButton button { get; init; }

    public required Label text { get; init; }

    /// <summary>Where flights start or end.</summary>
    public required Node imageHeader { get; init; }

    /// <summary>Makes a flying icon, which has the state "Die".</summary>
    public required Func<Animator> spendPrefab { get; init; }

    public void UpdateText() => text.Text = currency.GetValue().ToString(CultureInfo.InvariantCulture);
}
