namespace Veilmoore.Game;

/// <summary>Picks a text from a map of language codes, as stories carry them.</summary>
public static class DictionaryHelpers
{
    /// <summary>The text in that language. Without one, an error and the English text, or else the empty text.</summary>
    public static string GetTranslation(this IReadOnlyDictionary<string, string> texts, string languageCode)
    {
        var code = languageCode == "pt" ? "pt-br" : languageCode;
        foreach (var (key, text) in texts)
        {
            if (key.Equals(code, StringComparison.InvariantCultureIgnoreCase))
            {
                return text;
            }
        }

        DebugHelpers.Error(
            LogSubSystem.Utilities,
            $"Trying to get translation text for language {code} but that key does not exist!",
            typeof(DictionaryHelpers));
        return texts.GetValueOrDefault("en-us", "");
    }
}
