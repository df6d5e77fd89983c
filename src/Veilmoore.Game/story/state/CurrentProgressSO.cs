using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Tells the menus where the player left a story.</summary>
public sealed class CurrentProgressSO
{
    public CurrentProgress defaultProgress { get; } = new(episodeNumber: 1, levelNumber: 1, lineId: 0);

    /// <summary>The saved position. Having none is an error, so ask whether there is one first.</summary>
    public CurrentProgress GetCurrentProgressData(string storyName)
    {
        var saved = PersistenceWrapper.GetCurrentProgressDataString(storyName);
        var parts = saved.Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3)
        {
            return Default(
                $"Invalid current progress string! Expected 3 entries after splitting by '_', but got {parts.Length}.");
        }

        var (episode, level, line) = (Parse(parts[0]), Parse(parts[1]), Parse(parts[2]));
        return episode is null || level is null || line is null
            ? Default("Error while parsing current progress values: "
                + $"{IfBad(episode, "Episode number")} {IfBad(level, "Level number")} {IfBad(line, "Line Id")}")
            : new CurrentProgress(episode.Value, level.Value, line.Value);

        CurrentProgress Default(string fault)
        {
            DebugHelpers.Error(LogSubSystem.Persistence, $"{fault} String value is {saved}. Returning default progress!", this);
            return defaultProgress;
        }
    }

    /// <summary>
    /// The saved position, if there is one. One in a level that the story lacks counts as none: it could never be resumed,
    /// and would keep every other level locked.
    /// </summary>
    public CurrentProgress? FindResumablePosition(Story story)
    {
        if (!PersistenceWrapper.GetIsCurrentProgressExisting(story.name))
        {
            return null;
        }

        var saved = GetCurrentProgressData(story.name);
        var levels = story.episodes.Find(episode => episode.episodeNumber == saved.episodeNumber)?.levelMetadataList.Count;
        if (saved.levelNumber >= 1 && saved.levelNumber <= levels)
        {
            return saved;
        }

        var level = $"{saved.episodeNumber}-{saved.levelNumber}";
        DebugHelpers.Error(LogSubSystem.Persistence, $"{story.name} has no level {level} to resume - ignoring!", this);
        return null;
    }

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string IfBad(int? number, string what) => number is null ? $"{what} is bad. " : "";
}
