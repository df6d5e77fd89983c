/*
 * Looks up translated names in the story's appendix. The public getters pick a table and a key and
 * leave the lookup to Translate, where a missing appendix or an unknown key ends in a logged error
 * and an empty string.
 */
namespace Veilmoore.Game;

/// <summary>One story: its episodes in order, and the translations of the names that they use.</summary>
public sealed class Story
{
    public required string name { get; init; }

    public List<Episode> episodes { get; } = [];

    public StoryAppendix? appendix { get; set; }

    public string GetCharacterName(string key, string languageCode) =>
        Translate(appendix?.characters, "character name", key, languageCode);

    public string GetBackgroundName(string key, string languageCode) =>
        Translate(appendix?.backgrounds, "background name", key, languageCode);

    public string GetEpisodeDescriptionTranslation(Episode? episode, string languageCode)
    {
        // Without an appendix the lookup is bound to fail, so the episode's name then serves only
        // the error message. A null episode is looked up, and reported, as "null episode".
        var key = appendix is null ? episode?.name : episode?.episodeName;
        return Translate(appendix?.titleDescriptions, "episode description", key ?? "null episode", languageCode);
    }

    private string Translate(Dictionary<string, Dictionary<string, string>>? table, string what, string key, string languageCode)
    {
        if (table?.GetValueOrDefault(key) is { } translations)
        {
            return DictionaryHelpers.GetTranslation(translations, languageCode);
        }

        // A null table is reported as a missing appendix, an unknown key as missing translations.
        var missing = table is null ? "appendix" : "translations";
        DebugHelpers.Error(
            LogSubSystem.Gameplay,
            $"Story {name} - Trying to get {what} for {key} but no {missing} found - returning empty string!",
            this);
        return "";
    }
}
