using System.Collections.Immutable;
using System.Text;

namespace Veilmoore.Engine;

/// <summary>The files that ship with the game, by their path under <c>content/</c>, such as "art/icons/gem.svg".</summary>
public sealed class ContentStore
{
    private readonly string root;
    private readonly ImmutableDictionary<string, string?> replaced;

    public ContentStore(string root)
        : this(root, ImmutableDictionary<string, string?>.Empty)
    {
    }

    private ContentStore(string root, ImmutableDictionary<string, string?> replaced)
    {
        this.root = root;
        this.replaced = replaced;
    }

    public static ContentStore Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The same content with one file added or replaced.</summary>
    public ContentStore With(string path, string text) => new(root, replaced.SetItem(path, text));

    /// <summary>The same content without one file, or without everything in one folder.</summary>
    public ContentStore Without(string path) =>
        new(root, replaced.SetItems(List(path).Append(path).Select(file => KeyValuePair.Create(file, (string?)null))));

    public bool Exists(string path) =>
        replaced.TryGetValue(path, out var text) ? text is not null : File.Exists(Path.Combine(root, path));

    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public Stream Open(string path) =>
        replaced.TryGetValue(path, out var text)
            ? new MemoryStream(Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException($"Could not find {path}.")))
            : File.OpenRead(Path.Combine(root, path));

    /// <exception cref="IOException">The file is missing or unreadable.</exception>
    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The paths of all files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(root, folder);
        var onDisk = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        return
        [
            .. onDisk.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Union(replaced.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
                .Where(path => replaced.GetValueOrDefault(path, "") is not null)
                .Order(StringComparer.Ordinal),
        ];
    }
}
