using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Veilmoore.Engine;

/// <summary>Knows, without drawing, which pictures and layers exist and what box each is drawn in.</summary>
public sealed class PictureIndex
{
    private static readonly ConditionalWeakTable<ContentStore, PictureIndex> Indexes = [];

    private readonly ConcurrentDictionary<string, Dictionary<string, Box>> files = new();
    private readonly ContentStore content;

    private PictureIndex(ContentStore content) => this.content = content;

    public static PictureIndex Current => Of(Run.Current.Content);

    public static PictureIndex Of(ContentStore content) => Indexes.GetValue(content, store => new PictureIndex(store));

    public bool Has(string picture) => ViewOf(picture) is not null;

    /// <summary>The layer's own <c>data-view</c> or else the file's <c>viewBox</c>; none when it is missing or unreadable.</summary>
    public Box? ViewOf(string picture)
    {
        var name = PictureName.Parse(picture);
        return files.GetOrAdd(name.File, Read).TryGetValue(name.Layer, out var view) ? view : null;
    }

    private static Box? ParseBox(string? text) =>
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var x, var y, > 0 and var w, > 0 and var h]
            ? new Box(x, y, w, h)
            : null;

    private Dictionary<string, Box> Read(string file)
    {
        try
        {
            using var reader = XmlReader.Create(content.Open(file), new XmlReaderSettings { CloseInput = true });
            reader.MoveToContent();
            var whole = ParseBox(reader.GetAttribute("viewBox")) ?? throw new FormatException("There is no viewBox.");
            var views = new Dictionary<string, Box> { [""] = whole };
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element && reader.Depth <= 2 && reader.GetAttribute("id") is { } id)
                {
                    views[id] = ParseBox(reader.GetAttribute("data-view")) ?? whole;
                }
            }

            return views;
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            // Whoever wanted to show the picture reports that it is missing.
            return [];
        }
    }
}
