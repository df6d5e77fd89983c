/*
 * Checks the graph that the lines form: where exits lead, which level holds a line, and whether
 * choices and branches match. Exits gives the ids a line leads to, and Lines.GetById turns an id
 * back into a line, or null. ChoiceCalled finds choices across this and earlier episodes, and
 * FirstAnswerPath walks a level by its first exits.
 */
namespace Veilmoore.Tests;

// How the lines lead to one another.
internal sealed partial class StoryRules
{
    /// <summary>
    /// An end-of-level line whose next is NoNext is exempt, as that id leads to no line.
    /// </summary>
    public IEnumerable<Finding> NoLineDangles() =>
        from line in Lines
        from exit in line.Exits()
        where Lines.GetById(exit) is null && line is not EndLevelLine { next: LineWithNext.NoNext }
        select new Finding(line, $"leads to line {exit}, which does not exist");

    public IEnumerable<Finding> EveryLineIsReached() =>
        Lines.Except(script.Episode.levels.SelectMany(level => level.lines))
            .Select(line => new Finding(line, "is never reached"));

    /// <summary>
    /// GetById gives one line for an id, so where two lines share an id, the one it does not give
    /// is reported.
    /// </summary>
    public IEnumerable<Finding> IdsAreUniqueAndBelow3000() =>
        from line in Lines
        where line.id is < 1 or >= 3000 || Lines.GetById(line.id) != line
        select new Finding(line, "needs an id of its own, from 1 to 2999");

    /// <summary>
    /// The type pattern binds before the &amp;&amp;, so choices and branches are both held to the
    /// count.
    /// </summary>
    public IEnumerable<Finding> ForksHaveTwoPathsOrMore() =>
        from line in Lines
        where line is ChoiceLine or BranchLine && line.Exits().Count < 2
        select new Finding(line, "has fewer than two paths");

    /// <summary>
    /// The walk starts at the level's first line; a level without lines gives no finding.
    /// </summary>
    public IEnumerable<Finding> FirstAnswersLeadToAnEnd() =>
        from level in script.Episode.levels
        from start in level.lines.Take(1)
        where !FirstAnswerPath(start).OfType<EndLevelLine>().Any()
        select new Finding(start, "the first answers from here never reach the end of the level");

    public IEnumerable<Finding> PathsStayInTheirLevel() =>
        from line in Lines
        where script.Episode.levels.Count(level => level.lines.GetById(line.id) is not null) > 1
        select new Finding(line, "belongs to more than one level");

    /// <summary>Only a tap looks through a branch line, and only through one; a go-to line has nothing to show.</summary>
    public IEnumerable<Finding> OnlyLinesThatCanBeShownBecomeCurrent() =>
        Lines.OfType<GoToLine>().Select(line => new Finding(line, "a go-to line cannot be shown")).Concat(
            from line in Lines
            where line is ChoiceLine or BranchLine or EndLevelLine && line.Exits().Any(id => Lines.GetById(id) is BranchLine)
            select new Finding(line, "leads straight to a branch line, which cannot be shown"));

    public IEnumerable<Finding> ChoiceIdsAreUniqueInTheStory() =>
        from line in Lines.OfType<ChoiceLine>()
        where line.choiceId == "" || ChoiceCalled(line.choiceId) != line
        select new Finding(line, $"the choice id '{line.choiceId}' is blank or already taken");

    /// <summary>
    /// Without such a choice the left side is null, which differs from any count, so a missing
    /// choice is reported just as three answers against two branches are.
    /// </summary>
    public IEnumerable<Finding> BranchesCoverTheirChoice() =>
        from line in Lines.OfType<BranchLine>()
        where ChoiceCalled(line.referencedChoiceId)?.choices.Count != line.branches.Count
        select new Finding(line, $"needs a choice '{line.referencedChoiceId}' with {line.branches.Count} answers");

    /// <summary>
    /// Earlier episodes come first, so when an id is used twice the later choice is the one
    /// reported.
    /// </summary>
    private ChoiceLine? ChoiceCalled(string choiceId) =>
        script.Earlier.SelectMany(episode => episode.lines).Concat(Lines).OfType<ChoiceLine>()
            .FirstOrDefault(line => line.choiceId == choiceId);

    /// <summary>Ends with an end-of-level line, at a dead end, or before it would repeat a line.</summary>
    private IEnumerable<Line> FirstAnswerPath(Line start)
    {
        HashSet<Line> passed = [];
        // Add is false for a line already passed, which ends a loop: 1, 2, 3 and back to 2 yields
        // 1, 2, 3.
        for (var line = start; line is not null && passed.Add(line);)
        {
            yield return line;
            line = line is not EndLevelLine && line.Exits() is [var first, ..] ? Lines.GetById(first) : null;
        }
    }
}
