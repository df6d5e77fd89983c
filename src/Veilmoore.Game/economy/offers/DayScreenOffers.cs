/*
 * Activates the day map's special offer event, and separately brings the sale's badge and popup
 * into line with its current phase. A saved marker records the last phase whose popup opened by
 * itself, so calling the sale method again in the same phase only refreshes the badge.
 */
namespace Veilmoore.Game;

/// <summary>What the day map sets off once the tutorial has let it: its offers, and the seasonal sale.</summary>
public sealed class DayScreenOffers
{
    public const string EventName = "DayScreenShow";

    public required MenuControllerSO menuController { get; init; }

    public required SpecialOfferActivationEventCollection specialOfferActivationEventCollection { get; init; }

    public required BlackFridayDatesSO blackFridayDatesSO { get; init; }

    public void FireSpecialOfferEvent()
    {
        // Takes the first event of that name and ignores further ones; an empty result falls
        // through to the error.
        if (specialOfferActivationEventCollection.FindEventsByName(EventName) is [{ } dayScreenShow, ..])
        {
            dayScreenShow.Activate();
            return;
        }

        DebugHelpers.Error(LogSubSystem.UILogic, $"Couldn't find ActivationEvent: {EventName}, not showing Special Offer", this);
    }

    /// <summary>Shows the badge while the sale is announced or on, and the popup once in each of those phases.</summary>
    public void ShowHideBlackFridayPopupAndBadge()
    {
        // The strip can be null, in which case only the badge is skipped and the popup is still
        // considered.
        var strip = menuController.GetMenuInScene<SpecialOfferBadgeMenu>(menuController.specialOfferIcon);
        var phase = blackFridayDatesSO.GetBlackFridayOfferState();
        if (phase is BlackFridayOfferState.NotActive or BlackFridayOfferState.Finished)
        {
            strip?.HideBlackFridayOfferBadge();
            return;
        }

        strip?.ShowBlackFridayOfferBadge();
        switch (phase, PersistenceWrapper.GetBlackFridayOfferAutomaticallyShowCount())
        {
            case (BlackFridayOfferState.AnnouncementActive, BlackFridayDatesSO.NothingShown):
                PopUp(BlackFridayDatesSO.AnnouncementShown);
                break;
            // Accepts both earlier markers, so a player who missed the announcement still sees the
            // sale popup. Once SaleShown is saved, neither case matches.
            case (BlackFridayOfferState.OfferActive, BlackFridayDatesSO.NothingShown or BlackFridayDatesSO.AnnouncementShown):
                PopUp(BlackFridayDatesSO.SaleShown);
                break;
            default:
                Log.Info("Black Friday Popup already automatically shown!");
                break;
        }
    }

    private void PopUp(int shown)
    {
        var handle = menuController.blackFridaySpecialOfferPopup;
        // The menu is told that it opens by itself before it is shown, and the marker is saved
        // before that too.
        menuController.GetMenuInScene<BlackFridaySpecialOfferMenu>(handle)?.SetIsAutomaticallyOpen();
        PersistenceWrapper.SetIntForBlackFridayOfferAutomaticallyShowCount(shown);
        menuController.ShowMenu(handle);
    }
}
