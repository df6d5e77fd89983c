namespace Veilmoore.Game;

/// <summary>The map of Veilmoore.</summary>
public sealed class NightMenu : MapMenu
{
    public required Animator huntersStoryButtonAnimator { get; init; }

    /// <summary>Holds the buildings, and the animator that pops the academy in.</summary>
    public Node locations { get; } = new("Locations");

    public Node loveInterestIndicatorAsher { get; } = Kit.Dot();

    public Node loveInterestIndicatorHunter { get; } = Kit.Dot();

    public Node realWorldIndicator { get; } = Kit.Dot();

    public override void OnShow()
    {
        base.OnShow();
        menuController.showAlternativeUpperMenu = true;
        CheckCompletedTutorialPhasesAndRefreshMenu();
    }

    public void ShowAsherLoveInterestScreen()
    {
        menuController.LogClickEventForAnalytics("academy");
        ShowLoveInterestScreen(LoveInterest.Asher);
    }

    public void HuntersStoryButtonClick() => ShowHunterLoveInterestScreen();

    public void ShowHunterLoveInterestScreen() => ShowLoveInterestScreen(LoveInterest.Hunter);

    public void RealWorldButtonClick() => SwitchWorld("switch_to_day", "RealWorld", menuController.dayMenu);

    public override void RemoveUnlockAnimators() => RemoveUnlockAnimator(locations);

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
