/*
 * Compares canvases that keep their last picture and repaint only changes with canvases painted
 * whole, after the same steps of the same game. The nested Canvas paints a run into a bitmap and
 * judges whether two pictures match, while the nested Row counts its own paintings, which shows
 * what was painted needlessly. Other tests rehearse screens out of sight, on a bitmap lent through
 * the screen's OutOfSight callback. State has to be changed and stepped before it is painted, and
 * a kept canvas needs a first painting to build on.
 */
using SkiaSharp;

namespace Veilmoore.Tests;

/// <summary>A window keeps its last picture and paints it again only where something changed.</summary>
public sealed class RepaintTests
{
    /// <summary>
    /// A quarter of each side keeps the many comparisons cheap, with a sixteenth of the pixels.
    /// </summary>
    private const float Scale = 0.25f;

    private static readonly SKColor Marker = new(0x00, 0xff, 0x00);

    [Fact]
    public void PaintingOnlyWhatChangedShowsWhatAWholePaintingShowsThroughTheIntroAndTheMenus()
    {
        using var game = Play.From(Saves.Empty.And(() => PersistenceWrapper.SetIntroComplete(1)));
        using var kept = new Canvas();
        using var whole = new Canvas();
        var compared = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            // Taps fall on frames 39, 79 and so on to 239, six in all, with time between them for
            // the animations they start.
            if (frame % 40 == 39)
            {
                TapSomething(game, frame / 40);
            }

            game.Step(1.0 / 30);
            if (!game.Run.Screen.NeedsPaint)
            {
                continue;
            }

            kept.Paint(game, keepsLastPicture: true);
            whole.Paint(game, keepsLastPicture: false);
            Assert.True(kept.Matches(whole), $"Frame {frame} differs from a whole painting of it.");
            compared++;
        }

