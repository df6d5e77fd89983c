/*
 * Steps through a story one line at a time. GetNext has NextId work out the id that follows, by
 * the type of the line, and then looks that id up in the list. At a fork the id depends on an
 * index from the saved answers, which are keyed by choice id; a branch line uses the index saved
 * for the choice it refers to. Each way of failing is logged and ends in null, so a caller's loop
 * just stops.
 */
namespace Veilmoore.Game;

/// <summary>The one step from a line to the next, and the places to start from.</summary>
public static class ListLineHelpers
{
    /// <summary>
    /// Stands in for an id when the line's type is not handled, so GetNext still does its lookup
    /// and logs a second error if no line has it.
    /// </summary>
    private const int UnsupportedLineId = -2;

    /// <summary>The line that follows, or null at an end. A fork without a saved answer takes its first path.</summary>
    public static Line? GetNext(this LineList lines, Line line, IReadOnlyDictionary<string, int>? answers)
    {
        if (NextId(line, answers) is not { } id)
        {
            return null;
        }

        var next = lines.GetById(id);
        // A missing line is only a warning when the id is NoNext, since the path then simply ran
        // out; any other id points at a line that should exist.
        if (next is null && id == LineWithNext.NoNext)
        {
            Log.Warning($"Didn't find line with id {id}! There is no EndLevelLine at the end of the episode in Plotvane JSON!");
        }
        else if (next is null)
        {
            Error($"Didn't find line with id {id}!");
        }

        return next;
    }

    public static Line? GetStartLine(this LineList lines) => lines.FirstOrDefault(line => line is not FashionLine);

    /// <summary>The fashion task that a side episode opens with, if it has one.</summary>
    public static FashionLine? GetFashionLineForLIStory(this LineList lines) => lines.FirstOrDefault() as FashionLine;

    private static int? NextId(Line line, IReadOnlyDictionary<string, int>? answers)
    {
        switch (line)
        {
            // Stops the walk although the line has a next id of its own; LevelCutter reads that id
            // to find where the next level starts.
            case EndLevelLine:
                return null;
            case LineWithNext single:
                return single.next;
            case ChoiceLine question:
                return NextId(question, SavedAnswer(answers, question.choiceId, "choice", line));
            case BranchLine fork:
                return NextId(fork, SavedAnswer(answers, fork.referencedChoiceId, "branch", line));
            default:
                Error($"Getting next from line type {line.type} not yet supported!");
                return UnsupportedLineId;
        }
    }

    private static int? NextId(ChoiceLine line, int index)
    {
        if (line.choices.ElementAtOrDefault(index) is not { } answer)
        {
            Log.Warning($"Reached choice line {line.id} but there are not enough choices! "
                + $"Saved choice is {index} and choice has {line.choices.Count} choices - returning null!");
            return null;
        }

        Log.Info($"Choice {line.id}: Choosing choice with index {index} - next id is {answer.next}");
        return answer.next;
    }

    private static int? NextId(BranchLine line, int index)
    {
        // Checked before reading, because the branches are plain ints and a default of 0 could
        // pass for a line id.
        if (!ListHelpers.ContainsIndex(line.branches, index))
        {
            Error($"Reached branch line {line.id} but there are not enough branches! "
                + $"Saved choice is {index} and branch has {line.branches.Count} branches - returning null!");
            return null;
        }

        Log.Info($"Branch {line.id}: Choosing branch with index {index} - next id is {line.branches[index]}");
        return line.branches[index];
    }

    /// <summary>
    /// Without answers, as when the story is cut into levels, each fork logs a warning here and
    /// takes index 0.
    /// </summary>
    private static int SavedAnswer(IReadOnlyDictionary<string, int>? answers, string choiceId, string kind, Line line)
    {
        if (answers is not null && answers.TryGetValue(choiceId, out var index))
        {
            return index;
        }

        Log.Warning($"Reached {kind} line {line.id} but saved list of chosen choices does not contain choice id {choiceId} "
            + $"- returning first {kind}!");
        return 0;
    }

    private static void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, typeof(ListLineHelpers));
}
