namespace Veilmoore.Game;

/// <summary>The three men with a story of their own. Saved keys, remote data and analytics hold them by name.</summary>
public enum LoveInterest
{
    Asher,
    Victor,
    Hunter,
}
