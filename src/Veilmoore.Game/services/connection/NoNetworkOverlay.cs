/*
 * Follows the connection check's events: a failure frees the Retry button, a success closes the
 * overlay if it is shown. While it is shown, a routine asks for a new check every two seconds, and
 * Retry asks for one at once. OnShow and OnHide own that routine, so that one at most runs.
 */
namespace Veilmoore.Game;

/// <summary>Covers the game while the device is offline, and keeps checking until it is not.</summary>
public sealed class NoNetworkOverlay : Menu
{
    private const float SecondsBetweenChecks = 2;

    private Routine? periodicalCheck;

    public required Button retryButton { get; init; }

    public required Node retrySpinnerObject { get; init; }

    public required Node retryTextObject { get; init; }

    public static void SettingsButtonClick() => PlatformServices.Current.Host.OpenNetworkSettings();

    public override void OnShow()
    {
        base.OnShow();
        ResetRetryButton();
        if (periodicalCheck is not null)
        {
            periodicalCheck.Stop();
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                "Showing network overlay but coroutine for periodical checking is not null - stopping it!",
                this);
        }

        periodicalCheck = StartRoutine(CheckPeriodically());
    }

    public override void OnHide()
    {
        periodicalCheck?.Stop();
        // Cleared so that the next OnShow does not take the stopped routine for one left running
        // and log an error.
        periodicalCheck = null;
        base.OnHide();
    }

    public void RetryButtonClick()
    {
        ShowRetrying(true);
        CorvantaConnectionCheck.Instance.CheckConnection();
    }

    public void ResetRetryButton() => ShowRetrying(false);

    protected override void OnEnable()
    {
        // On the splash the screen added by NoNetworkLayout.OnSplash takes this part, so the
        // overlay must not subscribe as well.
        if (Run.Current.Scenes.ActiveScene == "Splash")
        {
            return;
        }

        var check = CorvantaConnectionCheck.Instance;
        check.InternetConnectionResolutionSuccess.AddListener(OnOnline);
        check.InternetConnectionResolutionFailed.AddListener(ResetRetryButton);
        // This reads stored results without starting a check; an endpoint that has not yet replied
        // counts as failed.
        if (!check.HasInternet)
        {
            menuController.ShowMenu(menuSOScript);
        }
    }

    private static IEnumerable<Wait> CheckPeriodically()
    {
        while (true)
        {
            // The call returns at once while replies are outstanding, so a check slower than two
            // seconds is not started twice.
            CorvantaConnectionCheck.Instance.CheckConnection();
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private void OnOnline()
    {
        if (menuSOScript.IsShown())
        {
            Close();
        }
    }

    private void ShowRetrying(bool isRetrying) =>
        (retryButton.Interactable, retryTextObject.Active, retrySpinnerObject.Active) = (!isRetrying, !isRetrying, isRetrying);
}
