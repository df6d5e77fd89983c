namespace Veilmoore.Game;

/// <summary>The steps of one scene, written from top to bottom: each leads to the next, unless it lets the player go.</summary>
internal abstract class TutorialScript(GameAssets assets)
{
    private readonly List<ScriptedStep> steps = [];

    protected GameAssets Assets => assets;

    protected MenuControllerSO Menus => assets.Menus;

    protected CustomizationMenu Wardrobe => Screen<CustomizationMenu>(Menus.customizationMenu);

    protected TutorialController Controller { get; } = new()
    {
        tutorialMenuSO = assets.Menus.interactiveTutorialMenu,
        tutorialPhaseListSO = assets.TutorialPhases,
        loveInterestSO = assets.SelectedLoveInterest,
        fashionTaskCheckSO = assets.FashionTask,
        customizationItemsListSO = assets.Catalogue,
        dontDestroy = false,
    };

    /// <summary>The controller's node, with the steps as its children.</summary>
    public Node Build()
    {
        Write();
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            step.LeadTo(next);
        }

        return new Node { Controller, steps.Select(step => step.Node) };
    }

    protected abstract void Write();

    /// <param name="phase">The phase that the step belongs to.</param>
    /// <param name="name">What analytics calls the step.</param>
    protected ScriptedStep Step(string phase, string name)
    {
        var owner = assets.TutorialPhases.GetPhaseByName(phase)
            ?? throw new ArgumentException($"No phase {phase}.", nameof(phase));
        steps.Add(new ScriptedStep(name, owner, Controller, assets));
        return steps[^1];
    }

    protected static T Screen<T>(MenuSOScript handle)
        where T : Menu => handle.Menu as T ?? throw new InvalidOperationException($"The scene has no {handle}.");

    /// <summary>The button of this name on a screen.</summary>
    protected static Func<Node?> ButtonOn(MenuSOScript screen, string name) =>
        () => screen.Menu?.Content.Subtree().Find(node => node is Button && node.Name == name);

    protected Func<Node?> InWardrobe(string buttonName) => ButtonOn(Menus.customizationMenu, buttonName);

    protected Node TaskMarks() => Wardrobe.taskMarks.tagObjectParent;

    /// <summary>The wardrobe explains fashion tasks by itself, the first time that it has one.</summary>
    protected void LetWardrobeExplain(string phase, string name) => Step(phase, name)
        .SkippedIf(() => !Menus.fashionTaskTutorial.IsShown())
        .Until(() => !Menus.fashionTaskTutorial.IsShown());
}
