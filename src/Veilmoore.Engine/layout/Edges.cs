namespace Veilmoore.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The width and height that the edges take together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Edges All(float distance) => new(distance, distance, distance, distance);
}
