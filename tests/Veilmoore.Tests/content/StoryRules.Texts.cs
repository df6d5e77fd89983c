/*
 * Checks that texts exist in each language the game offers and that their versions agree on
 * placeholders. Texts joins speeches, answers and paid bubbles into one sequence for the first two
 * rules. The appendix is checked by Unnamed, which looks up the names that lines use. Both ways
 * end in LanguagesMissingFrom, which decides what counts as missing.
 */
namespace Veilmoore.Tests;

// Every text is there in every language.
internal sealed partial class StoryRules
{
    private static readonly string[] Placeholders = ["****", "^"];

    private static IEnumerable<string> Languages =>
        PlatformServices.Current.Localization.AvailableLocales.Select(locale => locale.Code.ToLowerInvariant());

    /// <summary>Each line's text, answers and premium bubble, by language.</summary>
    private IEnumerable<(Line Line, IReadOnlyDictionary<string, string> Text)> Texts =>
        Speeches.Select(spoken => (spoken.Line, spoken.Speech.Text)).Concat(
            from line in Lines.OfType<ChoiceLine>()
            from text in line.choices.Select(answer => answer.text)
                .Concat(line.choices.Where(answer => answer.isPaid).Select(answer => answer.premiumChoiceDescriptionBubble))
            select ((Line)line, (IReadOnlyDictionary<string, string>)text));

    public IEnumerable<Finding> TextsAreTranslated() =>
        from text in Texts
        from language in LanguagesMissingFrom(text.Text)
        select new Finding(text.Line, $"has no text in {language}");

    /// <summary>
    /// Versions are compared by how many marks they have, not where: counts of 1, 1 and 0 leave two
    /// distinct values and give a finding. An absent language has no version to compare.
    /// </summary>
    public IEnumerable<Finding> TranslationsKeepTheirPlaceholders() =>
        from text in Texts
        from mark in Placeholders
        where text.Text.Values.DistinctBy(version => version.AsSpan().Count(mark)).Count() > 1
        select new Finding(text.Line, $"its languages differ in how often they have '{mark}'");

    public IEnumerable<Finding> TheAppendixNamesEverything()
    {
        var appendix = script.Story.appendix;
        return
        [
            .. Unnamed(appendix?.titleDescriptions, "description", _ => [script.Episode.episodeName]),
            .. Unnamed(appendix?.backgrounds, "background", line => [line.actions.background]),
            .. Unnamed(appendix?.characters, "character", line => [NamedSpeaker(line), line.actions.callerName]),
        ];

        // The speakers "*", Me and Narrator need no entry in the appendix; null makes FirstUses
        // skip them.
        static string? NamedSpeaker(Line line) =>
            line is ILineWithSpeaker { Speaker: not ("*" or CharacterListSO.Me or CharacterListSO.Narrator) and var name }
                ? name
                : null;
    }

    /// <summary>
    /// A null dictionary lacks each language, and a blank text counts as missing too.
    /// </summary>
    private static IEnumerable<string> LanguagesMissingFrom(IReadOnlyDictionary<string, string>? text) =>
        Languages.Where(language => string.IsNullOrWhiteSpace(text?.GetValueOrDefault(language)));

    private IEnumerable<Finding> Unnamed(
        Dictionary<string, Dictionary<string, string>>? table, string kind, Func<Line, IEnumerable<string?>> keysOn) =>
        from use in FirstUses(keysOn)
        from language in LanguagesMissingFrom(table?.GetValueOrDefault(use.Name))
        select new Finding(use.Line, $"appendix.json has no {kind} '{use.Name}' in {language}");
}
