/*
 * An immutable rectangle held as origin and size, with containment, combination and transform
 * operations that return new boxes. Intersect and Union work out two corners and leave Between to
 * turn them into a size. Sizes are not clamped, so a box can have a negative width or height,
 * which IsEmpty covers.
 */
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Origin, Vector2 Size)
{
    public Box(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public static Box Empty => default;

    public float X => Origin.X;

    public float Y => Origin.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 End => Origin + Size;

    public Vector2 Center => Origin + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator SKRect(Box box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    /// <summary>
    /// All four edges count as inside, so a point on a border shared by two boxes is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= End.X && point.Y <= End.Y;

    public bool Contains(Box other) => Contains(other.Origin) && Contains(other.End);

    public Box Inset(Edges edges) => new(Origin + new Vector2(edges.Left, edges.Top), Size - edges.Size);

    /// <summary>
    /// Boxes that do not meet give a negative size: spans 0 to 10 and 20 to 30 give origin 20 and
    /// width -10.
    /// </summary>
    public Box Intersect(Box other) => Between(Vector2.Max(Origin, other.Origin), Vector2.Min(End, other.End));

    /// <summary>The smallest box that holds both.</summary>
    public Box Union(Box other) => Between(Vector2.Min(Origin, other.Origin), Vector2.Max(End, other.End));

    /// <summary>The smallest box that holds both, where an empty box holds nothing wherever it lies.</summary>
    public Box Join(Box other) => other.IsEmpty ? this : IsEmpty ? other : Union(other);

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        // Taking absolute values makes each side's reach add up whatever the rotation. A 4 by 2
        // box turned 90 degrees has across (0, 4) and down (2, 0), so it becomes 2 by 4.
        var across = Vector2.Abs(Vector2.TransformNormal(Size with { Y = 0 }, transform));
        var down = Vector2.Abs(Vector2.TransformNormal(Size with { X = 0 }, transform));
        return new Box(center - ((across + down) / 2), across + down);
    }

    private static Box Between(Vector2 origin, Vector2 end) => new(origin, end - origin);
}
