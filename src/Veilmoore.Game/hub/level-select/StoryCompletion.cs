namespace Veilmoore.Game;

/// <summary>Reads from the saved state which levels of a story may be played, and takes completion back for a replay.</summary>
internal sealed class StoryCompletion(Story story, CurrentProgressSO currentProgressSO)
{
    public Story Story => story;

    public int EpisodeCount => story.episodes.Count;

    /// <summary>Where the player left a level unfinished, if she did.</summary>
    public CurrentProgress? SavedPosition { get; } = currentProgressSO.FindResumablePosition(story);

    public Episode? FindEpisode(int episodeNumber) => story.episodes.Find(episode => episode.episodeNumber == episodeNumber);

    /// <summary>One past the last episode when all are completed.</summary>
    public int GetEpisodeToShow() =>
        SavedPosition?.episodeNumber
        ?? Enumerable.Range(1, EpisodeCount).FirstOrDefault(number => !IsEpisodeCompleted(number), EpisodeCount + 1);

    public EpisodeLevelSelectState GetStateForEpisode(Episode episode)
    {
        var (number, saved) = (episode.episodeNumber, SavedPosition);
        var state = new EpisodeLevelSelectState
        {
            currentProgressForResumeExists = saved is not null,
            currentLevelNumberForResume = saved?.levelNumber ?? -1,
            isResumeInCurrentEpisode = saved?.episodeNumber == number,
        };
        for (var level = 1; level <= episode.levelMetadataList.Count; level++)
        {
            var isUnlocked = !state.isLockedDueToCurrentProgress && IsLevelUnlockedIgnoringCurrentProgress(number, level);
            state.levels.Add(new(IsLevelCompleted(number, level), isUnlocked));
        }

        return state;
    }

    /// <summary>Completion is saved as an episode's last completed level, so a level answers for all those after it.</summary>
    public bool WillResetProgressIfEpisodeStarts(int episodeNumber, int levelNumber) =>
        IsLevelCompleted(episodeNumber, levelNumber)
        || EpisodesAfter(episodeNumber).Any(later => IsEpisodeCompleted(later - 1) || IsLevelCompleted(later, 1));

    /// <summary>Collected rewards stay collected, so that no replay grants them again.</summary>
    public void ClearCompleteFlagsForLevelAndAllAfter(int episodeNumber, int levelNumber)
    {
        Reopen(episodeNumber, levelNumber);
        foreach (var later in EpisodesAfter(episodeNumber))
        {
            Reopen(later, levelNumber: 1);
        }
    }

    public bool IsLevelCompleted(int episodeNumber, int levelNumber) =>
        PersistenceWrapper.GetIsLevelCompleted(story.name, episodeNumber, levelNumber);

    private bool IsEpisodeCompleted(int episodeNumber) => PersistenceWrapper.GetIsEpisodeCompleted(story.name, episodeNumber);

    private bool IsLevelUnlockedIgnoringCurrentProgress(int episodeNumber, int levelNumber) =>
        (episodeNumber == 1 || IsEpisodeCompleted(episodeNumber - 1))
        && (levelNumber == 1 || IsLevelCompleted(episodeNumber, levelNumber - 1));

    private IEnumerable<int> EpisodesAfter(int episodeNumber) => Enumerable.Range(1, EpisodeCount).Skip(episodeNumber);

    private void Reopen(int episodeNumber, int levelNumber)
    {
        PersistenceWrapper.SetLastCompletedLevel(story.name, episodeNumber, levelNumber - 1);
        PersistenceWrapper.SetIsEpisodeCompleted(story.name, episodeNumber, completed: false);
    }
}
