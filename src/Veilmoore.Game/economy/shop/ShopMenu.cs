/*
 * Switches the shop's tabs, offer slots and sale marks, while the other half of the class turns
 * finished purchases into currency. OnCreate connects the tabs and the purchase events, hides the
 * offers and selects the gems. After that, callers show or hide an offer and may choose a tab
 * through PrepareShopForShowing. OnShow logs the visit with the current balances, brings up the
 * currency bar and decides afresh whether the sale marks are seen.
 */
namespace Veilmoore.Game;

/// <summary>Sells packs and gems, and shows the running offers. Every scene that can start a purchase has one.</summary>
public sealed partial class ShopMenu : Menu
{
    public required Node bundleHolder { get; init; }

    public required Node gemsHolder { get; init; }

    public required ShopTab buttonPacks { get; init; }

    public required ShopTab buttonGems { get; init; }

    public required Node specialOfferObject { get; init; }

    public required Node specialOfferClothesObject { get; init; }

    public required Node christmasSpecialOfferObject { get; init; }

    public required BlackFridayDatesSO blackFridayDatesSO { get; init; }

    public required IReadOnlyList<Node> discountBadges { get; init; }

    public required IReadOnlyList<Node> discountTags { get; init; }

    /// <summary>
    /// Null when the submenu holds no menu of this type, so users of the bar have to allow for its
    /// absence.
    /// </summary>
    private CurrenciesHolderSubmenu? CurrencyBar => menuController.currencyHolderSubmenu.Menu as CurrenciesHolderSubmenu;

    public override void OnShow()
    {
        base.OnShow();
        var (sun, moon, gems) = Balances;
        FirebaseEvents.ShopOpen(menuController.GetNameOfPreviousMenuForAnalytics(), sun, moon, gems);
        CurrencyBar?.ShowCurrencies(true, true, true);
        // The marks need a running sale and a stored count equal to SaleShown. As this is worked
        // out on every opening, it overrides whatever ShowDiscountTagsAndBadges or
        // RemoveDiscountTagsAndBadges set before.
        SetDiscountMarks(blackFridayDatesSO.GetBlackFridayOfferState() == BlackFridayOfferState.OfferActive
            && PersistenceWrapper.GetBlackFridayOfferAutomaticallyShowCount() == BlackFridayDatesSO.SaleShown);
    }

    /// <summary>
    /// Sets both holders and both tabs from one flag, so exactly one side is selected: false gives
    /// packs on and gems off. It makes no sound and logs nothing, which suits code that picks a tab
    /// before the shop opens.
    /// </summary>
    public void PrepareShopForShowing(bool prepForGems)
    {
        bundleHolder.Active = buttonPacks.IsSelected = !prepForGems;
        gemsHolder.Active = buttonGems.IsSelected = prepForGems;
    }

    public void ShowPacks() => SwitchTab("switch_packs", toGems: false);

    public void ShowGems() => SwitchTab("switch_gems", toGems: true);

    public void ShowSpecialOffer() => specialOfferObject.Active = true;

    public void HideSpecialOffer() => specialOfferObject.Active = false;

    public void ShowSpecialOfferClothes() => specialOfferClothesObject.Active = true;

    public void HideSpecialOfferClothes() => specialOfferClothesObject.Active = false;

    public void ShowChristmasSpecialOffer() => christmasSpecialOfferObject.Active = true;

    public void HideChristmasSpecialOffer() => christmasSpecialOfferObject.Active = false;

    public void ShowDiscountTagsAndBadges() => SetDiscountMarks(true);

    public void RemoveDiscountTagsAndBadges() => SetDiscountMarks(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonPacks.OnClick(ShowPacks);
        buttonGems.OnClick(ShowGems);
        // Done at creation and not in OnShow, so that a purchase started from another screen is
        // granted even if the shop was never opened, and reopening the shop does not add the
        // listeners again.
        ReceivePurchases();
        // The slots are built visible, so an offer stays out of the shop until its Show method is
        // called.
        HideSpecialOffer();
        HideSpecialOfferClothes();
        HideChristmasSpecialOffer();

        // Whoever comes without choosing a tab has run out of gems.
        PrepareShopForShowing(prepForGems: true);
    }

    /// <summary>
    /// The path for a player's press: it adds the click event and the sound to what
    /// PrepareShopForShowing does.
    /// </summary>
    private void SwitchTab(string clickName, bool toGems)
    {
        menuController.LogClickEventForAnalytics(clickName);
        PrepareShopForShowing(toGems);
        PlayClickSound();
    }

    private void SetDiscountMarks(bool shown)
    {
        // Banner and tags change together, so the banner never announces a sale that the cards do
        // not show.
        foreach (var mark in discountBadges.Concat(discountTags))
        {
            mark.Active = shown;
        }
    }
}
