using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>Shows a picture such as "icons/gem" or "clothes/TO1#Front", never stretched.</summary>
public class Image : Node
{
    private Box? view;
    private bool isViewKnown;
    private bool isStandIn;
    private CachedPicture? shown;

    // What is shown: which picture, its box and the pixels it was made at. While a group keeps its earlier look, they
    // are those of the picture that it had before it was changed.
    private Box? shownView;
    private string? shownPicture;
    private SKSizeI shownPixels;
    private bool isEarlier;
    private bool isWantedMade;
    private bool showedWhole;
    private long preparedIn = -2;
    private SKColorFilter? tintFilter;

    public Image(string? picture = null) => Picture = picture;

    public string? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                (field, isViewKnown) = (value, false);
                if (Group is { } group)
                {
                    group.Changed();
                }
                else
                {
                    shown = null;
                }

                InvalidateLayout();
            }
        }
    }

    /// <summary>Multiplies the picture's colours, so a white glyph takes this colour.</summary>
    public Color Tint
    {
        get;
        set
        {
            tintFilter = field == value ? tintFilter : null;
            Repaint(ref field, value);
        }
    } = Color.White;

    /// <summary>Fills the whole box and crops the rest, instead of fitting inside it.</summary>
    public bool Crops { get; init; }

    /// <summary>The point of the picture that stays in view when it is cropped.</summary>
    public Vector2 Focus { get; init; } = Place.Center;

    public float CornerRadius { get; init; }

    /// <summary>
    /// Keeps the picture, at the size it was last shown in, for the rest of the run: a screen that is asked for again and
    /// again, like a loading screen, must come up in the frame that asks for it.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>How much of the picture shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => Repaint(ref field, value); } = 1;

    /// <summary>The images that change their pictures together with this one, if any.</summary>
    public ImageGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    /// <summary>
    /// Whether the pixels that were last asked for are made, at the size shown; while its group shows its earlier look,
    /// whether its own new picture is.
    /// </summary>
    public bool IsMade => isEarlier ? isWantedMade : shown is { Job.IsCompleted: true } && !isStandIn;

    /// <summary>Whether its group still shows the picture that it had before it was changed, while the new ones are made.</summary>
    public bool ShowsEarlierPicture => isEarlier;

    internal bool IsOpaque =>
        shown?.Raster is { IsOpaque: true } && Tint.A >= 1 && FillAmount >= 1 && CornerRadius == 0
        && TargetOf(shownView).Inset(Edges.All(-0.5f)).Contains(new Box(Vector2.Zero, Frame.Size));

    /// <summary>Whether it was prepared for the last frame, or the one being prepared.</summary>
    internal bool WasInSight(long pass) => preparedIn >= pass - 1;

    /// <summary>Whether what it showed in the last frame was whole, all its pixels or nothing to show, and still is there.</summary>
    internal bool ShowedWhole => showedWhole && shown is not { IsReleased: true };

    /// <summary>Asks for the pixels that it is to show, and whether they are made.</summary>
    internal bool IsWantedMade(Screen screen) => isWantedMade =
        Picture is null || View is null || screen.Pictures.Get(Picture, screen.Pictures.PixelSize(Target.Size)).Job.IsCompleted;

    private Box? View
    {
        get
        {
            if (!isViewKnown)
            {
                (view, isViewKnown) = (Picture is null ? null : Run.Current.Screen.Pictures.ViewOf(Picture), true);
            }

            return view;
        }
    }

    /// <summary>Where the picture's whole box lies in the node.</summary>
    private Box Target => TargetOf(View);

    /// <summary>
    /// The size of a picture's whole box shown in a node of the given size: as large as fits, or as small as covers it
    /// when cropped. A picture made ahead of its use is made at this size.
    /// </summary>
    public static Vector2 SizeInBox(Vector2 natural, Vector2 box, bool crops = false)
    {
        var ratio = box / natural;
        return natural * (crops ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
    }

    /// <summary>Asks for the pixels; true when there is something to show or nothing to wait for.</summary>
    internal bool Prepare(Screen screen)
    {
        var pass = screen.Pictures.Pass;
        var wasInSight = WasInSight(pass);
        preparedIn = pass;
        if (Group is { } group && wasInSight && group.KeepsEarlier(screen, pass))
        {
            // What it showed stays while the group's new pictures are made, and must not be let go of meanwhile; it
            // stands in for itself if its box has changed size since.
            isEarlier = Picture != shownPicture;
            isStandIn = shown is not null && screen.Pictures.PixelSize(TargetOf(shownView).Size) != shownPixels;
            if (shown is not null)
            {
                screen.Pictures.Touch(shown);
            }

            return true;
        }

        isEarlier = false;
        if (Picture is null || View is null)
        {
            if (shown is not null)
            {
                (shown, shownPicture) = (null, null);
                InvalidatePicture();
            }

            return showedWhole = true;
        }

        // While the window is being resized, the old pixels stand in for the new.
        var pixels = screen.Pictures.PixelSize(Target.Size);
        var wanted = screen.Pictures.Get(Picture, pixels);
        if (KeepsPicture)
        {
            screen.Pictures.Keep(wanted);
        }

        // Only the same picture at another size stands in.
        var before = shown?.Raster;
        shown = wanted.Job.IsCompleted || shown is not { IsReleased: false } || shownPicture != Picture ? wanted : shown;
        isStandIn = shown != wanted;
        if (!isStandIn)
        {
            (shownPicture, shownView, shownPixels) = (Picture, View, pixels);
        }

        if (shown.Raster != before)
        {
            InvalidatePicture();
        }

        showedWhole = shown.Job.IsCompleted && !isStandIn;
        return shown.Job.IsCompleted;
    }

    /// <summary>Keeps the picture at the size the node is laid out at, for a screen that is about to be shown.</summary>
    internal PictureLease? LeaseAhead(PictureCache pictures) =>
        Picture is null || View is null || Frame.Size.X <= 0 || Frame.Size.Y <= 0 ? null : pictures.Lease(Picture, Target.Size);

    /// <summary>Keeps a picture ready at the size that an image of the given box would show it at, for one built later.</summary>
    public static PictureLease LeaseAhead(string picture, Vector2 box, bool crops = false)
    {
        var pictures = Run.Current.Screen.Pictures;
        var natural = pictures.ViewOf(picture)?.Size ?? box;
        return pictures.Lease(picture, SizeInBox(natural, box, crops));
    }

    /// <summary>
    /// Keeps another picture of the same proportions ready at the size this one is laid out at, so that changing to it
    /// holds no frame: an expression that a face comes to, say. Nothing is kept while the node has no size.
    /// </summary>
    public PictureLease? LeaseAhead(string picture) =>
        View is null || Frame.Size.X <= 0 || Frame.Size.Y <= 0 ? null : Run.Current.Screen.Pictures.Lease(picture, Target.Size);

    private Box TargetOf(Box? view)
    {
        var size = SizeInBox(view?.Size ?? Vector2.One, Frame.Size, Crops);
        return new Box((Frame.Size - size) * Focus, size);
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var natural = View?.Size ?? Vector2.One;
        return natural * (FillsWidth || Width is not null ? maxWidth / natural.X : Height / natural.Y ?? 1);
    }

    protected override void ArrangeContent(Box area)
    {
        // Looked up here so that a missing picture is reported even when nobody paints.
        _ = View;
        base.ArrangeContent(area);
    }

    protected internal override void Paint(Painter painter)
    {
        if (shown?.Raster is not { } raster)
        {
            return;
        }

        var (size, target) = (Frame.Size, TargetOf(shownView));
        if (Crops || FillAmount < 1)
        {
            painter.Canvas.ClipRect(new Box(0, 0, size.X * FillAmount, size.Y));
        }

        if (CornerRadius > 0)
        {
            using var corners = new SKRoundRect(new Box(Vector2.Zero, size), CornerRadius);
            painter.Canvas.ClipRoundRect(corners, antialias: true);
        }

        var paint = painter.Plain(Color.White.WithAlpha(Tint.A));
        if (Tint.WithAlpha(1) != Color.White)
        {
            paint.ColorFilter = tintFilter ??=
                SKColorFilter.CreateBlendMode((SKColor)(SKColorF)Tint.WithAlpha(1), SKBlendMode.Modulate);
        }

        // The box is taken in whole pixels, as it was rasterized, so that none is doubled or dropped.
        var scale = Run.Current.Screen.PixelScale;
        var (origin, whole) = (Vector2.Round(target.Origin * scale) / scale, Vector2.Round(target.Size * scale) / scale);
        var place = new Box(origin + (raster.Area.Origin * whole), raster.Area.Size * whole);
        painter.Copy(raster.Image, new Box(0, 0, raster.Image.Width, raster.Image.Height), place, paint, isSameSize: !isStandIn);
    }
}
