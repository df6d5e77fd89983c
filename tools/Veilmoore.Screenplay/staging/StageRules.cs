/*
 * Judges one step at a time against the paths that reach it and sends each breach to the report
 * callback, changing nothing itself. CheckArrival looks mainly at the steps the open exits come
 * from, CheckShown at the joined stage. Neither stops at a breach, so one step can yield several
 * messages.
 */
using Veilmoore.Screenplay.Reading;

namespace Veilmoore.Screenplay.Staging;

/// <summary>What the story player cannot perform, though the screenplay form can say it.</summary>
internal static class StageRules
{
    /// <summary>The game keeps the ids from here up for itself.</summary>
    private const int ReservedIds = 3000;

    public static void CheckArrival(Step step, Paths paths, bool opensLevel, Report report)
    {
        // The bound is inclusive: an end at 2999 passes, one at 3000 is reported.
        if (step is LevelEnd && step.Line >= ReservedIds)
        {
            report(step.Line, $"an episode must end before line {ReservedIds}");
        }

        if (opensLevel && step is (Recall or LevelEnd))
        {
            report(step.Line, "a level must open with a shown line");
        }

        if (step is Recall && paths.Ends.Any(end => end.From.Step is Choice or Recall))
        {
            report(step.Line, "an answer or a case leads straight into this 'if'; put a shown line first");
        }

        // The button that hangs up is only offered on a plain line.
        var callGoesOn = step is not LevelEnd && paths.Stage[Cue.Call] != "";
        // The joined cue reads "" when paths disagree, so a call open on just one path counts as
        // ended here; each choice's own stage tells whether it was in a call.
        if (!callGoesOn && paths.Ends.Any(end => end.From.Step is Choice && end.From.Stage[Cue.Call] != ""))
        {
            report(step.Line, "the call before this line ends on a choice; give each answer a line first");
        }
    }

    public static void CheckShown(Step step, Paths paths, Report report)
    {
        var stage = paths.Stage;
        foreach (var cue in stage.Disputed)
        {
            report(step.Line,
                $"the paths that meet here differ in their {cue.ToString().ToLowerInvariant()}; set it again before this line");
        }

        // Reported at the costume change's own line, not at this step.
        foreach (var change in stage.Costumes.Lost)
        {
            report(change.Line, "this @outfit needs a shown line after it, before the paths rejoin");
        }

        // No ends means nothing leads here. A disputed background gives null, not "", so it is not
        // reported twice.
        if (paths.Ends.Count == 0 && stage.Cues.GetValueOrDefault(Cue.Background) == "")
        {
            report(step.Line, "set a background with @bg before the first line");
        }

        var inCall = stage[Cue.Call] != "";
        // A step with nothing said fails this pattern too.
        if (stage[Cue.Item] != "" && (inCall || step.Said is not { IsNarration: true }))
        {
            report(step.Line, "an item is shown only over Narrator lines outside a call; is '@item off' missing?");
        }

        if (inCall && step.Said is null)
        {
            report(step.Line, "a call holds only speech; is '@call off' missing?");
        }
    }
}
