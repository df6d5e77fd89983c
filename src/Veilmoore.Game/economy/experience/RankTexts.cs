using static Veilmoore.Game.HardcodedPlaceholders;

namespace Veilmoore.Game;

/// <summary>What a player level is called, in the selected language.</summary>
public static class RankTexts
{
    /// <summary>"Rank 2".</summary>
    public static string Rank(int level) => GetTranslation_UI("Rank #", "#", level);

    /// <summary>"Daydreamer - Rank 2".</summary>
    public static string NameAndRank(int level) =>
        $"{GetTranslation_UI($"nameLevel{level}")} - {Rank(level)}";
}
