namespace Veilmoore.Platform;

/// <summary>The small text files that the embedded services keep for one player.</summary>
public interface IDataFiles
{
    /// <summary>The text of the file, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file: a reader finds the old text or the new one, never a part of either.</summary>
    void Write(string name, string text);
}
