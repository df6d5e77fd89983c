namespace Veilmoore.Game;

/// <summary>A reading position. Line 0 is the start of the level.</summary>
public sealed record CurrentProgress(int episodeNumber, int levelNumber, int lineId);
