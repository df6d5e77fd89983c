namespace Veilmoore.Game;

/// <summary>Where the player stands with one episode of a side story.</summary>
public enum LoveInterestEpisodeState
{
    Locked,
    Unlocked,
    Completed,
}
