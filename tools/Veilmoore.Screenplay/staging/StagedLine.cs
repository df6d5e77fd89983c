using Veilmoore.Screenplay.Reading;

namespace Veilmoore.Screenplay.Staging;

/// <summary>A line as the game gets it: a step, the stage around it and where it leads.</summary>
internal sealed class StagedLine(Step step, Stage stage, int exitCount)
{
    private const int Nowhere = -1;

    public Step Step => step;

    public Stage Stage => stage;

    /// <summary>The ids of the lines that follow: one for each answer of a choice or a recall, else just one.</summary>
    public int[] Exits { get; } = [.. Enumerable.Repeat(Nowhere, exitCount)];
}
