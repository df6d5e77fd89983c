/*
 * Runs the night map: its two love-interest buildings, their news dots and the way back to the day
 * world. OnShow sets the tower button and dots from the saved state, then settles the tutorial
 * lock. When the tower is open but its opening has not been seen, it also starts a routine that
 * plays the opening, and OnHide stops that routine. The routine and both refresh methods share one
 * saved flag, which says whether the opening has been shown.
 */
namespace Veilmoore.Game;

/// <summary>The map of Veilmoore.</summary>
public sealed class NightMenu : MapMenu
{
    /// <summary>
    /// Set only when a show finds the tower open and its opening unseen, so it may be null or
    /// already finished when OnHide stops it.
    /// </summary>
    private Routine? unlocking;

    public required Animator huntersStoryButtonAnimator { get; init; }

    /// <summary>Holds the buildings, and the animator that pops the academy in.</summary>
    public Node locations { get; } = new("Locations");

    public Node loveInterestIndicatorAsher { get; } = Kit.Dot();

    public Node loveInterestIndicatorHunter { get; } = Kit.Dot();

    public Node realWorldIndicator { get; } = Kit.Dot();

    private bool IsTowerOpen => assets.EpisodeUnlock.IsHuntersStoryUnlocked();

    public override void OnShow()
    {
        base.OnShow();
        RefreshLoveInterestButtons();
        RefreshLoveInterestIndicators();
        menuController.showAlternativeUpperMenu = true;
        CheckCompletedTutorialPhasesAndRefreshMenu();
    }

    public override void OnHide()
    {
        // The tower's unlocking plays only once, so it must not be spent on a hidden map.
        unlocking?.Stop();
        base.OnHide();
    }

    public void ShowAsherLoveInterestScreen()
    {
        menuController.LogClickEventForAnalytics("academy");
        ShowLoveInterestScreen(LoveInterest.Asher);
    }

    public void HuntersStoryButtonClick()
    {
        // Asks only whether the story is unlocked, not whether the opening has played, so a click
        // during the routine's wait already opens the story.
        if (IsTowerOpen)
        {
            ShowHunterLoveInterestScreen();
        }
        else if (!menuController.infoSidePopup.IsShown())
        {
            var episode = assets.EpisodeUnlock.HuntersStoryUnlockMainStoryEpisodeRequirement;
            ShowLockBubble(
                HardcodedPlaceholders.GetTranslation_UI(HardcodedPlaceholders.huntersStoryLockedMessage, "#", episode));
        }
    }

    public void ShowHunterLoveInterestScreen() => ShowLoveInterestScreen(LoveInterest.Hunter);

    public void RealWorldButtonClick() => SwitchWorld("switch_to_day", "RealWorld", menuController.dayMenu);

    public override void RemoveUnlockAnimators() => RemoveUnlockAnimator(locations);

    private void RefreshLoveInterestButtons()
    {
        var hasBeenSeenOpening = PersistenceWrapper.GetIsHuntersTowerUnlockAnimationShown();
        huntersStoryButtonAnimator.Play(IsTowerOpen && hasBeenSeenOpening ? "Normal" : "Locked");
        if (IsTowerOpen && !hasBeenSeenOpening)
        {
            unlocking = StartRoutine(PlayHuntersStoryUnlockingAnimation());
        }
    }

    private void RefreshLoveInterestIndicators()
    {
        loveInterestIndicatorAsher.Active = HasNews(LoveInterest.Asher);
        // The dot also waits for the opening to be marked as shown, so it stays off beside a
        // button still in its "Locked" state. The routine refreshes the dots again at its end for
        // this reason.
        loveInterestIndicatorHunter.Active =
            IsTowerOpen && PersistenceWrapper.GetIsHuntersTowerUnlockAnimationShown() && HasNews(LoveInterest.Hunter);
        realWorldIndicator.Active = HasNews(LoveInterest.Victor);
    }

    private IEnumerable<Wait> PlayHuntersStoryUnlockingAnimation()
    {
        // Waits at least one second, then keeps checking once a second until the transition
        // between worlds is gone, so the opening does not play behind it.
        do
        {
            yield return Wait.Seconds(1);
        }
        while (menuController.transitionPopUp.IsShown());

        // Saved before the animation starts: a routine stopped during the wait plays again at the
        // next show, one stopped during the animation does not.
        PersistenceWrapper.SetIsHuntersTowerUnlockAnimationShown();
        yield return huntersStoryButtonAnimator.PlayAndWait("Unlocking");
        RefreshLoveInterestIndicators();
    }

    private void CheckCompletedTutorialPhasesAndRefreshMenu()
    {
        if (tutorialCheckedOnShow)
        {
            return;
        }

        tutorialCheckedOnShow = true;
        if (IsCompleted(VeilmooreUnlocked))
        {
            RemoveUnlockAnimators();
        }
        else
        {
            StartLocked(locations);
        }
    }
}
