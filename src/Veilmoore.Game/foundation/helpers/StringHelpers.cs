using System.Diagnostics.CodeAnalysis;

namespace Veilmoore.Game;

/// <summary>Cuts from the ends of texts.</summary>
public static class StringHelpers
{
    public static string RemovePrefix(this string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : name;

    /// <summary>
    /// What follows the first occurrence of <paramref name="prefixEnd"/>, or the whole name when there is none.
    /// </summary>
    public static string RemovePrefixEndingWith(this string name, string prefixEnd) =>
        name.IndexOf(prefixEnd, StringComparison.Ordinal) is >= 0 and var at ? name[(at + prefixEnd.Length)..] : name;

    /// <summary>The leading run of letters: "HS" of "HS11".</summary>
    public static string GetStartingCharacters(this string text) => string.Concat(text.TakeWhile(char.IsLetter));

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLength) => text?.Length > maxLength ? text[..maxLength] : text;
}
