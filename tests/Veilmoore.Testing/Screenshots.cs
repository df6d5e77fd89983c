using SkiaSharp;

namespace Veilmoore.Testing;

/// <summary>Paints a run's screen without a window.</summary>
public static class Screenshots
{
    /// <summary>Far longer than rasterizing every picture of a screen takes on a busy machine.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMinutes(2);

    /// <summary>The repository's root: the nearest folder above the tests that holds the solution.</summary>
    public static string Repository { get; } = FindRepository(new DirectoryInfo(AppContext.BaseDirectory));

    public static SKBitmap Take(Run run, float scale = 0.5f)
    {
        run.MakeCurrent();
        run.Screen.PixelScale = scale;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // A group of images that shows its earlier pictures while its new ones are made is waited for too.
        while (!run.Screen.PreparePictures() || run.Screen.Drawn.Any(item => item.Node is Image { ShowsEarlierPicture: true }))
        {
            if (waited.Elapsed > PicturePatience)
            {
                throw new PlayFailure($"The screen's pictures were still not ready after {PicturePatience.TotalSeconds} s.");
            }

            Thread.Sleep(5);
        }

        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        run.Screen.Paint(canvas, Vector2.Zero);
        run.Screen.PixelScale = 0;
        return bitmap;
    }

    /// <summary>Writes the screen to artifacts/screens/(name).png.</summary>
    public static void Save(Run run, string name, float scale = 0.5f)
    {
        var path = Path.Combine(Repository, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? "");
        using var bitmap = Take(run, scale);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static string FindRepository(DirectoryInfo? folder) =>
        folder is null ? Environment.CurrentDirectory
        : File.Exists(Path.Combine(folder.FullName, "Veilmoore.slnx")) ? folder.FullName
        : FindRepository(folder.Parent);
}
