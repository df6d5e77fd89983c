namespace Veilmoore.Game;

/// <summary>What an episode of a side story needs. A number of -1, or an empty level, is no requirement.</summary>
public sealed record LIEpisodeUnlockRequirements
{
    public int relationshipLevelLoveInterest { get; init; } = -1;

    public int mainStoryEpisodeCompleted { get; init; } = -1;

    public EpisodeLevelNumber mainStoryLevelCompleted { get; init; } = new();

    public bool HasRelationshipLevelRequirement => relationshipLevelLoveInterest > 0;

    public bool HasMainStoryEpisodeRequirement => mainStoryEpisodeCompleted > 0;

    public bool HasMainStoryLevelRequirement => mainStoryLevelCompleted.HasValue;

    public bool Any => HasRelationshipLevelRequirement || HasMainStoryEpisodeRequirement || HasMainStoryLevelRequirement;
}
