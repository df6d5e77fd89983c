using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>
/// An SVG file that the build has already turned into drawing commands. They are still vectors, sharp at any size, but
/// reading them takes none of the time and memory that reading SVG does.
/// </summary>
public sealed class BakedDrawing : IDrawing
{
    private readonly Dictionary<string, Box> views = [];
    private readonly Dictionary<string, (long Start, int Length)> commands = [];
    private readonly ContentStore content;
    private readonly string path;

    private BakedDrawing(ContentStore content, string path) => (this.content, this.path) = (content, path);

    public IReadOnlyDictionary<string, Box> Views => views;

    /// <summary>Where the baked twin of an SVG file lies.</summary>
    public static string PathOf(string svgPath) => $"baked/{svgPath}.bin";

    /// <summary>Writes the source's length, and then each layer: its name, its box and its commands.</summary>
    public static void Write(ContentStore content, string svgPath, Stream output)
    {
        var drawing = new SvgDrawing(content, svgPath);
        using var writer = new BinaryWriter(output);
        writer.Write(LengthOf(content, svgPath));
        foreach (var (layer, view) in drawing.Views)
        {
            using var picture = drawing.Record(layer);
            using var data = picture.Serialize();
            writer.Write(layer);
            Array.ForEach([view.X, view.Y, view.Width, view.Height], writer.Write);
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }
    }

    /// <summary>The twin of an SVG file; none if it was never baked, or was baked from another version of the file.</summary>
    /// <exception cref="IOException">The SVG file is missing, or its twin is cut short.</exception>
    public static BakedDrawing? TryOpen(ContentStore content, string svgPath)
    {
        var baked = new BakedDrawing(content, PathOf(svgPath));
        if (!content.Exists(baked.path))
        {
            return null;
        }

        using var file = content.Open(baked.path);
        using var reader = new BinaryReader(file);
        if (reader.ReadInt64() != LengthOf(content, svgPath))
        {
            return null;
        }

        while (file.Position < file.Length)
        {
            var layer = reader.ReadString();
            baked.views[layer] = new Box(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var length = reader.ReadInt32();
            baked.commands[layer] = (file.Position, length);
            file.Position += length;
        }

        return baked;
    }

    public SKPicture Record(string layer)
    {
        using var file = content.Open(path);
        file.Position = commands[layer].Start;
        using var data = SKData.Create(file, commands[layer].Length);
        return SKPicture.Deserialize(data) ?? throw new IOException($"{path} is damaged.");
    }

    private static long LengthOf(ContentStore content, string path)
    {
        using var file = content.Open(path);
        return file.Length;
    }
}
