namespace Veilmoore.Engine;

// How a laid-out node is drawn and hit. None of this moves its neighbours, so it is what motions animate.
public partial class Node
{
    public Vector2 Offset { get; set => Replace(ref field, value); }

    /// <summary>Scale about the node's centre.</summary>
    public Vector2 Scale { get; set => Replace(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the node's centre.</summary>
    public float Rotation { get; set => Replace(ref field, value); }

    /// <summary>Opacity, which multiplies that of the children.</summary>
    public float Alpha { get; set => Replace(ref field, value); } = 1;

    /// <summary>
    /// Lifts the node and its children above everything of a lower order, for drawing and for the pointer alike.
    /// </summary>
    public int? SortOrder { get; set => Replace(ref field, value); }

    public bool ClipsChildren { get; set => Replace(ref field, value); }

    /// <summary>Keeps the pointer from whatever lies under the node.</summary>
    public bool BlocksPointer { get; set => Replace(ref field, value); }

    /// <summary>Lets the pointer through the node and all its children.</summary>
    public bool IgnoresPointer { get; set => Replace(ref field, value); }

    /// <summary>The node's centre on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 WorldPosition
    {
        get => WorldBounds.Center;
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldTransform ?? Matrix3x2.Identity, out var toParent))
            {
                Offset = Vector2.Transform(value, toParent) - Frame.Center;
            }
        }
    }

    public Box WorldBounds => new Box(Vector2.Zero, Size).Transformed(WorldTransform);

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale, Frame.Size / 2);
            if (Rotation != 0)
            {
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Frame.Size / 2);
            }

            transform.Translation += Frame.Origin + Offset;
            return transform;
        }
    }

    private Matrix3x2 WorldTransform
    {
        get
        {
            Owner?.Screen.EnsureLayout();
            return Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;
        }
    }

    /// <summary>Draws the node itself, from (0, 0) to <see cref="Size"/>.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    protected void InvalidatePicture()
    {
        if (IsActiveInScene)
        {
            Owner?.Screen.InvalidatePicture(this);
        }
    }

    /// <summary>
    /// Changes what the node's own painting does not read, only where and how the screen lays it: the screen finds for
    /// itself which part of the canvas that touches.
    /// </summary>
    private void Replace<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            if (IsActiveInScene)
            {
                Owner?.Screen.InvalidateDrawList();
            }
        }
    }

    protected void Repaint<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            InvalidatePicture();
        }
    }
}
