namespace Veilmoore.Game;

/// <summary>A level's place in a story, or no place at all.</summary>
public sealed record EpisodeLevelNumber(int episodeNumber = -1, int levelNumber = -1)
{
    public bool HasValue => episodeNumber > 0 && levelNumber > 0;
}
