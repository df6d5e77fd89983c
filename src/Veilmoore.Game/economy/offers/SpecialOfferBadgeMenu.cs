/*
 * Keeps the offer badges and the shop's slots in step with the offers. OnCreate subscribes a show
 * and a hide method to each of the three offers, and ShowRunningOffers raises the show event of
 * the active ones, so the first display and later changes take the same path. A badge click marks
 * the popup as opened by hand and then shows it, which lets the popup report where it was opened
 * from. The seasonal badge is started separately in OnShow.
 */
namespace Veilmoore.Game;

/// <summary>The strip of badges that open the running offers. It also switches their slots in the shop on and off.</summary>
public sealed partial class SpecialOfferBadgeMenu : Menu
{
    public required IapSpecialOfferSO specialOfferSO { get; init; }

    public required IapSpecialOfferSO clothesSpecialOfferSO { get; init; }

    public required IapSpecialOfferSO christmasSpecialOfferSO { get; init; }

    public required Node specialOfferBadgeObject { get; init; }

    public required Node clothesOfferBadgeObject { get; init; }

    public required Node christmasOfferBadgeObject { get; init; }

    /// <summary>In mid-story only the generic offer is advertised.</summary>
    public required bool isInStory { get; init; }

    /// <summary>
    /// Null when the handle holds no ShopMenu; the slot calls are then skipped and only the badges
    /// change.
    /// </summary>
    private ShopMenu? Shop => menuController.shopMenu.Menu as ShopMenu;

    public override void OnShow()
    {
        base.OnShow();
        ShowRunningOffers();
        StartSeasonalBadge();
    }

    public override void OnHide()
    {
        seasonalCountdown?.Stop();
        base.OnHide();
    }

    public void ShowSpecialOfferBadge()
    {
        Shop?.ShowSpecialOffer();
        // The shop slot is shown in either case, but the badge only if the offer has one.
        specialOfferBadgeObject.Active = specialOfferSO.HasBadge;
    }

    public void ShowClothesOfferBadge()
    {
        // In mid-story neither the slot nor the badge is switched on. HideClothesOfferBadge has no
        // such check, so hiding works in both cases.
        if (!isInStory)
        {
            Shop?.ShowSpecialOfferClothes();
            clothesOfferBadgeObject.Active = clothesSpecialOfferSO.HasBadge;
        }
    }

    public void ShowChristmasOfferBadge()
    {
        if (!isInStory)
        {
            Shop?.ShowChristmasSpecialOffer();
            christmasOfferBadgeObject.Active = christmasSpecialOfferSO.HasBadge;
        }
    }

    public void HideSpecialOfferBadge()
    {
        specialOfferBadgeObject.Active = false;
        Shop?.HideSpecialOffer();
    }

    public void HideClothesOfferBadge()
    {
        clothesOfferBadgeObject.Active = false;
        Shop?.HideSpecialOfferClothes();
    }

    public void HideChristmasOfferBadge()
    {
        christmasOfferBadgeObject.Active = false;
        Shop?.HideChristmasSpecialOffer();
    }

    public void SpecialOfferButtonClick()
    {
        menuController.LogClickEventForAnalytics("special_offer");
        OpenByHand(menuController.specialOfferPopup, "SpecialOffer");
    }

    public void ClothesSetOfferButtonClick()
    {
        menuController.LogClickEventForAnalytics("special_offer");
        OpenByHand(menuController.specialOfferClothesPopup, "SpecialOfferClothes");
    }

    public void ChristmasSetOfferButtonClick() =>
        OpenByHand(menuController.christmasSpecialOfferClothesPopup, "ChristmasSpecialOfferClothes");

    protected override void OnCreate()
    {
        base.OnCreate();
        Drive(specialOfferSO, ShowSpecialOfferBadge, HideSpecialOfferBadge);
        Drive(clothesSpecialOfferSO, ShowClothesOfferBadge, HideClothesOfferBadge);
        Drive(christmasSpecialOfferSO, ShowChristmasOfferBadge, HideChristmasOfferBadge);
    }

    /// <summary>The shop needs its slots even in a scene that opens without the strip.</summary>
    protected override void Start() => ShowRunningOffers();

    private void ShowRunningOffers()
    {
        IapSpecialOfferSO[] offers = [specialOfferSO, clothesSpecialOfferSO, christmasSpecialOfferSO];
        // An inactive offer is passed over, not hidden: its badge keeps its present state until a
        // hide event comes.
        foreach (var offer in offers.Where(offer => offer.IsActive))
        {
            offer.showBadgeEvent?.Invoke();
        }
    }

    private void Drive(IapSpecialOfferSO offer, Action show, Action hide)
    {
        // The strip owns both signals, so their listeners end with it and the offer does not go on
        // calling a strip that is gone.
        offer.SubscribeShowBadgeEvent(OfferSignals.Calling(this, show));
        offer.SubscribeHideBadgeEvent(OfferSignals.Calling(this, hide));
    }

    private void OpenByHand(MenuSOScript handle, string popupName)
    {
        // The mark comes before ShowMenu because the popup's OnShow consumes it. If the handle
        // holds no SpecialOfferMenu, the error is logged and ShowMenu is still called.
        if (handle.Menu is SpecialOfferMenu popup)
        {
            popup.SetIsManuallyOpen();
        }
        else
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Tried to set the manual open flag for {popupName} popup but popup not found - flag not set!",
                this);
        }

        menuController.ShowMenu(handle);
        PlayClickSound();
    }
}
