namespace Veilmoore.Game;

// What a step shows. One that shows nothing leaves the screen to the player.
internal sealed partial class ScriptedStep
{
    private readonly TutorialHelper_MessageBox message;
    private readonly TutorialHelper_HighlightObjects pressable = new();
    private bool blocks;
    private bool dims;

    /// <summary>Nothing can be pressed, but nothing is dimmed: there is something to watch.</summary>
    public ScriptedStep Watching() => With(() => blocks = true);

    public ScriptedStep Says(string text, MessageBoxVerticalPosition position) => Dimmed(() =>
    {
        (message.tutorialMessageIndex, message.messageBoxVerticalPosition) = (assets.TutorialMessages.Register(text), position);
        message.Tut_SetupMessage();
    });

    /// <summary>Ends with a tap anywhere, once the message is written.</summary>
    public ScriptedStep UntilTap() => With(() => message.nextPhaseAfterTextFinished = true);

    /// <summary>Lifts the one thing to press, and points at it. The screen that it is on reports the press.</summary>
    public ScriptedStep Press(Func<Node?> button) => Dimmed(() => OnceShown(button, node =>
    {
        Lift(pressable, node);
        pressable.Tut_SetArrowTarget(node);
    }));

    /// <summary>As <see cref="Press"/>, for a button that does not always report: the press itself ends the step.</summary>
    public ScriptedStep Click(Func<Node?> button) => Press(button).UntilClickOn(button);

    public ScriptedStep UntilClickOn(Func<Node?> button) =>
        With(() => onEnter.Add(() => OnceShown(button, node => (node as Button)?.Clicked.AddListener(step, EndIfRunning))));

    /// <summary>Lifts a list to try things from, and points at one entry. The first try brings up the Next button.</summary>
    public ScriptedStep PickFrom(Func<ScrollView> list, int suggested) => Dimmed(() =>
    {
        Lift(pressable, list());
        pressable.SetIndexToSearchArrowTargetInParent(suggested);
        pressable.SetParentForSearchArrowTarget(list().Content);
        var next = controller.tutorialMenu.buttonNext;
        When(() => next.Active, () => pressable.Tut_SetArrowTarget(next));
    });

    /// <summary>As <see cref="Press"/>, with the card that the button is on.</summary>
    public ScriptedStep PressOnCard(Func<Node?> button) =>
        Dimmed(() => OnceShown(button, node => pressable.HighlightCard(node.Closest<Panel>() ?? node, node)));

    public ScriptedStep PressPlayOnFirstCard(Func<Node> episodeList) =>
        Dimmed(() => pressable.Tut_SetArrowOnPlayButtonVictorEpisodeOne(episodeList()));

    /// <summary>Moves the arrow to another edge, where from above it would cover something.</summary>
    public ScriptedStep From(Vector2 side) => With(() => pressable.arrowSide = side);

    /// <summary>Lifts things out of the dimming to be seen, not pressed.</summary>
    public ScriptedStep Lights(params Func<Node?>[] things)
    {
        var visible = Node.Add(new TutorialHelper_HighlightObjects { noClickPriority = false });
        return Dimmed(() => Array.ForEach(things, thing => OnceShown(thing, node => Lift(visible, node))));
    }

    /// <summary>Takes something off the screen for as long as the step lasts.</summary>
    public ScriptedStep Hides(Func<Node?> thing)
    {
        var disabler = Node.Add(new TutorialHelper_ObjectsDisabler());
        onEnter.Add(() => OnceShown(thing, node =>
        {
            disabler.objectsToDisable.Add(node);
            disabler.Tut_DisableObjects();
        }));
        return Then(_ => disabler.Tut_EnableObjects());
    }

    /// <summary>Shows Nara's small popup over the story from the moment that the condition holds.</summary>
    public ScriptedStep Hints(string text, Func<bool> once) => With(() => onEnter.Add(() => When(once, () =>
    {
        menus.Tut_ShowMenu(assets.Menus.gameplayTutorialPopup);
        menus.Tut_ConfigureChoicePopup(assets.TutorialMessages.Register(text));
    })));

    /// <summary>Shows the plain info popup, and ends when that is closed.</summary>
    public ScriptedStep Informs(string text) => Does(helper =>
    {
        helper.Tut_ShowMenu(assets.Menus.infoPopup);
        helper.Tut_ConfigureInfoPopup(assets.TutorialMessages.Register(text));
    });

    private static void Lift(TutorialHelper_HighlightObjects helper, Node node)
    {
        helper.objectsForHighlight.Add(node);
        helper.Tut_HighlightObjects();
    }

    private ScriptedStep Dimmed(Action show) => With(() =>
    {
        blocks = dims = true;
        onEnter.Add(show);
    });

    private void OnceShown(Func<Node?> find, Action<Node> use)
    {
        Node? found = null;
        When(() => (found = find()) is { IsActiveInScene: true }, () => use(found ?? Node));
    }

    /// <summary>Clears away what the step before has left, and lays the overlay as this one wants it.</summary>
    private void PrepareOverlay()
    {
        var overlay = controller.tutorialMenu;
        message.Tut_DisableNextButton();
        message.Tut_DisableMessageBox();
        message.Tut_ToggleMessageBoxWithBackground(dims);
        pressable.Tut_RemoveHighlights();
        overlay.ClearFullscreenAction();
        overlay.blocker.Active = dims;
        if (blocks)
        {
            controller.ActivateTutorialMenu();
        }
        else
        {
            controller.DeactivateTutorialMenu();
        }
    }
}
