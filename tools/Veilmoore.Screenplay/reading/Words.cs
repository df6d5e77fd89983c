namespace Veilmoore.Screenplay.Reading;

internal static class Words
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static string[] Of(string text) => text.Split(' ', Tidy);

    public static string[] List(string text) => text.Split(',', Tidy);

    /// <summary>What follows the prefix, or null if the text opens otherwise.</summary>
    public static string? After(string prefix, string text) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..].Trim() : null;
}
