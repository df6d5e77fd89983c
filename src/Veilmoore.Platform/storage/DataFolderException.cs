/*
 * Builds the start-up errors for the data folder and the save, with one factory for each cause
 * because the constructor is private. DataFolder chooses among InUse, DiskFull and Unwritable.
 */
namespace Veilmoore.Platform;

/// <summary>The program cannot start on this data folder. The message is one line, meant for the player.</summary>
public sealed class DataFolderException : Exception
{
    private DataFolderException(string message, Exception? cause)
        : base(message, cause)
    {
    }

    internal static DataFolderException Unwritable(string path, Exception cause) =>
        new($"Cannot write to the data folder \"{path}\": {OneLine(cause)}", cause);

    internal static DataFolderException DiskFull(string path, Exception cause) =>
        new($"The disk that holds the data folder \"{path}\" is full. Free some space on it and start again.", cause);

    internal static DataFolderException NotAFile(string path) =>
        new($"The save \"{path}\" is a folder, not a file. Move it out of the way and start again.", null);

    internal static DataFolderException Unopenable(string path, Exception cause) =>
        new($"The save \"{path}\" cannot be opened: {OneLine(cause)}", cause);

    /// <summary>
    /// Not being an IOException, this passes the catch filter in DataFolder's constructor and is
    /// not wrapped again as Unwritable.
    /// </summary>
    internal static DataFolderException InUse(string path, Exception cause) =>
        new($"The data folder \"{path}\" is in use by another copy of the game.", cause);

    /// <summary>
    /// Keeps the message to one line when the system's text has breaks: "a\r\nb" becomes "a b".
    /// </summary>
    private static string OneLine(Exception cause) => cause.Message.ReplaceLineEndings(" ");
}
