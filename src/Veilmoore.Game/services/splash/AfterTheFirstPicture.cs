namespace Veilmoore.Game;

/// <summary>
/// Puts the rest of the splash scene in place once its picture has been shown. Building the services takes longer
/// than painting the picture, and the player should not look at an empty window meanwhile.
/// </summary>
public sealed class AfterTheFirstPicture : Component
{
    public required Func<Node> rest { get; init; }

    protected override void Start() => StartRoutine(BuildTheRest());

    private IEnumerable<Wait> BuildTheRest()
    {
        // Where nobody looks, as in a test, nothing is ever painted, and there is nothing to wait for.
        var (screen, before) = (Run.Current.Screen, Run.Current.Screen.Paintings);
        yield return Wait.Until(() => screen.PixelScale == 0 || screen.Paintings > before);
        Node.Add(rest());
    }
}
