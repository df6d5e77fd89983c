namespace Veilmoore.Platform;

/// <summary>The folder that holds everything kept for the player, locked against a second copy of the program.</summary>
public sealed class DataFolder : IDataFiles, IDisposable
{
    private readonly string root;
    private readonly FileStream guard;

    /// <exception cref="DataFolderException">The folder cannot be written to, its disk is full, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            root = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            guard = Lock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw SaveFileException.IsDiskFull(error)
                ? DataFolderException.DiskFull(path, error)
                : DataFolderException.Unwritable(path, error);
        }
    }

    public string PathOf(string name) => Path.Combine(root, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        var draft = PathOf(name + ".new");
        File.WriteAllText(draft, text);
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Dispose() => guard.Dispose();

    // The system releases the lock when the process ends, so a crash leaves nothing to clear away.
    private FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw DataFolderException.InUse(root, error);
        }
    }
}
