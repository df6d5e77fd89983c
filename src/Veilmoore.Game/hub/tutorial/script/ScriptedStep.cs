namespace Veilmoore.Game;

/// <summary>
/// The words that a step is written in; each wires the step's events to its helpers. A step ends when a screen reports
/// its phase, unless it says otherwise. This file has its comings and goings.
/// </summary>
internal sealed partial class ScriptedStep
{
    private readonly TutorialStep step;
    private readonly TutorialController controller;
    private readonly GameAssets assets;
    private readonly TutorialHelper_HandleMenus menus;
    private readonly List<Action> onEnter = [];
    private readonly List<Action> onExit = [];
    private Func<bool>? isSkipped;
    private bool letsGo;

    public ScriptedStep(string name, TutorialPhaseSO phase, TutorialController controller, GameAssets assets)
    {
        (this.controller, this.assets) = (controller, assets);
        step = new() { tutorialPhaseSO = phase };
        menus = new() { menuController = assets.Menus };
        message = new() { tutorialMessagesSO = assets.TutorialMessages };
        Node = new Node(name) { step, menus, message, pressable }.Hidden();
        step.OnEnterPhaseImmediately.AddListener(Enter);
        step.OnExitPhase.AddListener(Exit);
    }

    public Node Node { get; }

    /// <summary>The scene opens with this step, if it is the first of an active phase: the tutorial resumes here.</summary>
    public ScriptedStep OpensScene() => With(() => step.forceInitializeOnStart = true);

    public ScriptedStep SkippedIf(Func<bool> condition) => With(() => isSkipped = condition);

    /// <summary>The step takes place on this screen, which is opened if the player is anywhere else.</summary>
    public ScriptedStep On(MenuSOScript screen) => Does(helper =>
    {
        if (!screen.IsShown())
        {
            helper.Tut_ShowMenu(screen);
        }
    });

    public ScriptedStep Does(Action<TutorialHelper_HandleMenus> action) => With(() => onEnter.Add(() => action(menus)));

    public ScriptedStep Until(Func<bool> condition) => With(() => onEnter.Add(() => When(condition, End)));

    public ScriptedStep Lasts(float seconds) => With(() =>
    {
        step.delayBeforeEnter = seconds;
        step.OnEnterPhaseAfterDelay.AddListener(End);
    });

    public ScriptedStep Then(Action<TutorialHelper_HandleMenus> action) => With(() => onExit.Add(() => action(menus)));

    public ScriptedStep Later(float seconds, Action<TutorialHelper_HandleMenus> action) => With(() =>
    {
        step.delayForActionAfterExitPhase = seconds;
        step.ActionAfterExitPhase.AddListener(() => action(menus));
    });

    public ScriptedStep CompletesPhase() => With(() => step.savePhaseOnExit = true);

    /// <summary>No step follows: the player is on her own until a screen calls on the tutorial again.</summary>
    public ScriptedStep LetsGo() => With(() => letsGo = true);

    public void LeadTo(ScriptedStep next) => step.nextPhase = step.nextPhaseAlternative = letsGo ? null : next.step;

    private ScriptedStep With(Action wire)
    {
        wire();
        return this;
    }

    private void Enter()
    {
        if (isSkipped?.Invoke() == true)
        {
            End();
            return;
        }

        controller.LogFirebaseEvent($"cg_tutorial_{Node.Name}");
        PrepareOverlay();

        // Any of the actions may find that the step is over already.
        foreach (var action in onEnter.TakeWhile(_ => step.IsRunning))
        {
            action();
        }
    }

    private void Exit()
    {
        onExit.ForEach(action => action());
        if (step.nextPhase is null)
        {
            controller.DeactivateTutorialMenu();
        }

        controller.GoToNextPhase();
    }

    private void End() => controller.InvokeOnExitPhase();

    private void EndIfRunning()
    {
        if (step.IsRunning)
        {
            End();
        }
    }

    /// <summary>Acts as soon as the condition holds, unless the step is over by then.</summary>
    private void When(Func<bool> condition, Action action)
    {
        step.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(condition);
            action();
        }
    }
}
