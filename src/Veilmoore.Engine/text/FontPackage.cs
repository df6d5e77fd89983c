using System.Reflection.PortableExecutable;

namespace Veilmoore.Engine;

/// <summary>Reads font files out of the typeface's package, whose assembly holds them in a single indexed resource.</summary>
internal static class FontPackage
{
    public static byte[] Read(FontWeight weight)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "inter.fonts"));
        using var reader = new BinaryReader(file);
        var headers = new PEHeaders(file);
        if (headers.CorHeader is null || !headers.TryGetDirectoryOffset(headers.CorHeader.ResourcesDirectory, out var resources))
        {
            throw new InvalidDataException("The typeface package holds no resources.");
        }

        // A resource starts with its length; this one goes on with its index's length, a version and a count.
        file.Position = resources + sizeof(int);
        var filesStart = reader.ReadInt32() + file.Position;
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
            {
                file.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new InvalidDataException($"The typeface package has no {weight} weight.");
    }
}
