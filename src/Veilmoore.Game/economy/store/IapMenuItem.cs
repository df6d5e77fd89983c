/*
 * Binds a product to its labels and buttons in a scene. OnCreate registers the display with the
 * product, which calls UpdateUI then and again when its values or price change; subclasses build
 * UpdateUI from UpdatePrice and UpdateCurrencyTexts.
 */
using System.Globalization;

namespace CorvantaGames.Packages.ShopManager;

/// <summary>One amount of a product's display: <paramref name="text"/> lies in <paramref name="itemHolder"/>.</summary>
public sealed record CurrencyTexts(IapItemSO iapItemType, Node itemHolder, Label text);

/// <summary>Shows one product, and buys it when one of its buttons is pressed.</summary>
public abstract class IapMenuItem : Component
{
    public required IapSO iapSo { get; init; }

    public required IReadOnlyList<Label> priceTexts { get; init; }

    public required IReadOnlyList<Button> buyButtons { get; init; }

    public required IReadOnlyList<CurrencyTexts> currencyTexts { get; init; }

    public abstract void UpdateUI(string price);

    public void UpdatePrice(string price)
    {
        foreach (var label in priceTexts)
        {
            label.Text = price;
        }
    }

    public void UpdateCurrencyTexts()
    {
        foreach (var row in currencyTexts)
        {
            var amount = iapSo.GetBundleItemValueBuyType(row.iapItemType);
            // A content that the bundle lacks comes back as -1, which hides its row, as 0 would;
            // 50 shows it.
            row.itemHolder.Active = amount > 0;
            row.text.Text = amount.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        // The product may call UpdateUI within this call, so whatever a subclass uses there must
        // be set before OnCreate.
        iapSo.SubscribeToIAPItemSO(this);
        foreach (var button in buyButtons)
        {
            button.OnClick(iapSo.Buy);
        }
    }
}
