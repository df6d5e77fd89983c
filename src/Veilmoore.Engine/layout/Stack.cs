namespace Veilmoore.Engine;

/// <summary>
/// Lays its active children out one after another. Across the line each child keeps its own anchor, centred unless it
/// says otherwise; along it, children that fill share what the others leave.
/// </summary>
public abstract class Stack(int axis, float gap) : Node
{
    /// <summary>Where the children gather when room is left over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set => Relayout(ref field, value); } = 0.5f;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var share = axis == 0 ? Share(maxWidth, maxWidth, out _) : 0;
        var size = Vector2.Zero;
        size[axis] = -gap;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                var wanted = child.Measure(axis == 0 && Fills(child) ? share : maxWidth) + child.Margin.Size;
                size[axis] += wanted[axis] + gap;
                size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
            }
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Box area)
    {
        var share = Share(area.Size[axis], area.Width, out var spare);
        var origin = area.Origin;
        origin[axis] += spare * Gather;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                var cell = area.Size;
                cell[axis] = Fills(child) ? share : Length(child, area.Width);
                child.ArrangeWithin(new Box(origin, cell));
                origin[axis] += cell[axis] + gap;
            }
        }
    }

    private bool Fills(Node child) => axis == 0 ? child.FillsWidth : child.FillsHeight;

    private float Length(Node child, float maxWidth) => (child.Measure(maxWidth) + child.Margin.Size)[axis];

    /// <summary>The length of each filling child, and what is spare when there is none.</summary>
    private float Share(float length, float maxWidth, out float spare)
    {
        var left = length + gap;
        var fillers = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { TakesRoom: true } child)
            {
                fillers += Fills(child) ? 1 : 0;
                left -= gap + (Fills(child) ? 0 : Length(child, maxWidth));
            }
        }

        spare = fillers == 0 ? left : 0;
        return fillers == 0 ? 0 : Math.Max(0, left / fillers);
    }
}

/// <summary>Children side by side.</summary>
public sealed class Row(float gap = 0) : Stack(0, gap);

/// <summary>Children from top to bottom.</summary>
public sealed class Column(float gap = 0) : Stack(1, gap);
