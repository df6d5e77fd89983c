namespace Veilmoore.Platform;

/// <summary>The program cannot start on this data folder. The message is one line, meant for the player.</summary>
public sealed class DataFolderException : Exception
{
    private DataFolderException(string message, Exception cause)
        : base(message, cause)
    {
    }

    internal static DataFolderException Unwritable(string path, Exception cause) =>
        new($"Cannot write to the data folder \"{path}\": {cause.Message.ReplaceLineEndings(" ")}", cause);

    internal static DataFolderException InUse(string path, Exception cause) =>
        new($"The data folder \"{path}\" is in use by another copy of the game.", cause);
}
