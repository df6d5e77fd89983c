using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>The 1080×1920 canvas. It is laid out and painted only after something on it has changed.</summary>
public sealed class Screen : IDisposable
{
    public const float Width = 1080;
    public const float Height = 1920;

    // Shadows and glows reach past a node's box, so one that has just left the view is still painted.
    private const float Bleed = 60;

    // The share of the canvas past which a change counts as all over it.
    private const float MostOfTheCanvas = 0.6f;

    private readonly DrawList drawList = new();
    private readonly Painter painter;
    private readonly Changes changes = new();

    // What changed since the last frame on a screen with scroll views, whichever canvas that frame was painted on.
    private readonly Changes sinceLastFrame = new();
    private readonly Dictionary<Node, ContentLayer> layers = [];
    private readonly ContentStore content;
    private readonly List<Drawn> outsideLayers = [];

    // Where the content of scroll views that have gone was last painted.
    private Box vanished;
    private bool isLayoutStale = true;
    private bool isDrawListStale = true;

    internal Screen(Run run)
    {
        content = run.Content;
        Pictures = new PictureCache(run);
        painter = new Painter(this);
        Root.Enter(run);
    }

    public static Box Bounds => new(0, 0, Width, Height);

    public Node Root { get; } = new("Screen");

    public PictureCache Pictures { get; }

    /// <summary>The panels' sprites.</summary>
    internal SurfaceCache Surfaces => painter.Surfaces;

