using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>What a node paints with: the canvas in the node's own units, and one reused paint.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new();
    private SKCanvas? canvas;

    public SKCanvas Canvas
    {
        get => canvas ?? throw new InvalidOperationException("Nothing is being painted.");
        internal set => canvas = value;
    }

    internal float Alpha { get; set; } = 1;

    /// <summary>The shared paint, reset to a plain fill of the colour at the node's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.ColorF = color with { A = color.A * Alpha };
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Dispose() => paint.Dispose();
}
