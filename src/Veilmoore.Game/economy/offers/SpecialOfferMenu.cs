/*
 * Shows one special offer, reacts to its show and hide events, and logs openings, close clicks and
 * buy clicks. OnShow settles the placement, starts the seconds counter and raises the saved count,
 * and the later logs read all three back. OnPopupGone tells the offer that the popup has been
 * hidden, or was held back by the tutorial.
 */
namespace Veilmoore.Game;

/// <summary>The popup of a special offer.</summary>
public class SpecialOfferMenu : Menu
{
    private readonly SecondsOpenCounter timeOpen = new();
    /// <summary>
    /// Set before the popup is shown, then moved by OnShow to the field below and cleared, so one
    /// click marks one opening.
    /// </summary>
    private bool isManuallyOpenedTemp;
    private bool isManuallyOpenedThisOpen;

    public required IapMenuItemSpecialOffer iapMenuItem { get; init; }

    public required IapSpecialOfferSO specialOfferSO { get; init; }

    private string Placement => isManuallyOpenedThisOpen ? "icon" : "pop_up";

    public override void OnShow()
    {
        base.OnShow();
        (isManuallyOpenedThisOpen, isManuallyOpenedTemp) = (isManuallyOpenedTemp, false);
        timeOpen.Restart(this);

        var id = specialOfferSO.GetProductId();
        // With 4 stored, 5 is saved and sent. The closing log reads the 5 back without adding to
        // it, so both events carry the same number.
        var count = PersistenceWrapper.GetSpecialOfferShowCount(id) + 1;
        PersistenceWrapper.SetSpecialOfferShowCount(id, count);
        FirebaseEvents.SpecialOfferOpened(id, Placement, count);
        iapMenuItem.OnShow();
    }

    public override void OnHide()
    {
        timeOpen.Stop();
        base.OnHide();
        specialOfferSO.OnPopupGone();
    }

    public virtual void ShowSpecialOffer()
    {
        if (TutorialController.IsUnfinished)
        {
            specialOfferSO.OnPopupGone();
            return;
        }

        menuController.ShowMenuIfNotShown(menuSOScript);
    }

    public void HideSpecialOffer() => Close();

    public void SetIsManuallyOpen() => isManuallyOpenedTemp = true;

    public virtual void CloseButtonClick()
    {
        // The log can follow Close because Stop leaves Seconds at its last value, and the
        // placement changes only in OnShow.
        Close();
        LogSpecialOfferClose(bought: false);
    }

    /// <summary>The display starts the purchase; the popup stays until that has gone through.</summary>
    public void BuyButtonClick() => LogSpecialOfferClose(bought: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        specialOfferSO.SubscribeShowSpecialOfferEvent(OfferSignals.Calling(this, ShowSpecialOffer));
        specialOfferSO.SubscribeHideSpecialOfferEvent(OfferSignals.Calling(this, HideSpecialOffer));
    }

    private void LogSpecialOfferClose(bool bought)
    {
        var id = specialOfferSO.GetProductId();
        var count = PersistenceWrapper.GetSpecialOfferShowCount(id);
        FirebaseEvents.SpecialOfferClosed(id, Placement, count, bought, timeOpen.Seconds);
    }
}
