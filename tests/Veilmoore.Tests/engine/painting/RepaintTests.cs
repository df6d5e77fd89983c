using SkiaSharp;

namespace Veilmoore.Tests;

/// <summary>A window keeps its last picture and paints it again only where something changed.</summary>
public sealed class RepaintTests
{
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

        Assert.InRange(compared, 60, 240);
    }

    [Fact]
    public void WhileTheTapHintPulsesNothingElseIsPaintedAgain()
    {
        using var game = Play.From(Saves.Empty);
        game.FinishLine();
        game.TapStage();
        game.FinishLine();
        game.WaitUntil(() => game.UI.tapInfo.Active, seconds: 6);
        using var kept = new Canvas();
        kept.Paint(game, keepsLastPicture: true);
        kept.Mark(2, 2);
        var before = kept.Bytes;

        game.Wait(0.3);
        kept.Paint(game, keepsLastPicture: true);

        Assert.False(kept.Bytes.SequenceEqual(before));
        Assert.Equal(Marker, kept.Pixel(2, 2));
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
            game.Tap(buttons[turn % buttons.Count], settle: false);
        }
    }

    private sealed class Canvas : IDisposable
    {
        private readonly SKBitmap bitmap = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        private readonly SKCanvas canvas;

        public Canvas() => canvas = new SKCanvas(bitmap);

        public byte[] Bytes => bitmap.Bytes;

        /// <summary>
        /// The same but for a few pixels on the edges of shapes, which a clip through them may lead the painter to smooth
        /// a little otherwise. What was left unpainted by mistake would differ in patches.
        /// </summary>
        public bool Matches(Canvas other)
        {
            var (mine, theirs) = (Bytes, other.Bytes);
            var (apart, farthest) = (0, 0);
            for (var i = 0; i < mine.Length; i += 4)
            {
                var difference = 0;
                for (var channel = i; channel < i + 4; channel++)
                {
                    difference = Math.Max(difference, Math.Abs(mine[channel] - theirs[channel]));
                }

                (apart, farthest) = (apart + (difference > 2 ? 1 : 0), Math.Max(farthest, difference));
            }

            return mine.Length == theirs.Length && apart <= 64 && farthest <= 48;
        }

        public void Paint(Play game, bool keepsLastPicture)
        {
            game.Run.MakeCurrent();
            game.Run.Screen.PixelScale = Scale;
            while (!game.Run.Screen.PreparePictures())
            {
                Thread.Sleep(5);
            }

            if (!keepsLastPicture)
            {
                canvas.Clear(SKColors.Transparent);
            }

            game.Run.Screen.Paint(canvas, Vector2.Zero, keepsLastPicture);
        }

        public void Mark(int x, int y) => bitmap.SetPixel(x, y, Marker);

        public SKColor Pixel(int x, int y) => bitmap.GetPixel(x, y);

        public void Dispose()
        {
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
