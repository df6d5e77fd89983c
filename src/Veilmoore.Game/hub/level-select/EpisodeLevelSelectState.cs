namespace Veilmoore.Game;

/// <summary>What the saved state allows on one episode's page. A saved reading position locks every other episode.</summary>
public sealed class EpisodeLevelSelectState
{
    public int currentLevelNumberForResume { get; init; } = -1;

    public bool isResumeInCurrentEpisode { get; init; }

    public bool currentProgressForResumeExists { get; init; }

    public List<LevelLevelSelectState> levels { get; } = [];

    public bool currentProgressForResumeExistsInCurrentEpisode => currentProgressForResumeExists && isResumeInCurrentEpisode;

    public bool isLockedDueToCurrentProgress => currentProgressForResumeExists && !isResumeInCurrentEpisode;

    public bool isAnyLevelUnlocked => levels.Exists(level => level.isUnlocked);

    public bool isAnyLevelCompleted => levels.Exists(level => level.isCompleted);

    public bool isEpisodeReached => isAnyLevelUnlocked || isAnyLevelCompleted;

    /// <summary>Counted from 1; 0 when no level is unlocked.</summary>
    public int maxUnlockedLevel => levels.FindLastIndex(level => level.isUnlocked) + 1;
}
