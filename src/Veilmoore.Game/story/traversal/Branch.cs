namespace Veilmoore.Game.StoryTraversal;

/// <summary>A choice or branch line met on a walk.</summary>
public sealed class Branch(Line line)
{
    public Line Line { get; } = line;

    /// <summary>The id of each path's first line.</summary>
    public IReadOnlyList<int> Branches { get; } = line.Exits();

    /// <summary>The path that the walk took last.</summary>
    public int currentChoice { get; set; }
}
