namespace Veilmoore.Game;

/// <summary>What the player-name screen remembers for the rest of the run.</summary>
public sealed class PlayerNameInputSO
{
    /// <summary>The name field has been switched to free input.</summary>
    public bool isInputFree { get; set; }
}
