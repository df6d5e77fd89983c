namespace Veilmoore.Game;

/// <summary>A component on a step's node, whose actions the step's events call.</summary>
public abstract class TutorialHelper : Component
{
    protected TutorialStep Step =>
        Node.Get<TutorialStep>() ?? throw new InvalidOperationException($"{Node} is not a tutorial step.");

    protected TutorialController Controller =>
        Step.tutorialController ?? throw new InvalidOperationException($"The step {Node} has not been entered.");

    protected InteractiveTutorialMenu Overlay => Controller.tutorialMenu;
}
