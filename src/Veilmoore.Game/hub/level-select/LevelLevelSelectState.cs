namespace Veilmoore.Game;

/// <summary>How far the player has come with one level.</summary>
public sealed record LevelLevelSelectState(bool isCompleted, bool isUnlocked)
{
    public StartStoryButtonState Look =>
        isCompleted ? StartStoryButtonState.Completed
        : isUnlocked ? StartStoryButtonState.Unlocked
        : StartStoryButtonState.Locked;
}
