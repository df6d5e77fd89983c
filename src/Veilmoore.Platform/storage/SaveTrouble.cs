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
}
