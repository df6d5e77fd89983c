namespace Veilmoore.Platform;

/// <summary>Why the save cannot be written.</summary>
public enum SaveTrouble
{
    /// <summary>Anything that is neither of the others.</summary>
    Unwritable,

    /// <summary>The file, or the folder it lies in, may only be read.</summary>
    ReadOnly,

    /// <summary>The disk that holds it has no room left.</summary>
    DiskFull,
}

/// <summary>A write of the save that kept nothing, and why.</summary>
public sealed class SaveFileException(SaveTrouble trouble, string message, Exception? cause = null)
    : IOException(message, cause)
{
    public SaveTrouble Trouble { get; } = trouble;

    /// <summary>Whether the system's own error says that the disk is full.</summary>
    public static bool IsDiskFull(Exception error) => error switch
    {
        SaveFileException { Trouble: SaveTrouble.DiskFull } => true,

        // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
        IOException io => (io.HResult & 0xFFFF) is 28 or 39 or 112,
        _ => false,
    };
}