    /// <summary>Device pixels to a canvas unit. At 0, the start, nobody is looking and no picture is rasterized.</summary>
    public float PixelScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Pictures.LetGoOfKept();
                InvalidatePicture();
            }
        }
    }

    /// <summary>
    /// Lends a canvas that is never shown, and the pixel at which the canvas's top left corner lies on it, and finishes
    /// what was painted on it. Asked to keep, it is like the picture that a screen with scroll views is painted on;
    /// otherwise it is the window's own, which the next frame paints over whole. Without one, rehearsals are painted in
    /// memory.
    /// </summary>
    public Action<bool, Action<SKCanvas, Vector2>>? OutOfSight { get; set; }

    public bool NeedsPaint { get; private set; } = true;

    /// <summary>How many pictures of the screen have been painted.</summary>
    public long Paintings { get; private set; }

    /// <summary>Every active node, from back to front.</summary>
    public IReadOnlyList<Drawn> Drawn => Items;

    /// <summary>Whether a scroll view shows content, whose picture a canvas that keeps its last picture keeps too.</summary>
    public bool ShowsScrollViews
    {
        get
        {
            // Reading the items brings the draw list, and with it the scroll views' content, up to date.
            _ = Items;
            return drawList.Layers.Count > 0;
        }
    }

    /// <summary>
    /// Whether most of the canvas changed since the last frame, as when a whole screen rises and fades in. A canvas that
    /// keeps its last picture would then be painted again nearly whole, which costs more than painting it whole anew.
    /// </summary>
    public bool ChangedAllOver =>
        sinceLastFrame.Area(Items) is not { } area || area.Width * area.Height >= MostOfTheCanvas * Width * Height;

    private List<Drawn> Items
    {
        get
        {
            EnsureLayout();
            if (isDrawListStale)
            {
                isDrawListStale = false;
                drawList.Rebuild(Root);
                KeepLayersOf(drawList.Layers);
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
        sinceLastFrame.Everything();
        foreach (var layer in layers.Values)
        {
            layer.Everything();
        }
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
            else if (item.Node is Panel panel && item.Alpha > 0)
            {
                panel.Prepare(this);
            }
        }

        Pictures.Trim();
        return isReady;
    }

    /// <summary>
    /// Paints the canvas at <see cref="PixelScale"/>, its top left corner on the pixel <paramref name="origin"/>. A
    /// canvas that <paramref name="keepsLastPicture"/> of this screen is painted only where something has changed since,
    /// and scroll views keep pictures of their content for it; there may be only one such canvas. Any other is painted
    /// whole, node by node, and leaves what is kept for that one as it was; over what it showed, unless it
    /// <paramref name="clears"/> that where no picture covers it.
    /// </summary>
    public void Paint(SKCanvas canvas, Vector2 origin, bool keepsLastPicture = false, bool clears = false)
    {
        var items = Items;
        var toPixels = Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(origin);
        var area = Bounds;
        canvas.Save();
        if (keepsLastPicture && Matrix3x2.Invert(toPixels, out var toCanvas))
        {
            var inLayers = UpdateLayers(canvas, items, toPixels);
            var changed = changes.Area(outsideLayers)?.Join(inLayers);

            // Whole pixels, so that none is left half painted over its last picture.
            var pixels = SKRectI.Ceiling((changed ?? Bounds).Transformed(toPixels), outwards: true);
            canvas.ClipRect(pixels);
            area = new Box(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transformed(toCanvas);
            changes.Painted(outsideLayers);
        }

        Paint(canvas, items, toPixels, area, layered: keepsLastPicture, clears: keepsLastPicture || clears);
        canvas.Restore();
        if (drawList.Layers.Count > 0)
        {
            sinceLastFrame.Painted(items);
        }
        else
        {
            sinceLastFrame.Everything();
        }

        NeedsPaint = false;
        Paintings++;
    }

    /// <summary>
    /// Starts reading, on other threads, the typeface and where every picture lies, which the first frame to show them
    /// would otherwise wait for. A host that shows the screen calls it once it knows it will.
    /// </summary>
    public void ReadAhead()
    {
        _ = Typeface.LoadAllAhead();
        _ = PictureIndex.Of(content).OpenAllAhead();
    }

    /// <summary>
    /// Paints a node that is not shown yet once, out of sight and laid out as if it filled the canvas, so that the
    /// surfaces, glyphs and drawing programs that it needs are made now rather than in the frame that first shows it.
    /// The node is painted as though it were shown, whatever its own <see cref="Node.Active"/>, and as frames paint it,
    /// onto the kinds of canvas that they would use.
    /// </summary>
    public void Rehearse(Node node)
    {
        if (PixelScale <= 0)
        {
            return;
        }

        var rehearsal = AsIfShown(node);
        foreach (var item in rehearsal.Items)
        {
            if (item.Node is Image image)
            {
                image.Prepare(this);
            }
            else if (item.Node is Panel panel)
            {
                panel.Prepare(this);
            }
        }

        if (OutOfSight is { } lend)
        {
            // A screen with scroll views opens in the window's own picture, as it changes all over, and later keeps one.
            lend(false, PaintOn);
            if (rehearsal.Layers.Count > 0)
            {
                lend(true, PaintOn);
            }

            return;
        }

        var info = new SKImageInfo((int)MathF.Ceiling(Width * PixelScale), (int)MathF.Ceiling(Height * PixelScale));
        using var surface = SKSurface.Create(info);
        PaintOn(surface.Canvas, Vector2.Zero);

        void PaintOn(SKCanvas canvas, Vector2 origin)
        {
            canvas.Save();
            Paint(canvas, rehearsal.Items, Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(origin),
                Bounds, layered: false, clears: true);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Starts making every picture that a node not shown yet shows, laid out as if it filled the canvas, and keeps them
    /// until the leases are disposed, so that the frame that first shows it need not wait for them.
    /// </summary>
    public PictureLeases PrepareAhead(Node node)
    {
        if (PixelScale <= 0)
        {
            return new([]);
        }

        return new([.. AsIfShown(node).Items.Select(item => item.Node).OfType<Image>()
            .Select(image => image.LeaseAhead(Pictures)).OfType<PictureLease>()]);
    }

    /// <summary>
    /// Paints out of sight, once, what widgets draw in a way that a software renderer makes its programs for only when
    /// first asked, at the cost of a long frame: a picture cut by a rounded shape, upright and turned, as on a card that
    /// shakes. A host calls it behind its first picture.
    /// </summary>
    public void RehearseDrawing()
    {
        if (OutOfSight is not { } lend || PixelScale <= 0)
        {
            return;
        }

        // A portrait's size, rasterized as pictures are, at the size that it is laid out at.
        const float Side = 420;
        var pixels = (int)MathF.Round(Side * PixelScale);
        using var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(bitmap);
        using var uploaded = Pictures.Upload?.Invoke(raster);
        var picture = uploaded ?? raster;
        var whole = new Box(0, 0, Side, Side);
        lend(false, (canvas, origin) =>
        {
            painter.Canvas = canvas;
            using var corners = new SKRoundRect(whole, Surface.Round);
            foreach (var degrees in (float[])[0, 3])
            {
                canvas.Save();
                canvas.Translate(origin.X, origin.Y);
                canvas.Scale(PixelScale);
                canvas.Translate(Side, Side);
                canvas.RotateDegrees(degrees);
                (painter.Alpha, painter.IsOnPixels) = (1, degrees == 0);
                canvas.ClipRect(whole);
                canvas.ClipRoundRect(corners, antialias: true);
                painter.Copy(picture, new Box(0, 0, pixels, pixels), whole, painter.Plain(Color.White));
                canvas.Restore();
            }
        });
    }

    public void Dispose()
    {
        KeepLayersOf([]);
        painter.Dispose();
        Pictures.Dispose();
    }

    /// <summary>Asks for a frame to be painted, in which whatever has changed says so as it is prepared.</summary>
    internal void RequestPaint() => NeedsPaint = true;

    /// <summary>The node's look changed, and with it that of everything under it.</summary>
    internal void InvalidatePicture(Node node)
    {
        NeedsPaint = isDrawListStale = true;
        Restyled(node);
    }

    /// <summary>The node's place, order or opacity changed, which the screen sees for itself when it compares frames.</summary>
    internal void InvalidateDrawList() => NeedsPaint = isDrawListStale = true;

    /// <param name="node">The node whose own look changed with its layout, if any.</param>
    internal void InvalidateLayout(Node? node)
    {
        isLayoutStale = true;
        NeedsPaint = isDrawListStale = true;
        if (node is not null)
        {
            Restyled(node);
        }
    }

    /// <summary>What reaches into the area: past a node's box, shadows and glows, and never past its clip.</summary>
    internal static Box Reach(in Drawn item) => item.Bounds.Inset(Edges.All(-Bleed)).Intersect(item.Clip);

    /// <summary>A node that is not shown yet, laid out as if it filled the canvas, and what it would draw if shown.</summary>
    private DrawList AsIfShown(Node node)
    {
        EnsureLayout();
        node.ArrangeWithin(Bounds);
        var drawn = new DrawList();
        drawn.Rebuild(node);
        return drawn;
    }

    /// <summary>Nothing behind an opaque picture that fills the area needs painting. -1 when there is none.</summary>
    private int FirstUncovered(List<Drawn> items, Box area, bool layered)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { Node: Image { IsOpaque: true }, Alpha: >= 1, Transform.M12: 0 } item
                && item.VisibleBounds.Contains(area) && !(layered && IsPaintedByLayer(i)))
            {
                return i;
            }
        }

        return -1;
    }

    private bool IsPaintedByLayer(int item) =>
        drawList.LayerOf[item] is { } content && layers.TryGetValue(content, out var layer) && layer.WasUsed;

    private void Restyled(Node node)
    {
        changes.Restyled(node);
        sinceLastFrame.Restyled(node);
        foreach (var layer in layers.Values)
        {
            layer.Restyled(node);
        }
    }

    private void KeepLayersOf(Dictionary<Node, List<Drawn>> contents)
    {
        foreach (var (content, layer) in layers)
        {
            if (!contents.ContainsKey(content))
            {
                vanished = vanished.Join(layer.LastClip);
                layer.Dispose();
                layers.Remove(content);
            }
        }

        foreach (var content in contents.Keys)
        {
            if (!layers.ContainsKey(content))
            {
                layers[content] = new ContentLayer();
            }
        }
    }

    /// <summary>
    /// Brings the picture of each scroll view's content up to date, and gathers what the screen paints around them.
    /// </summary>
    /// <returns>Where the layers changed the canvas.</returns>
    private Box UpdateLayers(SKCanvas canvas, List<Drawn> items, Matrix3x2 toPixels)
    {
        outsideLayers.Clear();
        foreach (var layer in layers.Values)
        {
            layer.Shown.Clear();
        }

        var layerOf = drawList.LayerOf;
        for (var i = 0; i < items.Count; i++)
        {
            (layerOf[i] is { } content && layers.TryGetValue(content, out var layer) ? layer.Shown : outsideLayers).Add(items[i]);
        }

        var changed = vanished;
        vanished = Box.Empty;
        foreach (var (content, layer) in layers)
        {
            var (before, shown) = (layer.LastClip, layer.Shown[0]);
            if (ContentLayer.CanHold(shown))
            {
                changed = changed.Join(layer.Update(canvas, drawList.Layers[content], toPixels,
                    (on, toLayer, area) => Paint(on, layer.Shown, toLayer, area, layered: false, clears: true)));
            }
            else
            {
                // Turned, zoomed or faded out, the content is painted with the screen, where it was and where it is.
                layer.PaintedWithTheScreen(shown);
                changed = changed.Join(shown.Clip);
            }

            if (before != layer.LastClip)
            {
                changed = changed.Join(before).Join(layer.LastClip);
            }
        }

        return changed;
    }

    /// <param name="clears">Whether what the canvas showed in the area is to go, unless a picture covers it anyway.</param>
    private void Paint(SKCanvas canvas, List<Drawn> items, Matrix3x2 toPixels, Box area, bool layered, bool clears)
    {
        painter.Canvas = canvas;
        var first = FirstUncovered(items, area, layered);
        if (clears && first < 0)
        {
            canvas.Clear(SKColors.Transparent);
        }

        for (var i = Math.Max(0, first); i < items.Count; i++)
        {
            var item = items[i];
            if (layered && IsPaintedByLayer(i))
            {
                if (layers.TryGetValue(item.Node, out var layer) && !item.Clip.Intersect(area).IsEmpty)
                {
                    layer.Composite(canvas, item, toPixels);
                }

                continue;
            }

            if (item.Alpha <= 0 || item.Clip.IsEmpty || Reach(item).Intersect(area).IsEmpty)
            {
                continue;
            }

            var m = item.Transform * toPixels;
            painter.IsOnPixels = item.Transform is { M11: 1, M12: 0, M21: 0, M22: 1 };
            // Halves round up rather than to even, so that moving the canvas by whole pixels moves every node alike.
            m.Translation = painter.IsOnPixels ? new(MathF.Floor(m.Translation.X + 0.5f), MathF.Floor(m.Translation.Y + 0.5f)) : m.Translation;
            canvas.Save();
            canvas.ClipRect(item.Clip.Transformed(toPixels));
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            painter.Alpha = item.Alpha;
            Log.Guard((item.Node, painter), static call => call.Node.Paint(call.painter));
            canvas.Restore();
        }
    }
}
