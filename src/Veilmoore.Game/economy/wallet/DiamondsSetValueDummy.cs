using System.Globalization;

namespace Veilmoore.Game;

/// <summary>A developer's way to set the gem balance from a text field. No scene that ships has one.</summary>
public sealed class DiamondsSetValueDummy : Component
{
    public required TextField diamondsAmountText { get; init; }

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public void Show() => diamondsAmountText.Text = currencyHolderSO.gems.GetValue().ToString(CultureInfo.InvariantCulture);

    public void Set()
    {
        var text = diamondsAmountText.Text.Trim();
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            currencyHolderSO.gems.SetValue(value, fireGameEvent: true);
        }
        else
        {
            DebugHelpers.Error(LogSubSystem.UILogic, $"Could not set diamonds value to {text} - error while parsing!", this);
        }
    }
}
