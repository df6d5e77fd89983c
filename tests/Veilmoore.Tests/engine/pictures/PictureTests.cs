/*
 * Draws small SVG files through the engine and checks what reaches the screen, when a picture is
 * made and handed to the host, and how long it is kept. Each test builds its own EngineRun over a
 * content store holding the files below, shows nodes or leases pictures directly, and then steps
 * the run. Pictures are made in the background, so tests about timing call PreparePictures, whose
 * result tells whether the next frame has what it needs, or wait on a lease's Ready task. Leases
 * and runs are disposed by the test that made them.
 */
using SkiaSharp;

namespace Veilmoore.Tests;

public class PictureTests
{
    /// <summary>
    /// The left half of the flag is red and the right half blue. Only Right carries a data-view
    /// box, so the two layers differ in the area they are fitted to. The broken file ends inside
    /// its first tag and cannot be parsed.
    /// </summary>
    private static readonly ContentStore Content = ContentStore.Shipped.With("art/flag.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <defs><rect id="half" width="10" height="10"/></defs>
          <g id="Left"><use href="#half" fill="#f00"/></g>
          <g id="Right" data-view="10 0 10 10"><use href="#half" x="10" fill="#00f"/></g>
        </svg>
        """).With("art/broken.svg", "<svg");

    // Dots takes several milliseconds to draw at a few hundred pixels.
    private static readonly ContentStore WithDots = Content.With(
        "art/dots.svg",
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>{string.Concat(Enumerable.Range(0, 8000).Select(i => $"<circle cx='{i % 97}' cy='{i % 89}' r='3'/>"))}</svg>");

    /// <summary>
    /// Both points lie in one row, on either side of the picture's middle. Left has no box of its
    /// own and keeps the file's 20 by 10, so its right half stays black. Right is fitted by its own
    /// 10 by 10 box, so blue covers both points instead of only the right one.
    /// </summary>
    [Theory]
    [InlineData("flag", "#ffff0000", "#ff0000ff")]
    [InlineData("flag#Left", "#ffff0000", "#ff000000")]
    [InlineData("flag#Right", "#ff0000ff", "#ff0000ff")]
    public void ALayerIsDrawnAloneInTheFilesBoxOrItsOwn(string picture, string left, string right)
    {
        using var run = new EngineRun(Content);
        run.Show(new Image(picture).Sized(400, 200));

        using var shot = Screenshots.Take(run.Run);

        Assert.Equal((SKColor.Parse(left), SKColor.Parse(right)), (shot.GetPixel(240, 480), shot.GetPixel(300, 480)));
    }

    /// <summary>
    /// The cases are a file that does not exist, one that cannot be parsed, and a good file without
    /// the named layer. Two images ask for the same picture, so a count of 1 shows that the error
    /// belongs to the picture and not to each image.
    /// </summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("broken")]
    [InlineData("flag#Middle")]
    public void AMissingPictureIsReportedOnceAndLeftOut(string picture)
    {
        using var run = new EngineRun(Content);
        run.Show(new Node { new Image(picture), new Image(picture) });
        Screenshots.Take(run.Run).Dispose();

        Assert.Equal(1, run.IgnoreErrors(picture));
    }

    [Theory]
    [InlineData(300, 3)]
    [InlineData(2000, 1)]
    public async Task PicturesMadeAheadGoToTheHostAMillisecondsWorthAStepAndOneThatIsShownAtOnce(int side, int perStep)
    {
        using var run = new EngineRun(Content);
        var screen = run.Run.Screen;
        screen.PixelScale = 0.5f;
        var moved = 0;
        // Stands in for the host and only counts the pictures handed over.
        screen.Pictures.Upload = _ =>
        {
            moved++;
            return null;
        };

        // Small ones go together; one of a quarter million pixels or more goes on its own. Nothing needs painting.
        var size = new Vector2(side, side);
        // At a pixel scale of 0.5 a side of 300 comes to at most 150 by 150, or 22,500 pixels, so
        // all three go in one step. A side of 2000 comes to as much as 1000 by 1000, and they go
        // one by one.
        List<PictureLease> ahead = [.. new[] { "flag", "flag#Left", "flag#Right" }.Select(one => screen.Pictures.Lease(one, size))];
        await Task.WhenAll(ahead.Select(lease => lease.Ready));
        // Ready alone is not enough: the main thread's outstanding tasks must be through too, or
        // the steps counted below would not start from a settled state.
        Assert.True(SpinWait.SpinUntil(() => !run.Run.MainThread.IsAwaitingTasks, TimeSpan.FromSeconds(5)));
        run.Step();
        Assert.Equal(0, moved);

        run.Step();
        Assert.Equal(perStep, moved);

        // A new size makes this a fourth picture, not one of the three leased above. Being on
        // show, it is handed over by PreparePictures itself, without waiting for a step.
        using var shown = screen.Pictures.Lease("flag#Right", new Vector2(200, 200));
        await shown.Ready;
        run.Show(new Image("flag#Right").Sized(200, 200));
        screen.PreparePictures();
        Assert.Equal(perStep + 1, moved);

        // With large pictures two are still left, 1 + 1 + 2 = 4, and go one a step. With small
        // ones all four have gone already, so the total also shows that none is handed over twice.
        run.Step();
        run.Step();
        run.Step();
        Assert.Equal(4, moved);
        ahead.ForEach(lease => lease.Dispose());
    }

    [Fact]
    public void OnlyAChangeThatShowsAsksForAPaint()
    {
        using var run = new EngineRun();
        var (shown, hidden) = (run.Show(new Label("shown")), run.Show(new Label("hidden").Hidden()));
        // Both labels go through a paint before anything changes, so that NeedsPaint afterwards
        // speaks only for the changes below: the same text set again, and a new text on a hidden
        // label.
        Screenshots.Take(run.Run).Dispose();
        using var canvas = new SKNoDrawCanvas(1, 1);
        run.Run.Screen.Paint(canvas, Vector2.Zero);

        (shown.Text, hidden.Text) = ("shown", "changed");
        run.Wait(1);
        Assert.False(run.Run.Screen.NeedsPaint);

        shown.Alpha = 0.5f;
        Assert.True(run.Run.Screen.NeedsPaint);
    }

    /// <summary>
    /// Crowding alone decides for a picture that is not kept, while a kept one survives it. The
    /// remaining pairing, kept and not crowded, is not tried.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void APictureComesBackWithItsScreenUnlessOthersCrowdedItOutAndItWasNotKept(
        bool keeps, bool crowded, bool isReadyAtOnce)
    {
        using var run = new EngineRun(Content.With("art/tile.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#0a0"/></svg>
            """));
        var screen = run.Run.Screen;
        screen.PixelScale = 0.5f;
        run.Run.Scenes.Register("Wait", () => new Node { new Image("flag") { KeepsPicture = keeps }.Sized(400, 200) });

        // More than the pictures that nothing holds may take together, each of them a screen wide.
        run.Run.Scenes.Register("Elsewhere", () => crowded
            ? [.. Enumerable.Range(0, 24).Select(i => new Image("tile").Sized(1080 - (2 * i), 1080 - (2 * i)))]
            : new Node());
        run.Run.Scenes.Load("Wait");
        run.Step();
        run.WaitUntil(screen.PreparePictures);

        // During the first visit the tiles are on show and therefore held. Loading the scene again
        // lets that first set go, and only pictures that nothing holds count towards the limit
        // that can push the flag out.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            run.Run.Scenes.Load("Elsewhere");
            run.Step();
            run.WaitUntil(screen.PreparePictures);
            screen.PreparePictures();
        }

        run.Run.Scenes.Load("Wait");
        run.Step();
        // Asked once and without waiting, so true means the picture was still there and did not
        // have to be made again.
        Assert.Equal(isReadyAtOnce, screen.PreparePictures());
    }

    [Fact]
    public void APictureThatAFrameWaitsForIsMadeBeforeThoseAskedForAhead()
    {
        using var run = new EngineRun(WithDots);
        var screen = run.Run.Screen;
        screen.PixelScale = 1;
        run.Show(new Image("flag#Right").Sized(300, 300));
        run.Step();

        // Forty different sizes, 300 to 339, make forty separate pictures, enough to keep a queue
        // waiting.
        List<PictureLease> ahead = [.. Enumerable.Range(0, 40).Select(i => screen.Pictures.Lease("dots", new(300 + i, 300 + i)))];
        var before = ahead.Count(lease => lease.Ready.IsCompleted);
        // This call does two things: it shows that the flag is not ready yet, and it tells the
        // engine that a frame is waiting for it. The lease after it has the same name and size as
        // the image, so its Ready follows that same picture.
        Assert.False(screen.PreparePictures());
        using var shown = screen.Pictures.Lease("flag#Right", new(300, 300));

        // Counted the moment it is ready, by a thread that is running rather than waiting its turn.
        Assert.True(SpinWait.SpinUntil(() => shown.Ready.IsCompleted, TimeSpan.FromSeconds(10)));

        // Only those already being made when it was asked for may finish first.
        var meanwhile = ahead.Count(lease => lease.Ready.IsCompleted) - before;
        // If none was ready before, at most 40 / 2 = 20 may finish ahead of the flag.
        Assert.InRange(meanwhile, 0, (ahead.Count - before) / 2);
        ahead.ForEach(lease => lease.Dispose());
    }

    [Fact]
    public void AGroupShowsItsLastPicturesWholeUntilAllItsNewOnesAreMadeAndThenAllAtOnce()
    {
        using var run = new EngineRun(WithDots);
        var screen = run.Run.Screen;
        screen.PixelScale = 1;
        var group = new ImageGroup();
        Image[] layers = [new Image("flag#Left") { Group = group }.Fill(), new Image("flag#Right") { Group = group }.Fill()];
        var figure = run.Show(new Node { layers[0], layers[1] }.Sized(400, 200));
        run.Step();
        SpinWait.SpinUntil(screen.PreparePictures);
        // The look that the group has to hold, byte for byte, while its new pictures are being
        // made.
        using var before = PaintWhole(screen);

        // The slow picture is still being made in the first passes after the change, the quick one soon is.
        (layers[0].Picture, layers[1].Picture) = ("dots", "flag");
        run.Step();
        List<(bool IsReady, bool FirstShowsEarlier, bool SecondShowsEarlier, bool IsAsBefore)> passes = [];
        // Each pass prepares and paints as a frame would and notes the outcome. The loop ends with
        // the first pass in which neither layer shows its earlier picture, so that pass is the
        // last entry.
        do
        {
            var isReady = screen.PreparePictures();
            using var painted = PaintWhole(screen);
            passes.Add((isReady, layers[0].ShowsEarlierPicture, layers[1].ShowsEarlierPicture, painted.Bytes.SequenceEqual(before.Bytes)));
            Thread.Sleep(1);
        }
        while (layers.Any(layer => layer.ShowsEarlierPicture));

        Assert.True(passes.Count > 1);
        // While the old look is held the screen counts as ready, and the quick layer waits for the
        // slow one. In the last pass both change together.
        Assert.All(passes[..^1], pass => Assert.Equal((true, true, true, true), pass));
        Assert.Equal((true, false, false, false), passes[^1]);

        // Out of sight it cannot keep a look that nobody saw: when it comes back, its frame waits as any would.
        figure.Active = false;
        run.Step();
        screen.PreparePictures();
        screen.PreparePictures();
        (layers[0].Picture, layers[1].Picture) = ("flag#Right", "dots");
        // The size changes along with the pictures, so none made at 400 by 200 fits the new
        // request.
        figure.Sized(420, 210);
        figure.Active = true;
        run.Step();
        Assert.False(screen.PreparePictures());
        Assert.False(layers[0].ShowsEarlierPicture);

        // Nor can it keep a look with a hole in it.
        layers[0].Picture = "flag#Left";
        run.Step();
        Assert.False(screen.PreparePictures());
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. Clearing to black first gives every pixel a
    /// known value, which the byte comparison relies on.
    /// </summary>
    private static SKBitmap PaintWhole(Screen screen)
    {
        var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        screen.Paint(canvas, Vector2.Zero);
        return bitmap;
    }
}
