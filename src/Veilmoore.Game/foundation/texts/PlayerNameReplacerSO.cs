namespace Veilmoore.Game;

/// <summary>Puts the player's name into story texts and answers.</summary>
public sealed class PlayerNameReplacerSO
{
    public string ReplaceStarsWithPlayerName(string text) => text.Replace("****", PersistenceWrapper.GetPlayerName());
}
