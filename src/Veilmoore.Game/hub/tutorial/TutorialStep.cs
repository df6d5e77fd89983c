namespace Veilmoore.Game;

/// <summary>One thing that the tutorial shows or waits for. Its events say what happens as it is entered and left.</summary>
public sealed class TutorialStep : Component
{
    private bool alreadySaved;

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

    public void InitializePhase(TutorialController controller)
    {
        tutorialController = controller;
        OnEnterPhaseImmediately.Invoke();
        After(delayBeforeEnter, OnEnterPhaseAfterDelay.Invoke);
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
        PersistenceWrapper.SetTutorialCheckpoint(tutorialPhaseSO.phaseName);
        tutorialController?.RefreshActivePhases(tutorialPhaseSO);
    }

    public void DoActionAfterExitPhaseWithDelay()
    {
        if (delayForActionAfterExitPhase > 0)
        {
            After(delayForActionAfterExitPhase, ActionAfterExitPhase.Invoke);
        }
    }
}
