/*
 * Runs the seasonal sale's badge, whose state comes from the sale dates rather than from an
 * offer's events. Showing the badge or the strip calls StartSeasonalBadge, which picks a
 * countdown, the start date or hiding by phase. When the countdown runs out, it hides the badge
 * and closes the popup if that is open.
 */
namespace Veilmoore.Game;

// The badge of the seasonal sale.
public sealed partial class SpecialOfferBadgeMenu
{
    private const float HideAnimationSeconds = 0.25f;

    private Routine? seasonalCountdown;

    public required BlackFridayDatesSO blackFridayDatesSO { get; init; }

    public required Node blackFridaySpecialOfferBadgeObject { get; init; }

    public required Label timer { get; init; }

    private BlackFridaySpecialOfferMenu? SeasonalPopup =>
        menuController.blackFridaySpecialOfferPopup.Menu as BlackFridaySpecialOfferMenu;

    public void ShowBlackFridayOfferBadge()
    {
        blackFridaySpecialOfferBadgeObject.Active = !isInStory;
        StartSeasonalBadge();
    }

    public void HideBlackFridayOfferBadge() => blackFridaySpecialOfferBadgeObject.Active = false;

    public void BlackFridaySpecialOfferButtonClick()
    {
        // The flag must be set before ShowMenu, because the popup reads it in OnShow.
        SeasonalPopup?.SetIsManuallyOpen();
        menuController.ShowMenu(menuController.blackFridaySpecialOfferPopup);
        VeilmooreAudioManager.Instance?.blackFridayOpenButtonClick.TriggerEvent();
    }

    private void StartSeasonalBadge()
    {
        // Both OnShow and ShowBlackFridayOfferBadge come here, so an earlier countdown is stopped
        // before a second one writes to the same label.
        seasonalCountdown?.Stop();
        switch (blackFridayDatesSO.GetBlackFridayOfferState())
        {
            case BlackFridayOfferState.OfferActive:
                seasonalCountdown = StartRoutine(CountSaleDown());
                break;
            case BlackFridayOfferState.AnnouncementActive:
                timer.Text = blackFridayDatesSO.StartDateText;
                break;
            default:
                HideBlackFridayOfferBadge();
                break;
        }
    }

    private IEnumerable<Wait> CountSaleDown()
    {
        // The phase is read again after each wait, so the end of the sale is noticed about a
        // second late at most.
        while (blackFridayDatesSO.GetBlackFridayOfferState() == BlackFridayOfferState.OfferActive)
        {
            timer.Text = blackFridayDatesSO.TimeLeftText;
            yield return Wait.Seconds(1);
        }

        HideBlackFridayOfferBadge();
        if (SeasonalPopup is { } popup && popup.menuSOScript.IsShown())
        {
            popup.blackFridaySpecialOfferAnimator.Play(BlackFridaySpecialOfferMenu.ClosingState);
            menuController.HideMenu(menuController.invisibleBlocker);
            // Close waits 0.25 seconds so that the closing animation started above has time to
            // play.
            After(HideAnimationSeconds, popup.Close);
        }
    }
}
