using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>Reads the JSON of episodes and appendices.</summary>
internal static class StoryJson
{
    private const string EndMarker = "\"E\"";
    private const string FashionMarker = "\"F\"";

    private static readonly string[] PaidMarkers = ["\"isPaid\": true", "\"isPaid\":true"];

    private static readonly JsonSerializerSettings Settings = new()
    {
        Converters = [new LineConverter()],
        NullValueHandling = NullValueHandling.Ignore,
        // A line that happens to look like a date is still a line.
        DateParseHandling = DateParseHandling.None,
    };

    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T Fill<T>(T target, string text)
        where T : class
    {
        JsonConvert.PopulateObject(text, target, Settings);
        return target;
    }

    /// <summary>Finds each level's marks by a plain text search, which spares the menus from cutting every episode.</summary>
    public static List<LevelMetadata> ScanLevels(string episodeText)
    {
        var parts = episodeText.Split(EndMarker);
        var levels = parts.Length > 2 ? parts[..^1] : [episodeText];
        return [.. levels.Select(level => new LevelMetadata(level.Contains(FashionMarker), PaidMarkers.Any(level.Contains)))];
    }
}
