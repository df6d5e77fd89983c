/*
 * Keeps three balance counters in step with the game's currency event while the bar is shown, and
 * turns a press on one into a visit to the shop. OnShow refreshes the texts and subscribes, and
 * OnHide unsubscribes. The flights share the counters and clear their icons through the same
 * parent node.
 */
namespace Veilmoore.Game;

/// <summary>The bar with the three balances. Pressing one opens the shop.</summary>
public sealed partial class CurrenciesHolderSubmenu : Menu
{
    public required CurrencyCounter sunCounter { get; init; }

    public required CurrencyCounter moonCounter { get; init; }

    public required CurrencyCounter gemsCounter { get; init; }

    public required GameEventsSO gameEventsSO { get; init; }

    private IEnumerable<CurrencyCounter> Counters => [sunCounter, moonCounter, gemsCounter];

    public void ShowCurrencies(bool sunEnergy, bool moonEnergy, bool gems)
    {
        // Shows reads this same flag, but flights pick counters by kind alone, so a hidden one can
        // still send icons.
        sunCounter.button.Active = sunEnergy;
        moonCounter.button.Active = moonEnergy;
        gemsCounter.button.Active = gems;
    }

    /// <summary>Whether the bar has a counter of the currency in sight.</summary>
    public bool Shows(Currency currency) => Counters.Any(counter => counter.kind == currency && counter.button.Active);

    public void UpdateCurrencyTexts()
    {
        gemsCounter.UpdateText();
        sunCounter.UpdateText();
        moonCounter.UpdateText();
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateCurrencyTexts();

        // The bar can be shown again without having been hidden.
        gameEventsSO.onCurrencyChangedEvent.RemoveListener(UpdateCurrencyTexts);
        gameEventsSO.onCurrencyChangedEvent.AddListener(UpdateCurrencyTexts);
        // Clears icons left by earlier flights; a flight still waiting on one sees it is no longer
        // alive and ends.
        TransformHelpers.RemoveAllChildrenInParent(spendObjectsParent);
    }

    protected override IEnumerable<IDisposable> LeasesForLater() => CurrencyBarLayout.LeaseIconsAhead();

    /// <summary>
    /// Changes made while hidden miss the texts, so OnShow must refresh them.
    /// </summary>
    public override void OnHide() => gameEventsSO.onCurrencyChangedEvent.RemoveListener(UpdateCurrencyTexts);

    public void GemsClick() => OpenShop("gem_shop", onGems: true);

    public void SunClick() => OpenShop("sun_shop", onGems: false);

    public void MoonClick() => OpenShop("moon_shop", onGems: false);

    private void OpenShop(string click, bool onGems)
    {
        menuController.LogClickEventForAnalytics(click);
        PlayClickSound();
        // Prepares the shop before it is shown; if none is found, only the preparation is skipped.
        menuController.GetMenuInScene<ShopMenu>(menuController.shopMenu)?.PrepareShopForShowing(onGems);
        menuController.ShowMenu(menuController.shopMenu);
    }
}
