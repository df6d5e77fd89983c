namespace Veilmoore.Game;

/// <summary>Lies over every screen while the tutorial leads: the dimming, Nara's message box and the arrow.</summary>
public sealed class InteractiveTutorialMenu : Menu
{
    private Action? buttonNextFullscreenAction;
    private Routine? pendingAction;
    private TutorialController? tutorialController;

    /// <summary>Dims the screen. With or without it, only what is lifted above the overlay can be pressed.</summary>
    public required Node blocker { get; init; }

    public required Node messageBox { get; init; }

    public required Label messageTextObj { get; init; }

    public required Button buttonNext { get; init; }

    public required Button buttonNextFullscreen { get; init; }

    /// <summary>Says that a tap anywhere goes on, for as long as one would.</summary>
    public required Node tapHint { get; init; }

    public required TutorialArrow arrow { get; init; }

    /// <summary>Lies on the centre of what the arrow points at.</summary>
    public Node arrowHolder => arrow.Node;

    public bool HasFullscreenAction => buttonNextFullscreenAction is not null;

    public void SetupTutorialControllerReference(TutorialController controller) => tutorialController = controller;

    public void NextButtonClick()
    {
        PlayClickSound();
        tutorialController?.ButtonClicked_Next();
    }

    public void ButtonNextFullscreenClick()
    {
        // Cleared first, because the action may start a step that wants the button for itself.
        if (buttonNextFullscreenAction is { } action)
        {
            ClearFullscreenAction();
            PlayClickSound();
            action();
        }
    }

    public void ToggleButtonNextFullscreen(bool active) => buttonNextFullscreen.Active = active;

    public void SetButtonNextFullscreenActionAfterDelay(Action action, float delay)
    {
        pendingAction?.Stop();
        pendingAction = After(delay, () =>
        {
            buttonNextFullscreenAction = action;
            buttonNextFullscreen.Active = tapHint.Active = true;
        });
    }

    /// <summary>Forgets the action, and one that is still waiting out its delay, so that neither ends a later step.</summary>
    public void ClearFullscreenAction()
    {
        pendingAction?.Stop();
        buttonNextFullscreenAction = null;
        buttonNextFullscreen.Active = tapHint.Active = false;
    }
}
