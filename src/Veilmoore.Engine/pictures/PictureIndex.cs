using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Veilmoore.Engine;

/// <summary>
/// Finds pictures by name, without drawing them: "icons/gem" is the file art/icons/gem.svg, and "clothes/TO1#Front" is
/// only the layer Front of its file.
/// </summary>
public sealed class PictureIndex
{
    private static readonly ConditionalWeakTable<ContentStore, PictureIndex> Indexes = [];

    private readonly ConcurrentDictionary<string, IDrawing?> drawings = new();
    private readonly ContentStore content;
    private Task? openingAll;

    private PictureIndex(ContentStore content) => this.content = content;

    public static PictureIndex Current => Of(Run.Current.Content);

    public static PictureIndex Of(ContentStore content) => Indexes.GetValue(content, store => new PictureIndex(store));

    public bool Has(string picture) => Find(picture) is not null;

    /// <summary>
    /// Reads, on another thread, where the layers of every baked picture lie, so that the frame that first lays one out
    /// opens no file. A picture that cannot be read is left for whoever wants it, who reports it.
    /// </summary>
    public Task OpenAllAhead() => openingAll ??= Task.Run(() =>
    {
        const string prefix = "baked/art/", suffix = ".svg.bin";
        foreach (var path in content.List("baked/art").Where(path => path.EndsWith(suffix, StringComparison.Ordinal)))
        {
            drawings.GetOrAdd(path[prefix.Length..^suffix.Length], Open);
        }
    });

    /// <summary>The box that a picture is drawn in; none when it is missing or unreadable.</summary>
    public Box? ViewOf(string picture) => Find(picture) is var (drawing, layer) ? drawing.Views[layer] : null;

    internal (IDrawing Drawing, string Layer)? Find(string picture)
    {
        var parts = picture.Split('#', 2);
        var layer = parts.Length > 1 ? parts[1] : "";
        return drawings.GetOrAdd(parts[0], Open) is { } drawing && drawing.Views.ContainsKey(layer) ? (drawing, layer) : null;
    }

    private IDrawing? Open(string name)
    {
        var path = $"art/{name}.svg";
        try
        {
            return (IDrawing?)BakedDrawing.TryOpen(content, path) ?? new SvgDrawing(content, path);
        }
        catch (IOException)
        {
            // Whoever wanted to show the picture reports that it is missing.
            return null;
        }
    }
}
