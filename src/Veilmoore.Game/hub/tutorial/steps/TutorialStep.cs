namespace Veilmoore.Game;

/// <summary>
/// One thing that the tutorial shows or waits for. Its events say what happens as it is entered and left. Its node is
/// active only in between, so whatever its helpers have started ends with it.
/// </summary>
public sealed class TutorialStep : Component
{
    private bool alreadySaved;
    private Routine? delayedEnter;

    public required TutorialPhaseSO tutorialPhaseSO { get; init; }

    /// <summary>Enter the step as the scene starts, if it is the first step of an active phase.</summary>
    public bool forceInitializeOnStart { get; set; }

    /// <summary>Leaving this step completes its phase.</summary>
    public bool savePhaseOnExit { get; set; }

    public float delayBeforeEnter { get; set; }

    public float delayForActionAfterExitPhase { get; set; }

    public Signal OnEnterPhaseImmediately { get; } = new();

    public Signal OnEnterPhaseAfterDelay { get; } = new();

    public Signal OnExitPhase { get; } = new();

    public Signal ActionAfterExitPhase { get; } = new();

    public TutorialStep? nextPhase { get; set; }

    public TutorialStep? nextPhaseAlternative { get; set; }

    public bool shouldGoToAlternativePhase { get; set; }

    public TutorialController? tutorialController { get; private set; }

    public bool IsRunning => Node.Active;

    /// <summary>A step that has been left stays the current one until another is entered, but cannot end twice.</summary>
    public bool HasEnded { get; private set; }

    public void InitializePhase(TutorialController controller)
    {
        tutorialController = controller;
        (Node.Active, HasEnded, shouldGoToAlternativePhase) = (true, false, false);
        delayedEnter = After(delayBeforeEnter, OnEnterPhaseAfterDelay.Invoke);
        OnEnterPhaseImmediately.Invoke();
    }

    public void CheckForSave()
    {
        if (!savePhaseOnExit)
        {
            return;
        }

        if (alreadySaved)
        {
            Log.Info($"Tutorial phase {tutorialPhaseSO.phaseName} is already saved.");
            return;
        }

        alreadySaved = true;
        Node.Parent?.Get<TutorialController>()?.Complete(tutorialPhaseSO);
    }

    public void DoActionAfterExitPhaseWithDelay()
    {
        if (delayForActionAfterExitPhase > 0)
        {
            After(delayForActionAfterExitPhase, ActionAfterExitPhase.Invoke);
        }
    }

    internal void Leave()
    {
        delayedEnter?.Stop();
        (Node.Active, HasEnded) = (false, true);
    }
}
