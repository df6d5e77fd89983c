using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>A rounded rectangle behind its children.</summary>
public class Panel(Surface surface) : Node
{
    private const float TrimWidth = 2.5f;

    private (Surface Surface, Vector2 Size)? prepared;
    private SKShader? gradient;
    private SKMaskFilter? blur;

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

        Prepare();
        if (Surface.Shadow.A > 0)
        {
            var shadow = painter.Fill(Surface.Shadow);
            shadow.MaskFilter = blur;
            Draw(painter, box with { Origin = new Vector2(0, Surface.ShadowDrop) }, 0, shadow);
        }

        if (gradient is not null || Surface.Fill.A > 0)
        {
            var fill = painter.Fill(gradient is null ? Surface.Fill : Color.White);
            fill.Shader = gradient;
            Draw(painter, box, 0, fill);
        }

        if (Surface.BorderWidth > 0)
        {
            Draw(painter, box, Surface.BorderWidth / 2, painter.Stroke(Surface.Border, Surface.BorderWidth));
        }

        if (Surface.Trim.A > 0)
        {
            Draw(painter, box, Surface.TrimInset, painter.Stroke(Surface.Trim, TrimWidth));
        }
    }

    private void Draw(Painter painter, Box box, float inset, SKPaint paint)
    {
        var radius = Math.Max(0, Math.Min(Surface.Radius, Math.Min(box.Width, box.Height) / 2) - inset);
        painter.Canvas.DrawRoundRect(box.Inset(Edges.All(inset)), radius, radius, paint);
    }

    private void Prepare()
    {
        if (prepared == (Surface, Frame.Size))
        {
            return;
        }

        prepared = (Surface, Frame.Size);
        gradient?.Dispose();
        blur?.Dispose();
        var end = Surface.Sideways ? new SKPoint(Frame.Width, 0) : new SKPoint(0, Frame.Height);
        gradient = Surface.FadesTo is { } last
            ? SKShader.CreateLinearGradient(SKPoint.Empty, end, [(SKColor)(SKColorF)Surface.Fill, (SKColor)(SKColorF)last], SKShaderTileMode.Clamp)
            : null;
        blur = Surface.Shadow.A > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Surface.ShadowBlur) : null;
    }
}
