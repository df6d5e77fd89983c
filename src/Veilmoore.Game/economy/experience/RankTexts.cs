using System.Globalization;

namespace Veilmoore.Game;

/// <summary>What a player level is called, in the selected language.</summary>
public static class RankTexts
{
    /// <summary>"Rank 2".</summary>
    public static string Rank(int level) => WithNumber("Rank #", level);

    /// <summary>"Daydreamer - Rank 2".</summary>
    public static string NameAndRank(int level) =>
        $"{HardcodedPlaceholders.GetTranslation_UI($"nameLevel{level}")} - {Rank(level)}";

    internal static string WithNumber(string key, int number) =>
        HardcodedPlaceholders.GetTranslation_UI(key).Replace("#", number.ToString(CultureInfo.InvariantCulture));
}
