namespace Veilmoore.Engine;

// Where a node lies, in canvas units with y pointing down.
public partial class Node
{
    /// <summary>The point of the parent that the node hangs on, from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set => Relayout(ref field, value); } = Place.Center;

    /// <summary>The point of the node that lies on the anchor.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Place.Center;

    /// <summary>How far the pivot is from the anchor.</summary>
    public Vector2 Position { get; set => Relayout(ref field, value); }

    /// <summary>A fixed width; without one the node is as wide as its content.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <summary>A fixed height; without one the node is as tall as its content.</summary>
    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>The most that a node without a fixed height grows to.</summary>
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.MaxValue;

    /// <summary>Takes the parent's width, less the margins; in a row, a share of what is left.</summary>
    public bool FillsWidth { get; set => Relayout(ref field, value); }

    /// <summary>Takes the parent's height, less the margins; in a column, a share of what is left.</summary>
    public bool FillsHeight { get; set => Relayout(ref field, value); }

    public Edges Margin { get; set => Relayout(ref field, value); }

    public Edges Padding { get; set => Relayout(ref field, value); }

    /// <summary>Placed by its anchor on the parent's outer edge and taking no room there, like a badge.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The laid-out size.</summary>
    public Vector2 Size
    {
        get
        {
            Owner?.Screen.EnsureLayout();
            return Frame.Size;
        }
    }

    /// <summary>The laid-out rectangle within the parent.</summary>
    internal Box Frame { get; private set; }

    /// <summary>The size that the node asks for when it may be <paramref name="maxWidth"/> wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        var width = FillsWidth ? maxWidth - Margin.Size.X : Width;
        if (width is { } w && Height is { } h)
        {
            return new Vector2(w, h);
        }

        var content = MeasureContent((width ?? maxWidth) - Padding.Size.X) + Padding.Size;
        return new Vector2(width ?? content.X, Height ?? Math.Min(content.Y, MaxHeight));
    }

    internal void Arrange(Box frame)
    {
        Frame = frame;
        var outer = new Box(Vector2.Zero, frame.Size);
        ArrangeContent(outer.Inset(Padding));
        foreach (var child in children)
        {
            if (child is { Active: true, Floats: true })
            {
                child.ArrangeWithin(outer);
            }
        }
    }

    /// <summary>Lays the node out in an area by its anchor, pivot and size.</summary>
    internal void ArrangeWithin(Box area)
    {
        var room = area.Inset(Margin);
        var size = FillsWidth && FillsHeight ? room.Size : Measure(Floats && !FillsWidth ? Screen.Width : area.Width);
        size.Y = FillsHeight ? room.Height : size.Y;
        Arrange(new Box(room.Origin + (room.Size * Anchor) - (size * Pivot) + Position, size));
    }

    internal bool TakesRoom => Active && !Floats;

    /// <summary>The node's size or look depends on what changed, so it is laid out and painted again.</summary>
    protected void InvalidateLayout()
    {
        if (IsActiveInScene)
        {
            Owner?.Screen.InvalidateLayout(this);
        }
    }

    /// <summary>Only the children changed, which the screen sees for itself when it compares the frames.</summary>
    private void InvalidateArrangement()
    {
        if (IsActiveInScene)
        {
            Owner?.Screen.InvalidateLayout(null);
        }
    }

    protected void Relayout<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            InvalidateLayout();
        }
    }

    /// <summary>The room that the content needs: by default, that of the largest child.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom && !(child.FillsWidth && child.FillsHeight))
            {
                size = Vector2.Max(size, child.Measure(maxWidth) + child.Margin.Size);
            }
        }

        return size;
    }

    protected virtual void ArrangeContent(Box area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
            {
                child.ArrangeWithin(area);
            }
        }
    }
}
