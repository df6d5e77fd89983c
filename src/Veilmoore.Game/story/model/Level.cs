namespace Veilmoore.Game;

/// <summary>The part of an episode that is paid for and played in one go.</summary>
public sealed class Level
{
    public string name { get; set; } = "";

    public int number { get; init; } = -1;

    public required Episode episodeReference { get; set; }

    /// <summary>Every line that can be reached, in visiting order. One where paths rejoin is listed once for each path.</summary>
    public LineList lines { get; init; } = [];

    /// <summary>The line that is shown first; an opening fashion task is done before the story starts.</summary>
    public Line? GetStart()
    {
        var start = lines.GetStartLine();
        if (start is null)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, $"Trying to get start for {name} but start not found - returning null!", this);
        }

        return start;
    }

    public string GetLevelName(string languageCode)
    {
        if (GetStart() is not { } start)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, $"Trying to get level name for {name} but start not found - returning empty string!", this);
            return "";
        }

        // An episode's first level may open with the episode's title and give its own on the next line.
        Line?[] candidates = [start is LineWithNext first ? lines.GetById(first.next) : null, start];
        var title = candidates.OfType<TextLine>().FirstOrDefault(line => line.ContainsLevelName(languageCode));
        return title?.GetLevelName(languageCode) ?? "";
    }

    /// <summary>Whether no line's <see cref="LineWithNext.next"/> is the line. Answers and branches don't count.</summary>
    public bool IsFirstLine(Line line) => !lines.OfType<LineWithNext>().Any(other => other.next == line.id);

    public List<FashionLine> GetAllFashionLines() => [.. lines.OfType<FashionLine>()];

    public List<ChoiceLine> GetAllPremiumChoiceLines() =>
        [.. lines.OfType<ChoiceLine>().Where(line => line.HasPaidChoice())];
}
