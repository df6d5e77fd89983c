using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>One episode. It has its lines from start-up on, but no levels until <see cref="DeserializeLevels"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Episode
{
    public string name { get; set; } = "";

    [JsonProperty]
    public string story { get; set; } = "";

    /// <summary>The episode's key in the appendix; the name that players see is <see cref="GetEpisodeName"/>.</summary>
    [JsonProperty]
    public string episodeName { get; set; } = "";

    [JsonProperty]
    public string episodeDescription { get; set; } = "";

    [JsonProperty]
    public LineList lines { get; } = [];

    /// <summary>One entry a level, so menus can count and mark levels that have not been cut yet.</summary>
    public IReadOnlyList<LevelMetadata> levelMetadataList { get; set; } = [];

    public required string episodeSerialized { get; init; }

    public int episodeNumber { get; set; }

    public Story? storyReference { get; set; }

    public IReadOnlyList<Level> levels { get; private set; } = [];

    /// <summary>The level that stands in for the very first one while <see cref="IsLevel1b"/> holds.</summary>
    public Level? level1b { get; set; }

    public required StoriesHolderSO storiesHolderSO { get; init; }

    private IReadOnlyList<LogEntry> heldLog = [];

    /// <summary>Reads every line afresh and cuts the levels.</summary>
    public void DeserializeLevels() => storiesHolderSO.DeserializeEpisodeAllLines(episodeSerialized, this);

    /// <summary>Has the next <see cref="DeserializeLevels"/> find its lines read and cut already, on another thread.</summary>
    public void ReadAhead() => storiesHolderSO.ReadAhead(this);

    /// <summary>Takes what a fresh reading of this episode's text found.</summary>
    internal void TakeLinesOf(Episode copy)
    {
        story = copy.story;
        episodeName = copy.episodeName;
        episodeDescription = copy.episodeDescription;
        lines.Clear();
        foreach (var line in copy.lines)
        {
            lines.Add(line);
        }
    }

    public void CreateLevels() => levels = new LevelCutter(this).Cut();

    /// <summary>
    /// Cuts a copy's levels on the thread that read it. What the cut finds wrong is kept, to be told on the main thread
    /// by the episode that takes the levels.
    /// </summary>
    internal void CreateLevelsAside() => heldLog = Log.Hold(CreateLevels);

    /// <summary>Takes the levels that were cut from a copy whose lines this episode has taken, and tells their faults.</summary>
    internal void TakeLevelsOf(Episode copy)
    {
        foreach (var level in copy.levels)
        {
            level.episodeReference = this;
        }

        levels = copy.levels;
        Log.Tell(copy.heldLog);
    }

    public bool IsLevel1b(int levelNumber) =>
        levelNumber == 1
        && episodeNumber == 1
        && story.Equals(HardcodedPlaceholders.mainStoryName, StringComparison.OrdinalIgnoreCase)
        && CorvantaGamesFirebaseRemoteConfig.Instance.GetBoolValue(RemoteConfigKeys.level1bActive);

    public Level? GetLevel(int levelNumber)
    {
        if (level1b is not null && IsLevel1b(levelNumber))
        {
            return level1b;
        }

        var level = levels.ElementAtOrDefault(levelNumber - 1);
        if (level is null)
        {
            Report($"Trying to get level number {levelNumber} but there are {levels.Count} levels - returning null!");
        }

        return level;
    }

    public LevelMetadata? GetLevelMetadata(int levelNumber)
    {
        var metadata = levelMetadataList.ElementAtOrDefault(levelNumber - 1);
        if (metadata is null)
        {
            Report($"Trying to get metadata for level number {levelNumber} "
                + $"but there are {levelMetadataList.Count} elements - returning null!");
        }

        return metadata;
    }

    public string GetEpisodeName(string languageCode)
    {
        if (lines.GetStartLine() is TextLine title)
        {
            return title.GetLevelName(languageCode);
        }

        Report("Trying to get episode name but could not cast first line to TextLine - returning empty string!");
        return "";
    }

    public int GetLevelNumberForLineId(int lineId)
    {
        var holders = levels.Where(level => level.lines.GetById(lineId) is not null).ToList();
        if (holders.Count != 1)
        {
            Report($"Trying to get level number for line id {lineId} but there are " + (holders.Count == 0
                ? "no levels contain the line with that id - Returning level 1!"
                : $"{holders.Count} levels which contain the line with that id - Returning the first one!"));
        }

        return holders.FirstOrDefault()?.number ?? 1;
    }

    /// <summary>Whether neither a line nor an answer leads to the line. Branch lines don't count.</summary>
    public bool IsFirstLine(Line line) => !lines.Any(other => other is not BranchLine && other.Exits().Contains(line.id));

    /// <summary>Logs a fault of this episode, under its name.</summary>
    internal void Report(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, $"{name} - {message}", this);
}
