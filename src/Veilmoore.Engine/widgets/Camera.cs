namespace Veilmoore.Engine;

/// <summary>Looks at a stage wider than the canvas. The stage is this node's children, with x = 0 in the middle.</summary>
public sealed class Camera : Node
{
    /// <summary>The stage x that is in the middle of the view.</summary>
    public float X
    {
        get => -Offset.X;
        set => Offset = Offset with { X = -value };
    }
}
