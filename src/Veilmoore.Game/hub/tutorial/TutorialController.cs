namespace Veilmoore.Game;

/// <summary>
/// Runs the tutorial of one scene; its steps are the children of its node. Screens report what the player did by
/// phase name, and a report of a phase that is not active is ignored.
/// </summary>
public sealed partial class TutorialController : SingletonPattern<TutorialController>
{
    public required TutorialPhaseListSO tutorialPhaseListSO { get; init; }

    /// <summary>Whether any phase is still active. No offer pops up until none is.</summary>
    public static bool IsUnfinished => Instance is { activeTutorialPhases.Count: > 0 };

    /// <summary>
    /// Whether a step has been shown in this scene, which the day map and the clothes offers hold their popups back
    /// for. It stays true until the scene is left, so that nothing pops up over a tutorial that has just ended.
    /// </summary>
    public static bool HoldsPopupsBack => Instance is { AtLeastOnePhaseWasInitializedInThisScene: true };

    public bool AtLeastOnePhaseWasInitializedInThisScene { get; private set; }

    /// <summary>The step that is being shown or waited for.</summary>
    public TutorialStep? currentStep { get; private set; }

    /// <summary>Worked out on first use, because a screen may ask before this controller has started.</summary>
    private List<TutorialPhaseSO> activeTutorialPhases => field ??= CatchUp();

    private IEnumerable<TutorialStep> Steps => Node.Children.Select(child => child.Get<TutorialStep>()).OfType<TutorialStep>();

    public bool CheckIfCurrentPhaseActive(string phaseName) =>
        tutorialPhaseListSO.GetPhaseByName(phaseName) is { } phase && activeTutorialPhases.Contains(phase);

    public bool CheckIfPhaseCompleted(string phaseName) => tutorialPhaseListSO.CheckIfPhaseCompleted(phaseName);

    public void CheckActivePhaseAndInitializeFirstStep(string phaseName)
    {
        if (tutorialPhaseListSO.GetPhaseByName(phaseName) is { } phase)
        {
            CheckActivePhaseAndInitializeFirstStep(phase);
        }
    }

    public void CheckActivePhaseAndInitializeFirstStep(TutorialPhaseSO phase)
    {
        if (activeTutorialPhases.Contains(phase))
        {
            Enter(Steps.FirstOrDefault(step => step.tutorialPhaseSO == phase));
        }
    }

    /// <summary>Ends the current step if the phase is active; when strict, only if the step belongs to that phase.</summary>
    public void CheckCurrentPhaseAndInvokeNextStep(string phaseName, bool invokeAlternativeStep = false, bool strict = false)
    {
        if (CheckIfCurrentPhaseActive(phaseName)
            && (!strict || currentStep?.tutorialPhaseSO == tutorialPhaseListSO.GetPhaseByName(phaseName)))
        {
            InvokeOnExitPhase(invokeAlternativeStep);
        }
    }

    public bool CheckCurrentPhaseAndInvokeNextStepAfterDelay(string phaseName, float delay)
    {
        var isActive = CheckIfCurrentPhaseActive(phaseName);
        if (isActive)
        {
            InvokeOnExitPhaseAfterDelay(delay);
        }

        return isActive;
    }

    public void InvokeOnExitPhase(bool invokeAlternativeNextStep = false)
    {
        if (currentStep is { HasEnded: false } step)
        {
            step.shouldGoToAlternativePhase |= invokeAlternativeNextStep;
            step.CheckForSave();
            step.DoActionAfterExitPhaseWithDelay();
            step.OnExitPhase.Invoke();
        }
    }

    public void InvokeOnExitPhaseAfterDelay(float delay) => After(delay, () => InvokeOnExitPhase());

    public void GoToNextPhase() =>
        GoTo(currentStep is { shouldGoToAlternativePhase: true } ? currentStep.nextPhaseAlternative : currentStep?.nextPhase);

    public void GoToNextPhaseAlternative() => GoTo(currentStep?.nextPhaseAlternative);

    public void RefreshActivePhases(TutorialPhaseSO completedPhase)
    {
        activeTutorialPhases.AddRange([.. completedPhase.possibleNextPhases.Except(activeTutorialPhases)]);
        activeTutorialPhases.Remove(completedPhase);
    }

    /// <summary>Sends a tutorial event to analytics, once for each installation.</summary>
    public void LogFirebaseEvent(string eventName)
    {
        if (PersistenceWrapper.GetTutorialFiredEvents().Contains(eventName))
        {
            Log.Info($"Trying to log firebase event {eventName} but it's saved as already logged - Not doing anything!");
            return;
        }

        FirebaseEvents.TutorialEvent(eventName);
        PersistenceWrapper.SetTutorialFiredEvent(eventName);
    }

    /// <summary>Saves an active phase as completed. A step that is played again after a restart saves nothing twice.</summary>
    internal void Complete(TutorialPhaseSO phase)
    {
        if (!CheckIfPhaseCompleted(phase.phaseName))
        {
            PersistenceWrapper.SetTutorialCheckpoint(phase.phaseName);
        }

        if (activeTutorialPhases.Contains(phase))
        {
            RefreshActivePhases(phase);
        }
    }

    protected override void Start()
    {
        tutorialMenu.SetupTutorialControllerReference(this);
        currentStep ??= Steps.FirstOrDefault(step => activeTutorialPhases.Contains(step.tutorialPhaseSO));
        if (currentStep is { forceInitializeOnStart: true } && !AtLeastOnePhaseWasInitializedInThisScene)
        {
            Enter(currentStep);
        }
    }

    /// <summary>Completes the phases that the player has already got past, and gives those that are then active.</summary>
    private List<TutorialPhaseSO> CatchUp()
    {
        while (tutorialPhaseListSO.GetAvailablePhases()
            .Find(phase => phase.instaCompleteRequirements.Exists(other => CheckIfPhaseCompleted(other.phaseName))) is { } passed)
        {
            PersistenceWrapper.SetTutorialCheckpoint(passed.phaseName);
        }

        return tutorialPhaseListSO.GetAvailablePhases();
    }

    private void GoTo(TutorialStep? next)
    {
        currentStep?.CheckForSave();
        currentStep?.Leave();
        Enter(next);
    }

    private void Enter(TutorialStep? step)
    {
        // The day map asks for its phases more than once each time that it is shown.
        if (step is { IsRunning: false })
        {
            currentStep?.Leave();
            currentStep = step;
            AtLeastOnePhaseWasInitializedInThisScene = true;
            step.InitializePhase(this);
        }
    }
}
