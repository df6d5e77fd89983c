/*
 * Keeps the day map current and sends the player on from it. OnShow refreshes the dots, brings the
 * map to the state the tutorial has reached, and leaves offers for a moment later. The click
 * handlers open other screens and report to the tutorial, some before the screen opens and some
 * after.
 */
namespace Veilmoore.Game;

/// <summary>The map of the waking world, and the main menu.</summary>
public sealed partial class DayMenu : MapMenu
{
    private const int LockPauseSeconds = 4;

    public required Animator storryButtonAnimator { get; init; }

    /// <summary>Covers the way to the night world while that is locked.</summary>
    public required Button buttonLock { get; init; }

    public Node loveInterestIndicator { get; } = Kit.Dot();

    public required Node veilmooreIndicator { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        loveInterestIndicator.Active = HasNews(LoveInterest.Victor);
        RefreshVeilmooreIndicator();
        VeilmooreAudioManager.Instance?.PlayMenuMusic();
        menuController.showAlternativeUpperMenu = false;
        CheckCompletedTutorialPhasesAndRefreshMenu();
        // The delays keep an order: the special offer event comes at 0.02 s, the Black Friday
        // popup at 0.03 s, and both are skipped while the tutorial holds popups back.
        After(0.02, CheckToInitializeTutorialPhaseOnShowOrFireSpecialOfferEvent);
        After(0.03, ShowHideBlackFridayPopupAndBadge);
    }

    public override void StoryButtonClick()
    {
        // When the tutorial takes this click, the base method is not called, so the logging and
        // the sound that it would bring are done here.
        if (TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStepAfterDelay("Level1-1Done", 0) == true)
        {
            menuController.LogClickEventForAnalytics("story");
            PlayClickSound();
            return;
        }

        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("Level1-2Done");
        base.StoryButtonClick();
    }

    public override void MyHomeButtonClick()
    {
        base.MyHomeButtonClick();
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("MyHomeUnlocked");
    }

    public void ShowVictorLoveInterestScreen()
    {
        menuController.LogClickEventForAnalytics("hospital");
        ShowLoveInterestScreen(LoveInterest.Victor);
        if (TutorialController.Instance is { } tutorial)
        {
            tutorial.CheckCurrentPhaseAndInvokeNextStep("VictorEp1Done", !tutorial.CheckIfCurrentPhaseActive("VictorGiftDone"));
        }
    }

    public void VeilmooreButtonClick() => SwitchWorld("switch_to_night", "Veilmoore", menuController.nightMenu);

    public void LockButtonClick()
    {
        // The lock rests for 4 s, longer than the 3 s set for the bubble, so repeated taps do not
        // start it all again.
        buttonLock.Interactable = false;
        ShowLockBubble(HardcodedPlaceholders.GetTranslation_UI(HardcodedPlaceholders.veilmooreLockedMessage));
        storryButtonAnimator.Play("ClickHere");
        After(LockPauseSeconds, ButtonEnable);
    }

    public void ButtonEnable() => buttonLock.Interactable = true;

    /// <summary>
    /// Stays off until the night world is open. News of Asher is then enough, but Hunter's counts
    /// only once his story is unlocked.
    /// </summary>
    public void RefreshVeilmooreIndicator() => veilmooreIndicator.Active = IsCompleted(VeilmooreUnlocked)
        && (HasNews(LoveInterest.Asher) || (assets.EpisodeUnlock.IsHuntersStoryUnlocked() && HasNews(LoveInterest.Hunter)));
}
