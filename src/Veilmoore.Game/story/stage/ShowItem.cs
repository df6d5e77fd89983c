namespace Veilmoore.Game;

/// <summary>Marks the parts of an item that appear only once its frame has opened.</summary>
public sealed class ShowItem : Component
{
    public required IReadOnlyList<Node> objectsToShowOnAnimationDone { get; init; }

    public void SetShown(bool areShown)
    {
        foreach (var node in objectsToShowOnAnimationDone)
        {
            node.Active = areShown;
        }
    }
}
