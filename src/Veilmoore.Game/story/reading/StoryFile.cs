using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>An episode's or an appendix's file, read when its text is needed.</summary>
public sealed record StoryFile(ContentStore Content, string Path)
{
    public string Read() => Content.ReadText(Path);

    /// <summary>Hands the text to a reader. If it is missing or malformed, logs and returns an error naming the file.</summary>
    public string? TryRead(Action<string> reader)
    {
        try
        {
            reader(Read());
            return null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var failure = $"Could not read story file {Path} - {exception.Message}";
            DebugHelpers.Error(LogSubSystem.Gameplay, failure, this);
            return failure;
        }
    }
}
