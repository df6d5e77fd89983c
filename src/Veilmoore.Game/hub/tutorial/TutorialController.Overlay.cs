/*
 * Shows and hides the tutorial overlay and decides when a press of Next counts.
 * EnableClickAfterDelay arms the button, and ButtonClicked_Next ends the step only while
 * ClickEnabled is true. A tap anywhere does not ask that flag: the overlay itself holds its action
 * and delay.
 */
namespace Veilmoore.Game;

// The overlay, and its two ways of going on: the Next button and a tap anywhere.
public sealed partial class TutorialController
{
    private Routine? pendingClickEnable;

    public required MenuSOScript tutorialMenuSO { get; init; }

    public InteractiveTutorialMenu tutorialMenu =>
        tutorialMenuSO.Menu as InteractiveTutorialMenu
        ?? throw new InvalidOperationException("The scene has no tutorial overlay.");

    /// <summary>Whether the Next button may end the current step.</summary>
    public bool ClickEnabled { get; private set; }

    public void ActivateTutorialMenu() => tutorialMenuSO.menuController.ShowMenuIfNotShown(tutorialMenuSO);

    public void DeactivateTutorialMenu()
    {
        // While the menu is not shown, tutorialMenu is not read and so cannot throw.
        if (tutorialMenuSO.IsShown())
        {
            tutorialMenu.Close();
        }
    }

    public void EnableClickAfterDelay(float delay)
    {
        // Only the latest delay counts; an earlier one could open Next too soon.
        pendingClickEnable?.Stop();
        pendingClickEnable = After(delay, () => ClickEnabled = true);
    }

    public void DisableClick()
    {
        // A delay still running would turn clicks on again.
        pendingClickEnable?.Stop();
        ClickEnabled = false;
    }

    public void EnableNextButton() => tutorialMenu.buttonNext.Active = true;

    public void DisableNextButton() => tutorialMenu.buttonNext.Active = false;

    public void ButtonClicked_Next()
    {
        if (ClickEnabled)
        {
            // Comes before the signal, so that a listener that arms Next for the following step is
            // not overruled.
            DisableClick();
            currentStep?.OnExitPhase.Invoke();
        }
    }

    public void ToggleButtonNextFullscreen(bool active) => tutorialMenu.ToggleButtonNextFullscreen(active);

    public void SetButtonNextFullscreenAction(Action action, float delay) =>
        tutorialMenu.SetButtonNextFullscreenActionAfterDelay(action, delay);
}
