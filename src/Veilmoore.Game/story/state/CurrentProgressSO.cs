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

    private static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string IfBad(int? number, string what) => number is null ? $"{what} is bad. " : "";
}
