using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>The 1080×1920 canvas. It is laid out and painted only after something on it has changed.</summary>
public sealed class Screen : IDisposable
{
    public const float Width = 1080;
    public const float Height = 1920;

    // Shadows and glows reach past a node's box, so one that has just left the view is still painted.
    private const float Bleed = 60;

    private readonly DrawList drawList = new();
    private readonly Painter painter;
    private bool isLayoutStale = true;
    private bool isDrawListStale = true;

    internal Screen(Run run)
    {
        Pictures = new PictureCache(run);
        painter = new Painter(this);
        Root.Enter(run);
    }

    public static Box Bounds => new(0, 0, Width, Height);

    public Node Root { get; } = new("Screen");

    public PictureCache Pictures { get; }

    /// <summary>Device pixels to a canvas unit. At 0, the start, nobody is looking and no picture is rasterized.</summary>
    public float PixelScale
    {
        get;
        set
        {
            field = value;
            InvalidatePicture();
        }
    }

    public bool NeedsPaint { get; private set; } = true;

    /// <summary>Every active node, from back to front.</summary>
    public IReadOnlyList<Drawn> Drawn => Items;

    private List<Drawn> Items
    {
        get
        {
            EnsureLayout();
            if (isDrawListStale)
            {
                isDrawListStale = false;
                drawList.Rebuild(Root);
            }

            return drawList.Items;
        }
    }

    public void EnsureLayout()
    {
        if (isLayoutStale)
        {
            isLayoutStale = false;
            Root.Arrange(Bounds);
        }
    }

    public void InvalidatePicture() => NeedsPaint = isDrawListStale = true;

    /// <summary>The frontmost node that stops the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        var items = Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { Node.BlocksPointer: true, IgnoresPointer: false } item && item.VisibleBounds.Contains(point))
            {
                return item.Node;
            }
        }

        return null;
    }

    /// <summary>Starts rasterizing what the screen shows. True when all of it is ready, so a frame would have no holes.</summary>
    public bool PreparePictures()
    {
        var isReady = true;
        foreach (var item in Items)
        {
            if (item.Node is Image image)
            {
                // What waits just out of view is prepared too, but is not worth holding a frame for.
                isReady &= image.Prepare(this) || item.VisibleBounds.IsEmpty;
            }
        }

        Pictures.Trim();
        return isReady;
    }

    /// <summary>
    /// Paints the canvas at <see cref="PixelScale"/>, its top left corner on the pixel <paramref name="origin"/>.
    /// </summary>
    public void Paint(SKCanvas canvas, Vector2 origin)
    {
        var items = Items;
        var toPixels = Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(origin);
        painter.Canvas = canvas;
        for (var i = FirstUncovered(items); i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha <= 0 || item.Bounds.Inset(Edges.All(-Bleed)).Intersect(item.Clip).IsEmpty || item.Clip.IsEmpty)
            {
                continue;
            }

            var m = item.Transform * toPixels;
            painter.IsOnPixels = item.Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };
            m.Translation = painter.IsOnPixels ? Vector2.Round(m.Translation) : m.Translation;
            canvas.Save();
            canvas.ClipRect(item.Clip.Transformed(toPixels));
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            painter.Alpha = item.Alpha;
            Log.Guard((item.Node, painter), static call => call.Node.Paint(call.painter));
            canvas.Restore();
        }

        NeedsPaint = false;
    }

    public void Dispose()
    {
        painter.Dispose();
        Pictures.Dispose();
    }

    internal void InvalidateLayout()
    {
        isLayoutStale = true;
        InvalidatePicture();
    }

    /// <summary>Nothing behind an opaque picture that fills the canvas needs painting.</summary>
    private static int FirstUncovered(List<Drawn> items) =>
        Math.Max(0, items.FindLastIndex(static item =>
            item is { Node: Image { IsOpaque: true }, Alpha: >= 1, Transform.M12: 0 } && item.VisibleBounds.Contains(Bounds)));
}
