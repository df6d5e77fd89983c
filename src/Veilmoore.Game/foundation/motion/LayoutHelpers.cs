namespace Veilmoore.Game;

public static class LayoutHelpers
{
    /// <summary>Gives new content a frame to arrive, lays it out, and gives the result a frame to show.</summary>
    public static IEnumerable<Wait> ForceRebuildLayout(Node layout)
    {
        yield return Wait.Frame;
        if (layout.IsActiveInScene)
        {
            Run.Current.Screen.EnsureLayout();
        }

        yield return Wait.Frame;
    }
}
