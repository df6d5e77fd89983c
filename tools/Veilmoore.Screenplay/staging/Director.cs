using Veilmoore.Screenplay.Reading;

namespace Veilmoore.Screenplay.Staging;

/// <summary>
/// Walks an episode from top to bottom, linking each line to the next and carrying the directions along every path.
/// Lines come out in the order they were written, which the game relies on to tell what each level holds.
/// </summary>
/// <param name="answerCounts">The story's choices so far; this episode's are added.</param>
internal sealed class Director(Dictionary<string, int> answerCounts, Report report)
{
    private readonly List<StagedLine> lines = [];

    public List<StagedLine> Direct(List<Step> episode)
    {
        Walk(episode, new Paths([], Stage.Bare));
        if (episode is not [.., LevelEnd])
        {
            report(episode.LastOrDefault()?.Line ?? 1, "the episode must close with @end");
        }

        return lines;
    }

    private Paths Walk(IEnumerable<Step> steps, Paths paths) => steps.Aggregate(paths, Take);

    private Paths Take(Paths paths, Step step) => step switch
    {
        Direction direction => paths with { Stage = paths.Stage.With(direction.Cue, direction.Value) },
        OutfitChange change => paths with { Stage = paths.Stage with { Costumes = paths.Stage.Costumes.With(change) } },
        Choice choice => Ask(choice, paths),
        Recall recall => Fork(recall, paths),
        LevelEnd => new Paths([(Add(step, paths, Stage.Bare, 1), 0)], paths.Stage.AfterLevel()),
        _ => Leave(Show(step, paths, 1), 0),
    };

    private Paths Ask(Choice choice, Paths paths)
    {
        if (!answerCounts.TryAdd(choice.Id, choice.Answers.Count))
        {
            report(choice.Line, $"this story already has a choice '{choice.Id}'");
        }

        var line = Show(choice, paths, choice.Answers.Count);
        return Rejoin(choice.Answers.Select((answer, index) => Walk(answer.Scene, Leave(line, index))), paths);
    }

    private Paths Fork(Recall recall, Paths paths)
    {
        var covered = recall.Cases.SelectMany(@case => @case.Answers).Order().ToList();
        if (!answerCounts.TryGetValue(recall.ChoiceId, out var count))
        {
            report(recall.Line, $"no choice '{recall.ChoiceId}' comes before this in the story");
        }
        else if (!covered.SequenceEqual(Enumerable.Range(0, count)))
        {
            report(recall.Line, $"'{recall.ChoiceId}' needs exactly one case for each of the answers 0 to {count - 1}");
        }

        // A recall is never shown, so the directions before it wait for the first line of each case.
        var line = Add(recall, paths, paths.Stage, count);
        Paths Enter(RecallCase @case) =>
            paths with { Ends = [.. @case.Answers.Where(index => index >= 0 && index < count).Select(index => (line, index))] };

        return Rejoin(recall.Cases.Select(@case => Walk(@case.Scene, Enter(@case))), paths);
    }

    private StagedLine Show(Step step, Paths paths, int exitCount)
    {
        StageRules.CheckShown(step, paths, report);

        // Settling a dispute once it is reported keeps every later line from reporting it again.
        var stage = paths.Stage.Disputed.Aggregate(paths.Stage, (settled, cue) => settled.With(cue, ""));
        return Add(step, paths, stage, exitCount);
    }

    private StagedLine Add(Step step, Paths paths, Stage stage, int exitCount)
    {
        StageRules.CheckArrival(step, paths, lines.LastOrDefault()?.Step is null or LevelEnd, report);
        foreach (var (from, exit) in paths.Ends)
        {
            from.Exits[exit] = step.Line;
        }

        var line = new StagedLine(step, stage, exitCount);
        lines.Add(line);
        return line;
    }

    private static Paths Leave(StagedLine line, int exit) => new([(line, exit)], line.Stage.AfterShownLine());

    private static Paths Rejoin(IEnumerable<Paths> branches, Paths ifNone) =>
        branches.DefaultIfEmpty(ifNone).Aggregate((joined, branch) => joined.Join(branch));
}
