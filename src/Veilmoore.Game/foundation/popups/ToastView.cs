/*
 * Runs one endless routine that takes texts from the shared backlog and shows each in the same
 * bubble, which stays up until its fade-out has ended.
 */
namespace Veilmoore.Game;

/// <summary>Shows the platform's toasts one after another, over every scene.</summary>
internal sealed class ToastView : Component
{
    private const float Seconds = 4;

    public required Label text { get; init; }

    public required Node bubble { get; init; }

    public required Animator animator { get; init; }

    public static Node Build()
    {
        var text = Kit.Strong(size: 38).Colored(Color.White);
        var bubble = new Panel(Surfaces.Glass with { Fill = Palette.Ink, Radius = 44 }) { text }
            .Padded(44, 28).At(Place.Bottom, 0, -220).Hidden();
        var animator = new Animator(
            new Motion("Toast", 0.25f).Fade(bubble, 0, 1).SlideY(bubble, 40, 0),
            new Motion("Gone", 0.25f).Fade(bubble, 1, 0));
        return new Node("Toasts") { bubble, animator, new ToastView { text = text, bubble = bubble, animator = animator } }
            .Fill(Kit.Margin, 0, Kit.Margin).With(it => it.SortOrder = Layers.Toasts);
    }

    /// <summary>
    /// The queue is fetched once, so later toasts have to be added to this same queue object.
    /// </summary>
    protected override void Start() => StartRoutine(ShowEach(Toasts.Current.Backlog));

    private IEnumerable<Wait> ShowEach(Queue<string> backlog)
    {
        while (true)
        {
            // Rests while the backlog is empty. Texts that arrive during a toast wait in the queue
            // and keep their order.
            yield return Wait.Until(() => backlog.Count > 0);
            (text.Text, bubble.Active) = (backlog.Dequeue(), true);
            animator.Play("Toast");
            // The fade-in is not waited for, so its 0.25 seconds count towards these 4. With the
            // fade-out, a toast is up for a little over 4.25 seconds.
            yield return Wait.Seconds(Seconds);
            // Switching the bubble off without this wait would cut the fade-out.
            yield return animator.PlayAndWait("Gone");
            bubble.Active = false;
        }
    }
}
