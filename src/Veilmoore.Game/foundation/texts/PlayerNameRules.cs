namespace Veilmoore.Game;

/// <summary>What a player's name may hold. The name screen types by these rules, and the saved name is read by them.</summary>
public static class PlayerNameRules
{
    public const int MaxLength = 30;

    public const string DefaultName = "Amelia";

    /// <summary>Letters, blanks, hyphens and apostrophes: nothing that a label would take for markup or a line break.</summary>
    public static bool BelongsInAName(char character) => char.IsLetter(character) || character is ' ' or '-' or '\'' or '’';

    /// <summary>The name cut to its length, or the default name when nothing is left of it.</summary>
    public static string Fit(string name)
    {
        var cut = name.Truncate(MaxLength);
        return string.IsNullOrWhiteSpace(cut) ? DefaultName : cut;
    }

    /// <summary>A name as the name screen could have typed it: what does not belong dropped, then fitted.</summary>
    public static string Clean(string name) => Fit(string.Concat(name.Where(BelongsInAName)));
}
