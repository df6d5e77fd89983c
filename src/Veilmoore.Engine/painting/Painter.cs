using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>What a node paints with: the canvas in the node's own units, and one reused paint.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private SKCanvas? canvas;

    internal Painter(Screen screen) => Surfaces = new SurfaceCache(screen);

    public SKCanvas Canvas
    {
        get => canvas ?? throw new InvalidOperationException("Nothing is being painted.");
        internal set => canvas = value;
    }

    internal SurfaceCache Surfaces { get; }

    internal float Alpha { get; set; } = 1;

    /// <summary>Whether the node is neither turned nor zoomed, so that its pixels fall one for one on the window's.</summary>
    internal bool IsOnPixels { get; set; }

    /// <summary>The shared paint, reset to a smooth-edged fill of the colour at the node's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        Plain(color).IsAntialias = true;
        return paint;
    }

    /// <summary>The same without edge smoothing, which upright rectangles do not need.</summary>
    public SKPaint Plain(Color color)
    {
        paint.Reset();
        paint.ColorF = color with { A = color.A * Alpha };
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Surfaces.Dispose();
    }

    internal void Copy(SKImage image, Box source, Box place, SKPaint with, bool isSameSize = true) =>
        Canvas.DrawImage(image, source, place, IsOnPixels && isSameSize ? Exact : Smooth, with);
}
