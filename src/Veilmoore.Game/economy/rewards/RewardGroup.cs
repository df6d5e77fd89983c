namespace Veilmoore.Game;

/// <summary>One of the three things that a level rewards: finishing it, its fashion task, and a premium choice.</summary>
/// <param name="IsPresent">Whether the level has such a thing at all.</param>
public sealed record RewardGroup(Rewards Rewards, SingleRewardUIState State, bool IsPresent)
{
    public bool IsEarnedNow => State == SingleRewardUIState.Collected;

    public bool WasEarnedBefore => State == SingleRewardUIState.AlreadyCollected;

    public static RewardGroup Judge(Rewards rewards, bool wasCollected, bool isPresent, bool isDone)
    {
        var state = wasCollected ? SingleRewardUIState.AlreadyCollected
            : isPresent && isDone ? SingleRewardUIState.Collected
            : SingleRewardUIState.NotCollected;
        return new(rewards, state, isPresent);
    }
}
