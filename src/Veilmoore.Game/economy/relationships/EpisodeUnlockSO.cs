/*
 * Opens side story episodes by three conditions: the episode before is completed, the relationship
 * level is high enough, and a level of the main story is completed. The first is checked on its
 * own. The other two are gathered in LIEpisodeUnlockRequirements, where a condition that is met is
 * written as no requirement, so that Any tells whether something is still missing. No result is
 * kept: each question is answered anew from saved progress and the relationship level.
 */
namespace Veilmoore.Game;

/// <summary>Decides which episodes of the side stories are open.</summary>
public sealed class EpisodeUnlockSO
{
    private const string MainStory = HardcodedPlaceholders.mainStoryName;

    public required RelationshipSO relationshipSO { get; init; }

    public required StoriesHolderSO storiesHolder { get; init; }

    public int HuntersStoryUnlockMainStoryEpisodeRequirement => 6;

    /// <summary>
    /// The episode checks below do not ask this, so it has to be asked separately.
    /// </summary>
    public bool IsHuntersStoryUnlocked() =>
        PersistenceWrapper.GetIsEpisodeCompleted(MainStory, HuntersStoryUnlockMainStoryEpisodeRequirement);

    public bool IsEpisodeUnlockedIgnoringCurrentProgress(LoveInterest loveInterest, int episodeNumber) =>
        episodeNumber == 1
        || (IsCompleted(loveInterest, episodeNumber - 1)
            && !GetUnfulfilledEpisodeUnlockRequirements(loveInterest, episodeNumber).Any);

    /// <summary>What is still missing, apart from having read the episode before.</summary>
    public LIEpisodeUnlockRequirements GetUnfulfilledEpisodeUnlockRequirements(LoveInterest loveInterest, int episodeNumber) =>
        new()
        {
            relationshipLevelLoveInterest = IsEpisodeUnlockedPerRelationshipLevel(loveInterest, episodeNumber)
                ? -1
                : GetRequiredRelationshipLevelForUnlock(loveInterest, episodeNumber),
            mainStoryLevelCompleted = IsEpisodeUnlockedPerMainStoryLevelComplete(episodeNumber)
                ? new()
                : GetMainStoryLevelCompleteForUnlock(episodeNumber),
        };

    /// <summary>Whether an episode is waiting: one half read, or one that is open and not yet completed.</summary>
    public bool HasEpisodeIndicator(LoveInterest loveInterest)
    {
        var storyName = LoveInterestHelpers.GetStoryName(loveInterest);
        // A story that is not found counts 0 episodes, which leaves the range empty, so only saved
        // reading progress can then turn the indicator on.
        return PersistenceWrapper.GetIsCurrentProgressExisting(storyName)
            || Enumerable.Range(1, storiesHolder.GetStory(storyName)?.episodes.Count ?? 0).Any(episode =>
                !IsCompleted(loveInterest, episode) && IsEpisodeUnlockedIgnoringCurrentProgress(loveInterest, episode));
    }

    private static bool IsCompleted(LoveInterest loveInterest, int episodeNumber) =>
        PersistenceWrapper.GetIsEpisodeCompleted(LoveInterestHelpers.GetStoryName(loveInterest), episodeNumber);

    /// <summary>
    /// The arms are tried from the top, so episode 5 needs level 3 for Hunter too. Episode 3 needs
    /// level 2 for Hunter and level 1 for the others.
    /// </summary>
    private static int GetRequiredRelationshipLevelForUnlock(LoveInterest loveInterest, int episodeNumber) => episodeNumber switch
    {
        >= 5 => 3,
        >= 2 when loveInterest == LoveInterest.Hunter => 2,
        _ => 1,
    };

    private static EpisodeLevelNumber GetMainStoryLevelCompleteForUnlock(int episodeNumber) =>
        episodeNumber > 1 ? new(episodeNumber: 1, levelNumber: 2) : new();

    /// <summary>
    /// An empty level is no requirement and passes, which is the case for episode 1.
    /// </summary>
    private static bool IsEpisodeUnlockedPerMainStoryLevelComplete(int episodeNumber) =>
        GetMainStoryLevelCompleteForUnlock(episodeNumber) is not { HasValue: true } needed
        || PersistenceWrapper.GetIsLevelCompleted(MainStory, needed.episodeNumber, needed.levelNumber);

    private bool IsEpisodeUnlockedPerRelationshipLevel(LoveInterest loveInterest, int episodeNumber) =>
        relationshipSO.GetCurrentRelationshipLevel(loveInterest)
            >= GetRequiredRelationshipLevelForUnlock(loveInterest, episodeNumber);
}
