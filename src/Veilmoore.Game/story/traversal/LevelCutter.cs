/*
 * Splits an episode into numbered levels in two passes. Cut first follows the first answers from
 * end line to end line and notes where each level starts, then has StoryAnalyzer gather the lines
 * of each level, with the next level's start as the limit. The number of levels comes from
 * counting the end lines, not from the starts found, so a path that breaks off leaves later levels
 * without lines.
 */
using Veilmoore.Game.StoryTraversal;

namespace Veilmoore.Game;

/// <summary>Cuts an episode into levels. Each starts where the first-answer path through the one before it ends.</summary>
internal sealed class LevelCutter(Episode episode)
{
    private readonly List<Line> starts = [];

    public List<Level> Cut()
    {
        var count = GetLevelCount();
        for (var start = GetFirstLine(); start is not null && starts.Count < count; start = GetNextLevelStart(start))
        {
            starts.Add(start);
        }

        return
        [
            .. Enumerable.Range(1, count).Select(number => new Level
            {
                name = $"{episode.name} level {number}",
                number = number,
                episodeReference = episode,
                lines = GetAllLinesForLevel(number),
            }),
        ];
    }

    private int GetLevelCount() => Math.Max(1, episode.lines.Count(line => line is EndLevelLine));

    private Line? GetFirstLine() => episode.lines.FirstOrDefault();

    /// <summary>
    /// A path that loops would keep this walk going for ever, so the ids passed are kept and a
    /// repeat ends it with null.
    /// </summary>
    private Line? GetNextLevelStart(Line start)
    {
        HashSet<int> passed = [];
        for (var line = start; line is not null; line = episode.lines.GetNext(line, null))
        {
            if (line is EndLevelLine end)
            {
                return episode.lines.GetById(end.next);
            }

            if (!passed.Add(line.id))
            {
                episode.Report($"The first answers lead back to line {line.id} and never to the end of the level!");
                break;
            }
        }

        return null;
    }

    /// <summary>
    /// A missing start for level 1 means an episode without lines, and is not reported.
    /// </summary>
    private Line? GetStartOfLevel(int number)
    {
        var start = starts.ElementAtOrDefault(number - 1);
        if (start is null && number > 1)
        {
            episode.Report($"Could not get start of level {number} - Got null at level {starts.Count} - returning null!");
        }

        return start;
    }

    private LineList GetAllLinesForLevel(int number) =>
        new StoryAnalyzer().GetLevelData(episode, GetStartOfLevel(number), starts.ElementAtOrDefault(number)).allLines;
}
