namespace Veilmoore.Game.StoryTraversal;

/// <summary>What one walk found, each in the order it was met.</summary>
public sealed record LevelData(Line? start, IReadOnlyList<Branch> branches, IReadOnlyList<Line> merges, LineList allLines);
