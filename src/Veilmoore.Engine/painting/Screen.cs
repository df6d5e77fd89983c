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
    private readonly Changes changes = new();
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
            if (field != value)
            {
                field = value;
                InvalidatePicture();
            }
        }
    }

    public bool NeedsPaint { get; private set; } = true;

    /// <summary>How many pictures of the screen have been painted.</summary>
    public long Paintings { get; private set; }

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

    /// <summary>Everything is to be painted again.</summary>
    public void InvalidatePicture()
    {
        NeedsPaint = isDrawListStale = true;
        changes.Everything();
    }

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
    /// Paints the canvas at <see cref="PixelScale"/>, its top left corner on the pixel <paramref name="origin"/>. A
    /// canvas that <paramref name="keepsLastPicture"/> of this screen is painted only where something has changed since;
    /// there may be only one such canvas, and nothing else may be painted on it.
    /// </summary>
    public void Paint(SKCanvas canvas, Vector2 origin, bool keepsLastPicture = false)
    {
        var items = Items;
        var toPixels = Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(origin);
        var area = Bounds;
        canvas.Save();
        if (keepsLastPicture && Matrix3x2.Invert(toPixels, out var toCanvas))
        {
            // Whole pixels, so that none is left half painted over its last picture.
            var pixels = SKRectI.Ceiling((changes.Area(items) ?? Bounds).Transformed(toPixels), outwards: true);
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Transparent);
            area = new Box(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transformed(toCanvas);
        }

        changes.Painted(items);
        Paint(canvas, items, toPixels, area);
        canvas.Restore();
        NeedsPaint = false;
        Paintings++;
    }

    public void Dispose()
    {
        painter.Dispose();
        Pictures.Dispose();
    }

    /// <summary>Asks for a frame to be painted, in which whatever has changed says so as it is prepared.</summary>
    internal void RequestPaint() => NeedsPaint = true;

    /// <summary>The node's look changed, and with it that of everything under it.</summary>
    internal void InvalidatePicture(Node node)
    {
        NeedsPaint = isDrawListStale = true;
        changes.Restyled(node);
    }

    /// <param name="node">The node whose own look changed with its layout, if any.</param>
    internal void InvalidateLayout(Node? node)
    {
        isLayoutStale = true;
        NeedsPaint = isDrawListStale = true;
        if (node is not null)
        {
            changes.Restyled(node);
        }
    }

    /// <summary>What reaches into the area: past a node's box, shadows and glows, and never past its clip.</summary>
    internal static Box Reach(in Drawn item) => item.Bounds.Inset(Edges.All(-Bleed)).Intersect(item.Clip);

    /// <summary>Nothing behind an opaque picture that fills the area needs painting.</summary>
    private static int FirstUncovered(List<Drawn> items, Box area)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            if (items[i] is { Node: Image { IsOpaque: true }, Alpha: >= 1, Transform.M12: 0 } item
                && item.VisibleBounds.Contains(area))
            {
                return i;
            }
        }

        return 0;
    }

    private void Paint(SKCanvas canvas, List<Drawn> items, Matrix3x2 toPixels, Box area)
    {
        painter.Canvas = canvas;
        for (var i = FirstUncovered(items, area); i < items.Count; i++)
        {
            var item = items[i];
            if (item.Alpha <= 0 || item.Clip.IsEmpty || Reach(item).Intersect(area).IsEmpty)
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
    }
}
