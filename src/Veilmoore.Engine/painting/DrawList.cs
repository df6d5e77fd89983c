namespace Veilmoore.Engine;

/// <summary>One active node as it appears on the canvas.</summary>
public readonly record struct Drawn(Node Node, Matrix3x2 Transform, Box Bounds, Box Clip, float Alpha, bool IgnoresPointer)
{
    /// <summary>The part of the node that no scroll view or canvas edge cuts off.</summary>
    public Box VisibleBounds => Bounds.Intersect(Clip);
}

/// <summary>The tree flattened from back to front. Painting and hit-testing both read it, so they cannot disagree.</summary>
internal sealed class DrawList
{
    private readonly List<(int Order, int Index, Drawn Drawn)> sorting = [];

    public List<Drawn> Items { get; } = [];

    public void Rebuild(Node root)
    {
        sorting.Clear();
        Collect(root, new Drawn(root, Matrix3x2.Identity, Screen.Bounds, Screen.Bounds, 1, false), 0);
        sorting.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        Items.Clear();
        foreach (var entry in sorting)
        {
            Items.Add(entry.Drawn);
        }
    }

    private void Collect(Node node, in Drawn parent, int parentOrder)
    {
        var transform = node.LocalTransform * parent.Transform;
        var drawn = new Drawn(
            node,
            transform,
            new Box(Vector2.Zero, node.Frame.Size).Transformed(transform),
            parent.Node.ClipsChildren ? parent.VisibleBounds : parent.Clip,
            parent.Alpha * Math.Clamp(node.Alpha, 0, 1),
            parent.IgnoresPointer || node.IgnoresPointer);
        var order = node.SortOrder ?? parentOrder;
        sorting.Add((order, sorting.Count, drawn));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Collect(node.Children[i], drawn, order);
            }
        }
    }
}