        // The lower bound keeps the test from passing because hardly any frame needed painting.
        Assert.InRange(compared, 60, 240);
    }

    [Fact]
    public void WhileTheTapHintPulsesNothingElseIsPaintedAgain()
    {
        using var game = Play.From(Saves.Empty);
        game.FinishLine();
        game.TapStage();
        game.FinishLine();
        // The hint appears only some time after the line has finished, so the test waits for it
        // before taking the first picture.
        game.WaitUntil(() => game.UI.tapInfo.Active, seconds: 6);
        using var kept = new Canvas();
        kept.Paint(game, keepsLastPicture: true);
        // The mark is written into the bitmap behind the painter's back, so it survives only if
        // that corner is not painted again.
        kept.Mark(2, 2);
        var before = kept.Bytes;

        game.Wait(0.3);
        kept.Paint(game, keepsLastPicture: true);

        // The picture must have changed somewhere, or the surviving mark would prove nothing.
        Assert.False(kept.Bytes.SequenceEqual(before));
        Assert.Equal(Marker, kept.Pixel(2, 2));
    }

    [Fact]
    public void AScrolledListPaintsOnlyWhatComesIntoViewAndShowsWhatAWholePaintingShows()
    {
        using var run = new EngineRun();
        var rows = Enumerable.Range(0, 40).Select(i => new Row(i)).ToList();
        var list = new Column { rows };
        var view = run.Show(new ScrollView(list) { BarColor = new Color(1, 1, 1, 0.8f) }.Sized(800, 1200));
        using var kept = new Canvas();
        using var whole = new Canvas();
        // The first painting fills the kept picture, so that the counts taken later show only what
        // scrolling adds.
        kept.Paint(run, keepsLastPicture: true);

        // Small and large steps both ways, a row restyled while still, and rows restyled as the list moves.
        foreach (var (by, restyled) in new (float, int?)[]
            { (40, null), (-40, null), (10, 5), (400, null), (0, 8), (-120, 11), (2000, null), (-8000, null) })
        {
            if (restyled is { } row)
            {
                rows[row].Hue += 0.3f;
            }

            // The position before the step is needed to work out which strip comes into view.
            var scrolled = view.Scroll;
            view.Scroll += by;
            run.Step();
            // The counts are copied now, before painting raises them. A row whose count is higher
            // afterwards was painted in this round.
            var before = rows.Select(row => row.Paintings).ToList();
            kept.Paint(run, keepsLastPicture: true);
            var painted = rows.Where((row, i) => row.Paintings > before[i]).Select(row => row.Index).ToList();
            whole.Paint(run, keepsLastPicture: false);

            Assert.True(kept.Matches(whole), $"After scrolling by {by}, the list differs from a whole painting of it.");
            // A step as high as the view or higher leaves nothing to reuse, so only the pictures
            // are compared.
            if (Math.Abs(by) < view.Size.Y)
            {
                // A row's shadow may reach two rows further, but rows that only moved are not painted again.
                var uncovered = view.Scroll > scrolled
                    ? RowsBetween(scrolled + view.Size.Y, view.Scroll + view.Size.Y)
                    : RowsBetween(view.Scroll, scrolled);
                var reasons = uncovered.Concat(restyled is { } again ? [again] : []).ToList();
                // Each painted row needs a reason: a row that came into view or was restyled, at
                // most two rows away.
                Assert.All(painted, row => Assert.Contains(reasons, reason => Math.Abs(reason - row) <= 2));
                // The rows restyled in this list are in view at the time, so leaving them
                // unpainted would be an error.
                Assert.True(restyled is null || painted.Contains(restyled.Value), $"Row {restyled} was restyled, and not painted.");
            }
        }

        // Gives the rows that touch a strip of the list, each row being 100 high. Scrolling from
        // 10 to 410 uncovers 1210 to 1610, which is rows 12 to 16. Taking 1 from the bottom leaves
        // out a row that only begins there.
        static IEnumerable<int> RowsBetween(float top, float bottom) =>
            top >= bottom ? [] : Enumerable.Range((int)(top / 100), (int)((bottom - 1) / 100) - (int)(top / 100) + 1);
    }

    [Fact]
    public void TheBoutiqueTheShopAndTheWardrobeScrollAsAWholePaintingShowsThem()
    {
        using var game = Play.From(Saves.AfterTutorial with { Gems = 500 });
        using var kept = new Canvas();
        using var whole = new Canvas();
        var compared = 0;
        // The actions form one walk through the menus, each starting where the one before ended,
        // so their order matters.
        foreach (var open in new Action[]
        {
            () => game.Tap("Boutique"),
            () => game.Tap("AccessoryTab"),
            () => game.Tap("Back"),
            () => game.Tap("GemsCounter"),
            () => game.Tap("Back"),
            () => game.OpenWardrobe(),
            () => game.Tap("CategoryHairstyle"),
        })
        {
            open();
            foreach (var notches in new[] { 3, 3, -2, 6, -10 })
            {
                game.Send(new InputEvent.Wheel(new Vector2(540, 1500), notches));
                // Six frames of a thirtieth of a second catch the list while it moves, not just
                // where it comes to rest.
                for (var frame = 0; frame < 6; frame++)
                {
                    game.Step(1.0 / 30);
                    kept.Paint(game, keepsLastPicture: true);
                    whole.Paint(game, keepsLastPicture: false);
                    Assert.True(kept.Matches(whole), $"{game.Scene}: a frame of scrolling differs from a whole painting of it.");
                    compared++;
                }
            }
        }

        // No frame is skipped here, so the count is exact: seven screens, five turns of the wheel
        // and six frames.
        Assert.Equal(7 * 5 * 6, compared);
    }

    [Fact]
    public void AHiddenScreenIsRehearsedOutOfSightAsIfItFilledTheCanvas()
    {
        using var run = new EngineRun();
        var row = new Row(0);
        var screen = run.Show(new Node("Hidden") { new Column { row }.Fill() }.Fill().Hidden());
        using var canvas = new Canvas();
        canvas.Paint(run, keepsLastPicture: true);
        // The picture of the empty screen, against which the canvas is compared after the
        // rehearsal.
        var blank = canvas.Bytes;

        run.Run.Screen.Rehearse(screen);
        canvas.Paint(run, keepsLastPicture: true);

        // One painting in all: the rehearsal painted the row, and painting the canvas did not.
        Assert.Equal(1, row.Paintings);
        // The row fills its parent's width, so this shows that the hidden screen was laid out at
        // full size.
        Assert.Equal(Screen.Width, row.PaintedWidth);
        Assert.True(canvas.Bytes.SequenceEqual(blank), "The rehearsal showed on the canvas.");
        Assert.False(screen.Active);
    }

    [Fact]
    public void TheBoutiqueIsRehearsedWholeOnTheWindowsOwnCanvasThatItOpensOnAndOnTheKeptKind()
    {
        using var game = Play.From(Saves.AfterTutorial);
        // Canvas.Paint normally makes the run current and sets the scale. This test paints on a
        // bitmap of its own, so it does both itself.
        game.Run.MakeCurrent();
        game.Run.Screen.PixelScale = Scale;
        using var bitmap = new SKBitmap((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var canvas = new SKCanvas(bitmap);
        var lent = new List<bool>();
        // The screen calls this when it needs a canvas out of sight. The test notes which kind was
        // asked for and lets the painting run on its bitmap.
        game.Run.Screen.OutOfSight = (keeps, paint) =>
        {
            lent.Add(keeps);
            paint(canvas, Vector2.Zero);
        };

        game.Find<BoutiqueMenu>().Rehearse();

        // The window's own kind comes first and the kept kind second, each exactly once.
        Assert.Equal([false, true], lent);
        // Most of it: the map shows through at the top.
        var covered = bitmap.Pixels.Count(pixel => pixel.Alpha == 255);
        Assert.True(covered > bitmap.Pixels.Length * 0.6, $"The rehearsal covered {covered} of {bitmap.Pixels.Length} pixels.");
        Assert.False(game.Assets.Menus.boutiqueMenu.IsShown());
    }

    [Fact]
    public void WhatIsCutByATurnedRoundShapeIsRehearsedOnTheWindowsOwnCanvasOnceSomebodyLooks()
    {
        using var run = new EngineRun();
        var screen = run.Run.Screen;
        using var bitmap = new SKBitmap((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var canvas = new SKCanvas(bitmap);
        var lent = new List<bool>();
        screen.OutOfSight = (keeps, paint) =>
        {
            lent.Add(keeps);
            paint(canvas, new Vector2(3, 5));
        };

        screen.RehearseDrawing();
        // Before a pixel scale is set, no canvas is asked for.
        Assert.Empty(lent);

        screen.PixelScale = Scale;
        screen.RehearseDrawing();
        Assert.Equal([false], lent);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha == 255);
        // A rehearsal does not count as a painting of the screen.
        Assert.Equal(0, screen.Paintings);
    }

    [Fact]
    public void AScreenWithoutAScrollViewIsPaintedWholeAndTheKeptPictureCatchesUpWhenOneShows()
    {
        using var run = new EngineRun();
        var rows = Enumerable.Range(0, 4).Select(i => new Row(i)).ToList();
        var moving = run.Show(new Column { rows }.Fill());
        var view = run.Show(new ScrollView(new Column { new Row(7), new Row(8) }).Sized(600, 300).Hidden());
        using var kept = new Canvas();
        using var window = new Canvas();
        using var whole = new Canvas();
        kept.Paint(run, keepsLastPicture: true);
        window.Paint(run, keepsLastPicture: false);

        // Painted whole over the last picture, as a window without a kept one does; two rows go, the rest move.
        foreach (var (by, shows) in new (float, bool)[] { (30, false), (-50, false), (20, true), (15, true), (5, false) })
        {
            moving.Offset += new Vector2(0, by);
            // The last row and the list swap places, so something disappears from the picture at
            // each change as well.
            rows[^1].Active = !shows;
            view.Active = shows;
            run.Step();
            // This property decides which canvas is painted. When the list first shows, the kept
            // canvas has missed two moves and has to make up for them. On the last move the
            // window's canvas is two steps behind in the same way.
            Assert.Equal(shows, run.Run.Screen.ShowsScrollViews);
            (shows ? kept : window).Paint(run, keepsLastPicture: shows, clears: true);
            whole.Paint(run, keepsLastPicture: false);
            Assert.True((shows ? kept : window).Matches(whole), $"After moving by {by}, the canvas differs from a whole painting.");
        }
    }

    [Fact]
    public void AScreenWithAListIsPaintedWholeWhileItChangesAllOverAndItsKeptPictureCatchesUpAfter()
    {
        using var run = new EngineRun();
        var rows = Enumerable.Range(0, 8).Select(i => new Row(i)).ToList();
        // The rows are 800 high in a view of 600, so the list has room for the scrolling below.
        var (header, view) = (new Row(9), new ScrollView(new Column { rows }).Sized(1080, 600));
        var body = run.Show(new Column { header, view, new Row(10) }.Fill());
        using var kept = new Canvas();
        using var window = new Canvas();
        using var whole = new Canvas();
        kept.Paint(run, keepsLastPicture: true);

        // It rises into place, a row changes, the list scrolls, it moves again, and a row outside the list changes.
        foreach (var (change, allOver) in new (Action, bool)[]
        {
            (() => body.Offset += new Vector2(0, 12), true),
            (() => body.Offset -= new Vector2(0, 5), true),
            (() => rows[1].Hue += 0.3f, false),
            (() => view.Scroll += 40, false),
            (() => body.Offset -= new Vector2(0, 7), true),
            (() => header.Hue += 0.2f, false),
        })
        {
            // Each entry pairs a change with whether it should count as being all over. Moving the
            // body does, while restyling one row or scrolling the list does not.
            change();
            run.Step();
            Assert.Equal(allOver, run.Run.Screen.ChangedAllOver);

            // As the window does: painted whole into its own picture, or the kept one brought up to date.
            var shown = allOver ? window : kept;
            // The third change is the first that the kept canvas sees since the start, so it must
            // also take in the two moves painted on the other one.
            shown.Paint(run, keepsLastPicture: !allOver, clears: true);
            whole.Paint(run, keepsLastPicture: false);
            var what = allOver ? "a change all over" : "a small change";
            Assert.True(shown.Matches(whole), $"After {what}, the canvas differs from a whole painting.");
        }
    }

    /// <summary>Presses the most recent of the buttons that a tap would reach, or the stage in a story.</summary>
    private static void TapSomething(Play game, int turn)
    {
        if (game.Scene == "Story")
        {
            game.TapStage();
        }
        else if (game.ReachableButtons() is { Count: > 0 } buttons)
        {
            // The turn picks a button by its position, starting over past the last, so different
            // ones get pressed. Without settling, the frames that follow show the animation. With
            // no button in reach, nothing is tapped.
            game.Tap(buttons[turn % buttons.Count], settle: false);
        }
    }

    /// <summary>A row of a list that paints itself in a hue of its own, and counts how often.</summary>
    private sealed class Row : Node
    {
        public Row(int index)
        {
            (Index, Hue) = (index, index * 0.07f);
            // RowsBetween divides by this height, so the two must change together.
            Height = 100;
            FillsWidth = true;
        }

        public int Index { get; }

        public int Paintings { get; private set; }

        public float PaintedWidth { get; private set; }

        /// <summary>
        /// Setting the hue goes through Repaint, which is how a restyled row gets painted again
        /// without moving.
        /// </summary>
        public float Hue { get; set => Repaint(ref field, value); }

        protected override void Paint(Painter painter)
        {
            (Paintings, PaintedWidth) = (Paintings + 1, Size.X);
            // Sine and cosine are scaled from -1 to 1 into 0 to 1, the range of a colour's
            // channels.
            var shade = new Color(0.5f + (0.5f * MathF.Sin(Hue * 6)), 0.5f + (0.5f * MathF.Cos(Hue * 5)), Hue % 1, 1);
            // The lowest 10 units stay bare, so that rows are set apart and a shift by a few units
            // shows in the picture.
            painter.Canvas.DrawRect(new Box(0, 0, Size.X, Size.Y - 10), painter.Plain(shade));
        }
    }

    /// <summary>
    /// A bitmap with a canvas on it, which stands for the window or its kept picture. It keeps its
    /// pixels between paintings, which is what the tests of repainting rely on.
    /// </summary>
    private sealed class Canvas : IDisposable
    {
        private readonly SKBitmap bitmap = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        private readonly SKCanvas canvas;

        public Canvas() => canvas = new SKCanvas(bitmap);

        /// <summary>
        /// Each read returns a new array, so a picture taken earlier does not change with later
        /// paintings.
        /// </summary>
        public byte[] Bytes => bitmap.Bytes;

        /// <summary>
        /// The same but for a few pixels on the edges of shapes, which a clip through them may lead the painter to smooth
        /// a little otherwise. What was left unpainted by mistake would differ in patches.
        /// </summary>
        public bool Matches(Canvas other)
        {
            var (mine, theirs) = (Bytes, other.Bytes);
            var (apart, farthest) = (0, 0);
            // A pixel is four bytes, one for each channel, and its difference is the largest among
            // them.
            for (var i = 0; i < mine.Length; i += 4)
            {
                var difference = 0;
                for (var channel = i; channel < i + 4; channel++)
                {
                    difference = Math.Max(difference, Math.Abs(mine[channel] - theirs[channel]));
                }

                (apart, farthest) = (apart + (difference > 2 ? 1 : 0), Math.Max(farthest, difference));
            }

            // A pixel counts as apart from a difference of 3, and 64 such pixels are allowed. A
            // single one that is off by 49 fails the match.
            return mine.Length == theirs.Length && apart <= 64 && farthest <= 48;
        }

        /// <summary>
        /// Paints the run's present state in one of three ways. Keeping the last picture leaves the
        /// pixels for the screen to update. With neither flag the bitmap is emptied first, which
        /// gives the whole painting used for comparison. With clears alone the old pixels stay, and
        /// the screen is told to clear them itself.
        /// </summary>
        public void Paint(EngineRun game, bool keepsLastPicture, bool clears = false)
        {
            game.Run.MakeCurrent();
            game.Run.Screen.PixelScale = Scale;
            // Pictures may still be loading, and painting before they are ready could make two
            // canvases differ for that reason alone.
            while (!game.Run.Screen.PreparePictures())
            {
                Thread.Sleep(5);
            }

            if (!keepsLastPicture && !clears)
            {
                canvas.Clear(SKColors.Transparent);
            }

            game.Run.Screen.Paint(canvas, Vector2.Zero, keepsLastPicture, clears);
        }

        public void Mark(int x, int y) => bitmap.SetPixel(x, y, Marker);

        public SKColor Pixel(int x, int y) => bitmap.GetPixel(x, y);

        public void Dispose()
        {
            // The canvas goes first, because it draws on the bitmap.
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
