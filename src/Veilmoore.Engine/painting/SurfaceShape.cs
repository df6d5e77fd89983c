/*
 * Settles how many pixels a surface needs and draws them, while its value equality makes it the
 * key by which SurfaceCache shares sprites. Of picks the size, and Rasterize then reads nothing
 * but the value itself, so it can run on a worker thread. SurfaceSprite.Paint relies on the same
 * Bleed and Stretches to place and cut the image.
 */
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// A surface at a size in whole pixels. Where its middle is the same all the way across, it is made only as wide as its
/// two ends and <see cref="Stretches"/>, so that every width shares one sprite.
/// </summary>
internal readonly record struct SurfaceShape(Surface Surface, Vector2 Pixels, float Scale, bool Stretches)
{
    private const float TrimWidth = 2.5f;
    private const float ShadowReachInBlurs = 2.5f;
    private const int MiddlePixels = 4;

    /// <summary>The pixels all round that the shadow spreads into.</summary>
    public float Bleed => BleedOf(Surface, Scale);

    public static SurfaceShape Of(Surface surface, Vector2 size, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var corner = Math.Min(surface.Radius, size.Y / 2);
        var edge = Math.Max(surface.BorderWidth, surface.Trim.A > 0 ? surface.TrimInset + TrimWidth : 0);
        // Each end must hold the corner or lines and the shadow's reach, leaving a uniform middle.
        // Radius 10 at scale 2 with thin lines and no shadow gives 2 * (20 + 1) + 4 = 46; bleed
        // makes the image 48 wide, and SurfaceSprite.Paint stretches its two middle pixels.
        var narrowest = (2 * (MathF.Ceiling(Math.Max(corner, edge) * scale) + BleedOf(surface, scale))) + MiddlePixels;
        // A sideways fade changes colour from column to column, so it keeps its full width.
        var stretches = pixels.X > narrowest && surface is not { Sideways: true, FadesTo: not null };
        return new SurfaceShape(surface, stretches ? pixels with { X = narrowest } : pixels, scale, stretches);
    }

    public SKImage Rasterize()
    {
        using var target = SKSurface.Create(
            new SKImageInfo((int)(Pixels.X + (2 * Bleed)), (int)(Pixels.Y + (2 * Bleed)), SKColorType.Rgba8888));
        var (canvas, box) = (target.Canvas, new Box(Vector2.Zero, Pixels / Scale));
        // Bleed is already in pixels, so this has to precede the scaling.
        canvas.Translate(Bleed, Bleed);
        canvas.Scale(Scale);
        if (Surface.Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Surface.ShadowBlur);
            Draw(canvas, box with { Origin = new(0, Surface.ShadowDrop) }, 0,
                new() { ColorF = Surface.Shadow, MaskFilter = blur });
        }

        var end = Surface.Sideways ? new SKPoint(box.Width, 0) : new SKPoint(0, box.Height);
        SKColorF[] colors = [Surface.Fill, Surface.FadesTo ?? Surface.Fill];
        using var fill = SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp);
        Draw(canvas, box, 0, new() { Shader = fill });
        if (Surface.BorderWidth > 0)
        {
            // A stroke straddles its path; insetting by half its width keeps the border inside the
            // box.
            Draw(canvas, box, Surface.BorderWidth / 2, Line(Surface.Border, Surface.BorderWidth));
        }

        Draw(canvas, box, Surface.TrimInset, Line(Surface.Trim, TrimWidth));
        return target.Snapshot();
    }

    /// <summary>
    /// In whole pixels: blur 8 and drop 4 at scale 2 give (20 + 4) * 2 = 48. Without a shadow, one
    /// pixel is left for smoothed edges.
    /// </summary>
    private static float BleedOf(Surface surface, float scale) =>
        MathF.Ceiling(surface.Shadow.A > 0
            ? ((surface.ShadowBlur * ShadowReachInBlurs) + Math.Abs(surface.ShadowDrop)) * scale : 1);

    private static SKPaint Line(Color color, float width) => new() { ColorF = color, IsStroke = true, StrokeWidth = width };

    /// <summary>
    /// Disposes the paint, so each call needs a new one. The radius shrinks with the inset to keep
    /// corners concentric: 10 at inset 4 becomes 6.
    /// </summary>
    private void Draw(SKCanvas canvas, Box box, float inset, SKPaint paint)
    {
        using (paint)
        {
            var radius = Math.Max(0, Math.Min(Surface.Radius, Math.Min(box.Width, box.Height) / 2) - inset);
            paint.IsAntialias = true;
            canvas.DrawRoundRect(box.Inset(Edges.All(inset)), radius, radius, paint);
        }
    }
}
