using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Veilmoore.Engine;

/// <summary>
/// An SVG file. Its layers are the children of the root, or of its <c>defs</c>, whose ids start with a capital letter.
/// A layer is drawn in the file's <c>viewBox</c>, or in its own <c>data-view</c>.
/// </summary>
public sealed partial class SvgDrawing : IDrawing
{
    private readonly ContentStore content;
    private readonly string path;

    /// <exception cref="IOException">The file is missing, or is not SVG.</exception>
    public SvgDrawing(ContentStore content, string path)
    {
        (this.content, this.path) = (content, path);
        try
        {
            Views = ReadViews(XElement.Parse(content.ReadText(path)));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new IOException(error.Message, error);
        }
    }

    public IReadOnlyDictionary<string, Box> Views { get; }

    public SKPicture Record(string layer)
    {
        var (root, view) = (XElement.Parse(content.ReadText(path)), Views[layer]);
        if (layer.Length > 0)
        {
            Isolate(root, layer);
        }

        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.X} {view.Y} {view.Width} {view.Height}"));
        root.SetAttributeValue("width", view.Width);
        root.SetAttributeValue("height", view.Height);

        // Recorded afresh, with an index that shrinks the picture's bounds to what it really draws.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new IOException("It is not SVG.");
        picture.Playback(recorder.BeginRecording(view with { Origin = Vector2.Zero }, useRTree: true));
        return recorder.EndRecording();
    }

    private static Dictionary<string, Box> ReadViews(XElement root)
    {
        var whole = ParseBox(root.Attribute("viewBox")) ?? throw new FormatException("There is no viewBox.");
        var views = new Dictionary<string, Box> { [""] = whole };
        foreach (var element in root.Elements().Concat(root.Elements(root.Name.Namespace + "defs").Elements()))
        {
            if (element.Attribute("id")?.Value is [>= 'A' and <= 'Z', ..] id)
            {
                views[id] = ParseBox(element.Attribute("data-view")) ?? whole;
            }
        }

        return views;
    }

    private static Box? ParseBox(XAttribute? attribute)
    {
        var numbers = attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return numbers is [var x, var y, > 0 and var width, > 0 and var height] ? new Box(x, y, width, height) : null;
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

        var definitions = kept.Skip(1).Where(element => !element.Ancestors().Any(kept.Contains))
            .Select(element => new XElement(element));
        root.ReplaceNodes(new XElement(root.Name.Namespace + "defs", definitions.ToList()), new XElement(kept[0]));
    }

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
