namespace Veilmoore.Game;

public enum SingleRewardUIState
{
    /// <summary>Earned just now.</summary>
    Collected,

    /// <summary>Earned on an earlier play.</summary>
    AlreadyCollected,

    /// <summary>Not earned: the fashion task failed, or no premium answer was given.</summary>
    NotCollected,
}
