using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>A picture's pixels without their transparent border, and where they lie in its box, from 0 to 1.</summary>
internal sealed record Raster(SKImage Image, Box Area, bool IsOpaque)
{
    public SKImage Image { get; set; } = Image;

    /// <summary>Draws one layer at a size, on any thread. A blank layer gives none.</summary>
    public static Raster? Of(IDrawing drawing, string layer, SKSizeI size)
    {
        using var picture = drawing.Record(layer);
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / drawing.Views[layer].Width, size.Height / drawing.Views[layer].Height);
            canvas.DrawPicture(picture);
        }

        return Trim(bitmap);
    }

    private static Raster? Trim(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var used = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                used = new SKRectI(Math.Min(used.Left, first), Math.Min(used.Top, y), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        if (used.Bottom == 0)
        {
            return null;
        }

        // One clear pixel is kept all round, so that edges stay smooth when the picture is moved or scaled.
        used.Inflate(1, 1);
        used.Intersect(bitmap.Info.Rect);
        using var whole = bitmap.PeekPixels();
        using var part = whole.ExtractSubset(used);
        var area = new Box((float)used.Left / width, (float)used.Top / height, (float)used.Width / width, (float)used.Height / height);
        return new Raster(SKImage.FromPixelCopy(part), area, IsOpaque: !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu));
    }
}
