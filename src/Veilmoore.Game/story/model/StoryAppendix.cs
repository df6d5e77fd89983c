namespace Veilmoore.Game;

/// <summary>A story's translation tables. Each maps a key to its text by language code.</summary>
public sealed class StoryAppendix
{
    public string story { get; init; } = "";

    /// <summary>By <see cref="Episode.episodeName"/>.</summary>
    public Dictionary<string, Dictionary<string, string>> titleDescriptions { get; init; } = [];

    public Dictionary<string, Dictionary<string, string>> characters { get; init; } = [];

    public Dictionary<string, Dictionary<string, string>> backgrounds { get; init; } = [];
}
