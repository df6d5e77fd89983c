/*
 * Renders one layer to pixels and crops them to what was painted. Of sizes its bitmap by the
 * recorded picture's bounds, Painted then scans that bitmap for the exact ones, and CopyOf takes
 * the part out as an image. The area is kept as fractions of the full size.
 */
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
        var view = drawing.Views[layer];
        var toPixels = SKMatrix.CreateScale(size.Width / view.Width, size.Height / view.Height);
        var region = WithClearEdge(SKRectI.Ceiling(toPixels.MapRect(picture.CullRect), outwards: true), size);
        // The clear edge gives even an empty picture a region, so the picture's own bounds are
        // tested too.
        if (picture.CullRect.IsEmpty || region.IsEmpty)
        {
            return null;
        }

        using var bitmap = new SKBitmap(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-region.Left, -region.Top);
            canvas.DrawPicture(picture, toPixels);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (Painted(pixels, region.Size) is not { } painted)
        {
            return null;
        }

        var used = WithClearEdge(painted, region.Size);
        var whole = new Vector2(size.Width, size.Height);
        // Used counts from the region's corner, so both offsets add up: paint over pixels 10 to 30
        // of 100 gives a region from 9, and an area from 0.09 that is 0.22 wide.
        var area = new Box(
            new Vector2(region.Left + used.Left, region.Top + used.Top) / whole, new Vector2(used.Width, used.Height) / whole);
        // Alpha is the highest byte on a little-endian machine, so any value up to 0xFEFFFFFF is a
        // pixel that lets something through. A crop smaller than the size leaves clear margins,
        // and is not opaque either.
        var isOpaque = used.Size == size && !pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu);
        return new Raster(CopyOf(bitmap, used, isOpaque), area, isOpaque);
    }

    /// <summary>One clear pixel is kept all round, so that edges stay smooth when the picture is moved or scaled.</summary>
    private static SKRectI WithClearEdge(SKRectI rect, SKSizeI limit) =>
        SKRectI.Intersect(SKRectI.Inflate(rect, 1, 1), SKRectI.Create(limit));

    private static SKRectI? Painted(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        SKRectI? painted = null;
        for (var y = 0; y < size.Height; y++)
        {
            var row = pixels.Slice(y * size.Width, size.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var span = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                // The first painted row is joined with itself, since an empty rectangle to start
                // from would stretch the bounds to 0, 0.
                painted = SKRectI.Union(painted ?? span, span);
            }
        }

        return painted;
    }

    private static SKImage CopyOf(SKBitmap bitmap, SKRectI part, bool isOpaque)
    {
        // The pixels are copied out, as the caller disposes the bitmap on return.
        using var all = bitmap.PeekPixels();
        using var subset = all.ExtractSubset(part) ?? throw new ArgumentOutOfRangeException(nameof(part));
        using var marked = subset.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }
}
