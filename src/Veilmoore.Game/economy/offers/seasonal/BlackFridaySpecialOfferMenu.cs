/*
 * Shows the announcement of the seasonal sale with its start date, or the running sale with a
 * countdown, and switches the shop's discount tags to match. OnShow sets up the phase, settles how
 * the popup was opened, logs the opening and starts the seconds counter, which also drives the
 * countdown. The phase is worked out from the dates at each check, not stored. Openings are
 * counted separately for the announcement and the sale, and the closing logs read those counts.
 */
namespace Veilmoore.Game;

/// <summary>The popup that announces the seasonal sale, and then counts it down.</summary>
public sealed class BlackFridaySpecialOfferMenu : Menu
{
    public const string ClosingState = "BlackFridayPopup_Closing";

    private const string idIfAnnouncement = "black_friday_special_offer_announcement";
    private const string idIfOfferActive = "black_friday_special_offer_offerActive";

    private readonly SecondsOpenCounter timeOpen = new();
    /// <summary>
    /// Says how the next opening is reported. It starts as false, and OnShow sets it to true, so
    /// from the second opening on, one counts as manual unless SetIsAutomaticallyOpen is called
    /// first.
    /// </summary>
    private bool isManuallyOpenedTemp;
    private bool isManuallyOpened;

    public required Node objectToMoveDuringClose { get; init; }

    public required Node descriptionBeforeBlackFriday { get; init; }

    public required Node descriptionDuringBlackFriday { get; init; }

    public required Button goToShopButton { get; init; }

    public required Label timer { get; init; }

    public required BlackFridayDatesSO blackFridayDatesSO { get; init; }

    public Animator blackFridaySpecialOfferAnimator => field ??= CloseFlight.AnimatorFor(objectToMoveDuringClose, ClosingState);

    private bool IsAnnounced => blackFridayDatesSO.GetBlackFridayOfferState() == BlackFridayOfferState.AnnouncementActive;

    private bool IsOn => blackFridayDatesSO.GetBlackFridayOfferState() == BlackFridayOfferState.OfferActive;

    private string Placement => isManuallyOpened ? "icon" : "pop_up";

    public override void OnShow()
    {
        base.OnShow();
        blackFridaySpecialOfferAnimator.Play("Open");
        ShowPhase();
        (isManuallyOpened, isManuallyOpenedTemp) = (isManuallyOpenedTemp, true);
        LogBlackFridayOfferOpen(IsAnnounced);
        // The date is written first and stays during the announcement. If the sale is on, Restart
        // calls ShowTimeLeft at once and the time left replaces it.
        timer.Text = blackFridayDatesSO.StartDateText;
        timeOpen.Restart(this, IsOn ? ShowTimeLeft : null);
    }

    public override void OnHide()
    {
        timeOpen.Stop();
        base.OnHide();
    }

    public void SetIsManuallyOpen() => isManuallyOpenedTemp = true;

    public void SetIsAutomaticallyOpen() => isManuallyOpenedTemp = false;

    public void GoToShopButton()
    {
        // ShowPhase makes the button active only when the sale is on, so the sale's id is used.
        // Going to the shop is what isBought reports here.
        LogBlackFridayOfferClose(fromAnnouncement: false, isBought: true, timeOpen.Seconds);
        menuController.ShowMenu(menuController.shopMenu);
    }

    public void CloseButtonClick()
    {
        LogBlackFridayOfferClose(IsAnnounced, isBought: false, timeOpen.Seconds);
        // Null when there is no strip; the flight is started all the same.
        var badge = (menuController.specialOfferIcon.Menu as SpecialOfferBadgeMenu)?.blackFridaySpecialOfferBadgeObject;
        StartRoutine(CloseFlight.Run(this, blackFridaySpecialOfferAnimator, ClosingState, objectToMoveDuringClose, badge, Close));
        VeilmooreAudioManager.Instance?.blackFridayCloseButtonClick.TriggerEvent();
    }

    private static (string Id, int Count) Showings(bool ofAnnouncement) => ofAnnouncement
        ? (idIfAnnouncement, PersistenceWrapper.GetBlackFridayOfferWhileAnnouncementShowCount())
        : (idIfOfferActive, PersistenceWrapper.GetBlackFridayOfferWhileOfferActiveShowCount());

    private void ShowPhase()
    {
        var shop = menuController.GetMenuInScene<ShopMenu>(menuController.shopMenu);
        descriptionBeforeBlackFriday.Active = !IsOn;
        descriptionDuringBlackFriday.Active = goToShopButton.Active = IsOn;
        if (IsOn)
        {
            shop?.ShowDiscountTagsAndBadges();
            return;
        }

        shop?.RemoveDiscountTagsAndBadges();
        if (!IsAnnounced)
        {
            Log.Info("Announcement still not active or is finished!");
        }
    }

    private void ShowTimeLeft()
    {
        // Checked on each call, because after the end date the time left would be negative. The
        // label then keeps its last text.
        if (IsOn)
        {
            timer.Text = blackFridayDatesSO.TimeLeftText;
        }
    }

    private void LogBlackFridayOfferOpen(bool fromAnnouncement)
    {
        // Showings gives the number before this opening: with 2 saved, 3 is both saved and sent. A
        // closing log in the same phase then reads 3 and sends it unchanged.
        var (id, count) = Showings(fromAnnouncement);
        if (fromAnnouncement)
        {
            PersistenceWrapper.SetCountForBlackFridayAnnouncement(count + 1);
        }
        else
        {
            PersistenceWrapper.SetCountForBlackFridayOfferActive(count + 1);
        }

        FirebaseEvents.SpecialOfferOpened(id, Placement, count + 1);
    }

    private void LogBlackFridayOfferClose(bool fromAnnouncement, bool isBought, int timeInPopup)
    {
        var (id, count) = Showings(fromAnnouncement);
        FirebaseEvents.SpecialOfferClosed(id, Placement, count, isBought, timeInPopup);
    }
}
