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
    // Wide enough to hold any content, and still a finite box to intersect with.
    private static readonly Box Unbounded = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private readonly List<(int Order, int Index, Drawn Drawn, Node? Layer)> sorting = [];

    public List<Drawn> Items { get; } = [];

    /// <summary>For each item, the content of the scroll view that it is painted with, if any.</summary>
    public List<Node?> LayerOf { get; } = [];

    /// <summary>
    /// Each scroll view's content, in coordinates of its own that scrolling does not change: the content's parts
    /// relative to the content, from back to front. Parts lifted above the
    /// scroll view's order are left out, since they are painted with the rest of the screen.
    /// </summary>
    public Dictionary<Node, List<Drawn>> Layers { get; } = [];

    public void Rebuild(Node root)
    {
        sorting.Clear();
        foreach (var layer in Layers.Values)
        {
            layer.Clear();
        }

        Collect(root, new Drawn(root, Matrix3x2.Identity, Screen.Bounds, Screen.Bounds, 1, false), 0, null);
        sorting.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        Items.Clear();
        LayerOf.Clear();
        foreach (var entry in sorting)
        {
            Items.Add(entry.Drawn);
            LayerOf.Add(entry.Layer);
        }

        foreach (var (content, items) in Layers)
        {
            if (items.Count == 0)
            {
                Layers.Remove(content);
            }
        }
    }

    private static Drawn Child(Node node, in Drawn parent, Matrix3x2 transform) => new(
        node,
        transform,
        new Box(Vector2.Zero, node.Frame.Size).Transformed(transform),
        parent.Node.ClipsChildren ? parent.VisibleBounds : parent.Clip,
        parent.Alpha * Math.Clamp(node.Alpha, 0, 1),
        parent.IgnoresPointer || node.IgnoresPointer);

    /// <param name="layer">The scroll view content that the parent is painted with, and the parent within it.</param>
    private void Collect(Node node, in Drawn parent, int parentOrder, (Node Content, int Order, Drawn Parent)? layer)
    {
        var drawn = Child(node, parent, node.LocalTransform * parent.Transform);
        var order = node.SortOrder ?? parentOrder;
        Drawn? within = null;
        if (layer is { } at && order == at.Order)
        {
            within = Child(node, at.Parent, node.LocalTransform * at.Parent.Transform);
            Layers[at.Content].Add(within.Value);
        }
        else if (layer is null && node.Parent is ScrollView view && view.Content == node)
        {
            // The content is its own origin, so that only what moves within it changes its coordinates.
            within = new Drawn(node, Matrix3x2.Identity, new Box(Vector2.Zero, node.Frame.Size), Unbounded, drawn.Alpha, false);
            layer = (node, order, within.Value);
            if (!Layers.TryGetValue(node, out var items))
            {
                Layers[node] = items = [];
            }

            items.Add(within.Value);
        }
        else
        {
            layer = null;
        }

        sorting.Add((order, sorting.Count, drawn, within is null ? null : layer!.Value.Content));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Collect(node.Children[i], drawn, order, layer is { } go ? go with { Parent = within!.Value } : null);
            }
        }
    }
}
