using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Veilmoore.Engine;

/// <summary>A picture's pixels without their transparent border, and where they lie in its box, from 0 to 1.</summary>
internal sealed record Raster(SKImage Image, Box Area, bool IsOpaque)
{
    public SKImage Image { get; set; } = Image;
}

/// <summary>Turns an SVG file, or one layer of it, into pixels. Safe on any thread.</summary>
internal static partial class SvgRasterizer
{
    /// <summary>The raster, or none when the picture is blank.</summary>
    public static Raster? Rasterize(ContentStore content, PictureName name, Box view, SKSizeI size)
    {
        var root = XElement.Parse(content.ReadText(name.File));
        if (name.Layer.Length > 0)
        {
            Isolate(root, name.Layer);
        }

        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.X} {view.Y} {view.Width} {view.Height}"));
        root.SetAttributeValue("width", view.Width);
        root.SetAttributeValue("height", view.Height);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("It is not SVG.");
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / view.Width, size.Height / view.Height);
            canvas.DrawPicture(picture);
        }

        return Trim(bitmap);
    }

    /// <summary>Leaves only the layer and what it refers to, since reading SVG costs more than drawing it.</summary>
    private static void Isolate(XElement root, string layerId)
    {
        var byId = root.Descendants().Where(element => element.Attribute("id") is not null)
            .ToLookup(element => (string?)element.Attribute("id"));
        List<XElement> kept = [byId[layerId].First()];
        for (var i = 0; i < kept.Count; i++)
        {
            var references = kept[i].DescendantsAndSelf().Attributes()
                .Where(attribute => attribute.Name.LocalName == "href" || attribute.Value.Contains("url("))
                .SelectMany(attribute => Reference().Matches(attribute.Value))
                .SelectMany(match => byId[match.Groups[1].Value].Take(1));
            kept.AddRange(references.Except(kept).ToList());
        }

        var definitions = kept.Skip(1).Where(element => !element.Ancestors().Any(kept.Contains)).Select(element => new XElement(element));
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", definitions.ToList()), new XElement(kept[0]));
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

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
