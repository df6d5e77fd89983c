namespace Veilmoore.Engine;

/// <summary>A rounded rectangle behind its children.</summary>
public class Panel(Surface surface) : Node
{
    private SurfaceSprite? sprite;

    public Surface Surface { get; set => Repaint(ref field, value); } = surface;

    /// <summary>How much of the width is drawn, from the left: 0 to 1. This is what makes a progress bar.</summary>
    public float FillAmount { get; set => Repaint(ref field, value); } = 1;

    protected internal override void Paint(Painter painter)
    {
        var box = new Box(0, 0, Frame.Width * Math.Clamp(FillAmount, 0, 1), Frame.Height);
        if (box.IsEmpty)
        {
            return;
        }

        if (Surface is { Radius: 0, FadesTo: null, BorderWidth: 0, Trim.A: 0, Shadow.A: 0 })
        {
            painter.Canvas.DrawRect(box, painter.Plain(Surface.Fill));
            return;
        }

        sprite = painter.Surfaces.SpriteFor(Surface, box.Size, sprite);
        sprite.Paint(painter, box.Size);
    }
}
