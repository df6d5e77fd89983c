using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// Rasterizes each picture once, at the size it is shown and off the main thread. Pictures stay while something holds
/// them or while they fit into the budget, whatever scene goes; beyond it, those out of sight longest go first.
/// </summary>
public sealed class PictureCache : IDisposable
{
    // Pictures that nothing holds stay, the most recently shown first, while they fit into this many screens.
    private const int BudgetInScreens = 10;

    // Moving pictures made ahead costs the main thread about a millisecond for each this many pixels.
    private const long PixelsMovedInAMillisecond = 250_000;

    private readonly Dictionary<(string Name, int Width, int Height), CachedPicture> pictures = [];
    private readonly HashSet<string> reported = [];
    private readonly Queue<CachedPicture> unmoved = [];

    // Pictures that stay until the window changes its scale, each held by a lease of its own.
    private readonly Dictionary<CachedPicture, PictureLease> kept = [];
    private readonly PictureWorkers workers = new(PictureWorkers.ForThisMachine);
    private readonly Run run;
    private long pass;
    private bool hasGrown;
    private bool isMoving;

    internal PictureCache(Run run) => this.run = run;

    /// <summary>Moves finished pixels to wherever the host paints from, so that they are not held twice.</summary>
    public Func<SKImage, SKImage?>? Upload { get; set; }

    /// <summary>Starts rasterizing a picture for a box of the given size in canvas units, and keeps it.</summary>
    public PictureLease Lease(string picture, Vector2 size) =>
        new(run.Screen.PixelScale > 0 && ViewOf(picture) is not null ? Get(picture, PixelSize(size), isShown: false) : null);

    /// <summary>A square picture's pixels for use outside the canvas. The caller owns them.</summary>
    public Task<SKImage?> RasterizeAsync(string picture, int side) =>
        Task.Run(() => Rasterize(picture, new SKSizeI(side, side))?.Image);

    public void Dispose() => Release(_ => true);

    /// <summary>The picture's box; a missing picture is reported, once.</summary>
    internal Box? ViewOf(string picture)
    {
        var view = PictureIndex.Of(run.Content).ViewOf(picture);
        if (view is null)
        {
            Report(picture, "it is missing or unreadable");
        }

        return view;
    }

    /// <summary>The pass over the screen that is being prepared; <see cref="Trim"/> ends it.</summary>
    internal long Pass => pass;

    /// <summary>Counts a picture as wanted in this pass, so that it stays while it is shown in place of another.</summary>
    internal void Touch(CachedPicture picture) => picture.LastWanted = pass;

    internal SKSizeI PixelSize(Vector2 size)
    {
        var pixels = Vector2.Max(Vector2.Round(size * run.Screen.PixelScale), Vector2.One);
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    /// <param name="isShown">Whether a frame is about to show it, rather than it being made ahead of its use.</param>
    internal CachedPicture Get(string picture, SKSizeI size, bool isShown = true)
    {
        if (!pictures.TryGetValue((picture, size.Width, size.Height), out var cached))
        {
            pictures[(picture, size.Width, size.Height)] = cached = Start(picture, size, isShown);
        }
        else if (isShown)
        {
            workers.Hurry(cached.Work);
        }

        cached.LastWanted = pass;
        if (isShown)
        {
            cached.MoveWith(Upload);
        }

        return cached;
    }

    /// <summary>Ends one pass over the screen, and makes room if the last pictures to arrive went over the budget.</summary>
    internal void Trim()
    {
        if (hasGrown)
        {
            hasGrown = false;
            ReleaseOverBudget();
        }

        pass++;
    }

    /// <summary>Holds on to a picture until <see cref="LetGoOfKept"/>, whatever scene goes or however short room is.</summary>
    internal void Keep(CachedPicture picture)
    {
        if (!kept.ContainsKey(picture))
        {
            kept[picture] = new PictureLease(picture);
        }
    }

    /// <summary>Lets the kept pictures go like any other; their nodes keep them again at the size they are next shown.</summary>
    internal void LetGoOfKept()
    {
        foreach (var lease in kept.Values)
        {
            lease.Dispose();
        }

        kept.Clear();
    }


    private Raster? Rasterize(string picture, SKSizeI size) =>
        PictureIndex.Of(run.Content).Find(picture) is var (drawing, layer) ? Raster.Of(drawing, layer, size) : null;

    private CachedPicture Start(string picture, SKSizeI size, bool isShown)
    {
        var cached = new CachedPicture(workers.Start(() => Rasterize(picture, size), isShown));
        cached.Job.OnMainThread(done =>
        {
            unmoved.Enqueue(cached);
            MoveSoon();
            hasGrown = true;

            // Whatever shows the picture takes it up, and is painted again, when the screen is next prepared.
            run.Screen.RequestPaint();
            if (done.Exception is { } fault)
            {
                Report(picture, fault.GetBaseException().Message);
            }
        });
        return cached;
    }

    private void MoveSoon()
    {
        if (!isMoving && unmoved.Count > 0)
        {
            isMoving = true;
            run.MainThread.Post(MoveMadeAhead);
        }
    }

    /// <summary>
    /// Moves pictures that were made ahead of their use, which often arrive together, a millisecond's worth and at
    /// least one in each step, whether or not it paints, unless a frame wants one sooner. A screen that opens on a tap
    /// then finds its pictures moved, even if the screen before it was still.
    /// </summary>
    private void MoveMadeAhead()
    {
        isMoving = false;
        var pixels = PixelsMovedInAMillisecond;
        while (pixels > 0 && unmoved.TryDequeue(out var picture))
        {
            var size = picture.Raster?.Image is { } image ? (long)image.Width * image.Height : 0;
            if (picture.MoveWith(Upload))
            {
                pixels -= size;
            }
        }

        MoveSoon();
    }

    /// <summary>
    /// Lets go of the pictures that nothing holds and that have been out of sight longest, as far as they go over the
    /// budget; those still in it are there at once when a screen that showed them comes back.
    /// </summary>
    internal void ReleaseOverBudget()
    {
        var screen = PixelSize(Screen.Bounds.Size);
        var room = 4L * screen.Width * screen.Height * BudgetInScreens;
        var surplus = pictures.Values.Where(picture => picture.Leases == 0).OrderByDescending(picture => picture.LastWanted)
            .Where(picture => (room -= picture.Bytes) < 0 && picture.LastWanted < pass).ToHashSet();
        Release(surplus.Contains);
    }

    private void Release(Predicate<CachedPicture> match)
    {
        foreach (var (key, picture) in pictures)
        {
            if (match(picture))
            {
                workers.Cancel(picture.Work);
                picture.Release();
                pictures.Remove(key);
            }
        }
    }

    private void Report(string picture, string reason)
    {
        if (reported.Add(picture))
        {
            Log.Error($"Cannot show the picture {picture}: {reason}");
        }
    }
}
