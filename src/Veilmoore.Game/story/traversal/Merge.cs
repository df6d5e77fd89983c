namespace Veilmoore.Game.StoryTraversal;

/// <summary>A line that a walk reached along more than one path.</summary>
public sealed class Merge(Line line)
{
    public Line Line { get; } = line;

    /// <summary>How many paths have arrived.</summary>
    public int mergeCounter { get; set; } = 2;
}
