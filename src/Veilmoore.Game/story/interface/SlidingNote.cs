namespace Veilmoore.Game;

/// <summary>A short text that slides in from the side: the name of a place, or what a premium answer buys.</summary>
public sealed class SlidingNote
{
    private readonly Animator animator;

    /// <param name="travel">How far to the right it waits out of sight.</param>
    public SlidingNote(Node node, Label text, float travel)
    {
        (Node, Text) = (node.Hidden(), text);
        node.Offset = new Vector2(travel, 0);
        animator = node.Add(new Animator(
            new Motion("BgName_SlideIn", 0.35f).On("Show").SlideX(node, travel, 0),
            new Motion("BgName_SlideOut", 0.3f).On("Hide").SlideX(node, 0, travel, Ease.In)));
    }

    public Node Node { get; }

    public Label Text { get; }

    public IEnumerable<Wait> SlideIn()
    {
        Node.Active = true;
        yield return Play("Show");
    }

    public IEnumerable<Wait> SlideOut()
    {
        yield return Play("Hide");

        // It may have been asked back in meanwhile.
        Node.Active = animator.CurrentState != "BgName_SlideOut";
    }

    // Another screen can cover the story and freeze the slide for any length of time, so this wait must not poll.
    private Wait Play(string trigger)
    {
        animator.SetTrigger(trigger);
        return Wait.Until(() => !AnimatorHelpers.IsPlayingFirstLoopOfCurrentAnimation(animator));
    }
}
