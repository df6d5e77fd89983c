/*
 * Empties a node from the last child to the first, so a removal cannot shift an index still to
 * come.
 */
namespace Veilmoore.Game;

public static class TransformHelpers
{
    public static void RemoveAllChildrenInParent(Node parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }
}
