using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// The picture of a scroll view's content, kept apart from the screen's. As the content scrolls, what was painted is
/// moved by whole pixels and only the strip that comes into view is painted, so that scrolling a long list costs that
/// strip and two copies rather than all that is in view.
/// </summary>
internal sealed class ContentLayer : IDisposable
{
    private readonly Changes changes = new();

    // Two pictures, so that the last one can be copied into the other one shifted.
    private SKSurface? front;
    private SKSurface? back;
    private GRRecordingContext? context;
    private SKRectI place;
    private Vector2 shift;

    /// <summary>Where the content was last painted on the canvas, whether by this layer or with the screen.</summary>
    public Box LastClip { get; private set; }

    /// <summary>
    /// The content and its parts as the screen lays them out, from back to front, which the picture is painted from, so
    /// that every part falls on the very pixels that painting it with the screen would give.
    /// </summary>
    public List<Drawn> Shown { get; } = [];

    /// <summary>Whether the screen last showed the content from this picture.</summary>
    public bool WasUsed { get; private set; }

    /// <summary>Only content that lies upright on the pixels can be moved a whole pixel at a time.</summary>
    public static bool CanHold(in Drawn content) =>
        content.Transform is { M11: 1, M12: 0, M21: 0, M22: 1 } && content.Alpha > 0 && !content.Clip.IsEmpty;

    public void Restyled(Node node) => changes.Restyled(node);

    public void Everything() => changes.Everything();

    /// <summary>The content was painted with the screen, so what the layer holds is out of date.</summary>
    public void PaintedWithTheScreen(in Drawn content)
    {
        (WasUsed, LastClip) = (false, content.Clip);
        changes.Everything();
    }

    /// <summary>
    /// Brings the picture up to date with the content as the screen now shows it, and gives the part of the canvas
    /// where it changed.
    /// </summary>
    /// <param name="within">The content's parts in its own coordinates, in which scrolling changes nothing.</param>
    /// <param name="paint">
    /// Paints <see cref="Shown"/> with a transform from the canvas to the picture's pixels, over what the picture showed
    /// within an area of the canvas.
    /// </param>
    public Box Update(SKCanvas screen, List<Drawn> within, Matrix3x2 toPixels, Action<SKCanvas, Matrix3x2, Box> paint)
    {
        var content = Shown[0];
        var pixels = SKRectI.Ceiling(content.Clip.Transformed(toPixels), outwards: true);
        var onLayer = toPixels * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top);
        var toLayer = content.Transform * onLayer;
        var moved = toLayer.Translation - shift;
        var isWhole = !WasUsed || pixels != place || screen.Context != context
            || Vector2.Distance(moved, Vector2.Round(moved)) > 0.01f || Math.Abs(moved.X) >= pixels.Width
            || Math.Abs(moved.Y) >= pixels.Height;
        if (isWhole)
        {
            Renew(screen.Context, pixels);
        }

        var bounds = new Box(0, 0, pixels.Width, pixels.Height);
        var changed = isWhole ? null : WhereChanged(within, toLayer);
        var by = changed is null ? Vector2.Zero : Vector2.Round(moved);
        var uncovered = Box.Empty;
        if (by != Vector2.Zero)
        {
            Slide(by);
            uncovered = Uncovered(bounds, by);
        }

        // What changed within and what came into view are painted apart, since together they may span the whole list.
        var area = (changed ?? bounds).Intersect(bounds);
        if (area.Intersect(uncovered).IsEmpty)
        {
            Paint(area, onLayer, paint);
            Paint(uncovered, onLayer, paint);
        }
        else
        {
            Paint(area.Union(uncovered), onLayer, paint);
        }

        changes.Painted(within);
        (WasUsed, shift, LastClip) = (true, toLayer.Translation, content.Clip);
        var onCanvas = by != Vector2.Zero || changed is null ? bounds : area;
        return Matrix3x2.Invert(toPixels, out var toCanvas) && !onCanvas.IsEmpty
            ? onCanvas.Transformed(Matrix3x2.CreateTranslation(pixels.Left, pixels.Top) * toCanvas)
            : Box.Empty;
    }

    /// <summary>Lays the picture on the screen where the content is, cut as the content is cut.</summary>
    public void Composite(SKCanvas canvas, in Drawn content, Matrix3x2 toPixels)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(content.Clip.Transformed(toPixels));
        canvas.DrawSurface(front, place.Left, place.Top);
        canvas.Restore();
    }

    public void Dispose()
    {
        front?.Dispose();
        back?.Dispose();
        (front, back) = (null, null);
    }

    /// <summary>Where the content changed within, in the picture's pixels, or null for all of it.</summary>
    private Box? WhereChanged(List<Drawn> items, Matrix3x2 toLayer) => changes.Area(items) switch
    {
        null => null,
        { IsEmpty: true } => Box.Empty,
        { } area => area.Transformed(toLayer),
    };

    /// <summary>The strip that a shift leaves without a picture.</summary>
    private static Box Uncovered(Box bounds, Vector2 by)
    {
        var strip = Box.Empty;
        if (by.X != 0)
        {
            strip = new Box(by.X > 0 ? 0 : bounds.Width + by.X, 0, Math.Abs(by.X), bounds.Height);
        }

        if (by.Y != 0)
        {
            var across = new Box(0, by.Y > 0 ? 0 : bounds.Height + by.Y, bounds.Width, Math.Abs(by.Y));
            strip = strip.Join(across);
        }

        return strip;
    }

    /// <summary>Paints the content again over a part of the picture, in its pixels.</summary>
    private void Paint(Box area, Matrix3x2 onLayer, Action<SKCanvas, Matrix3x2, Box> paint)
    {
        if (area.IsEmpty || !Matrix3x2.Invert(onLayer, out var fromLayer))
        {
            return;
        }

        var canvas = front!.Canvas;
        var cut = SKRectI.Ceiling(area, outwards: true);
        canvas.Save();
        canvas.ClipRect(cut);
        paint(canvas, onLayer, new Box(cut.Left, cut.Top, cut.Width, cut.Height).Transformed(fromLayer));
        canvas.Restore();
    }

    private void Renew(GRRecordingContext? on, SKRectI pixels)
    {
        if (front is null || pixels.Size != place.Size || on != context)
        {
            Dispose();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            front = Create();
            back = Create();

            SKSurface Create() => (on is null ? SKSurface.Create(info) : SKSurface.Create(on, budgeted: false, info))
                ?? throw new InvalidOperationException($"No picture of {pixels.Size} could be made for a scroll view.");
        }

        (context, place) = (on, pixels);
    }

    private void Slide(Vector2 by)
    {
        // Cleared and drawn over, which software OpenGL does faster than a copy that replaces what was there.
        var canvas = back!.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.DrawSurface(front, by.X, by.Y);
        (front, back) = (back, front);
    }
}
