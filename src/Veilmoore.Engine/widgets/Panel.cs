namespace Veilmoore.Engine;

/// <summary>A rounded rectangle behind its children.</summary>
public class Panel(Surface surface) : Node
{
    private SurfaceSprite? sprite;

    public Surface Surface { get; set => Repaint(ref field, value); } = surface;

    /// <summary>How much of the width is drawn, from the left: 0 to 1. This is what makes a progress bar.</summary>
    public float FillAmount { get; set => Repaint(ref field, value); } = 1;

    private Box Box => new(0, 0, Frame.Width * Math.Clamp(FillAmount, 0, 1), Frame.Height);

    private bool IsPlain => Surface is { Radius: 0, FadesTo: null, BorderWidth: 0, Trim.A: 0, Shadow.A: 0 };

    protected internal override void Paint(Painter painter)
    {
        var box = Box;
        if (box.IsEmpty)
        {
            return;
        }

        if (IsPlain)
        {
            painter.Canvas.DrawRect(box, painter.Plain(Surface.Fill));
            return;
        }

        sprite = painter.Surfaces.SpriteFor(Surface, box.Size, sprite);
        sprite.Paint(painter, box.Size);
    }

    /// <summary>Starts drawing the panel's sprite on another thread, before the frame that paints it.</summary>
    internal void Prepare(Screen screen)
    {
        var box = Box;
        if (!box.IsEmpty && !IsPlain && screen.PixelScale > 0)
        {
            screen.Surfaces.DrawAhead(Surface, box.Size);
        }
    }
}
