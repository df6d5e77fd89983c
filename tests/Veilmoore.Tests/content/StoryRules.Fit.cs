/*
 * Holds the story's texts to two limits: a character count, and the box that the built game screen
 * gives them. TextsKeepTheirLengths gathers texts of several kinds as Measured records and
 * compares their lengths without a screen. TextsFitTheirBoxes builds one screen, has Show put each
 * speech on it in each language, and then searches the screen for labels that overflow or grow too
 * tall.
 */
namespace Veilmoore.Tests;

// Every text fits the box that the stage shows it in.
internal sealed partial class StoryRules
{
    /// <summary>As long as a player's name can be.</summary>
    private const string LongName = "Wilhelmina Maximiliana Mowbray";

    /// <summary>The lengths that docs/writing.md gives a writer, in characters as written, where "****" counts four.</summary>
    private const int LongestLine = 140, LongestHeader = 40, LongestAnswer = 45, LongestBubble = 80, LongestName = 24,
        LongestDescription = 150;

    /// <summary>Every text that the player reads, in every language, within the length that the writer is given.</summary>
    public IEnumerable<Finding> TextsKeepTheirLengths()
    {
        // A missing appendix or entry gives no texts to measure here; TheAppendixNamesEverything
        // reports it instead.
        var appendix = script.Story.appendix;
        // Only Big and Center texts can carry a header, so only they are split, and at the first
        // separator alone. Without a separator the whole text is judged as a line.
        var lines =
            from spoken in Speeches
            from version in spoken.Speech.Text
            let parts = StoryController.LookOf(spoken.Speech.TextType) is LineUI.Big or LineUI.Center
                ? version.Value.Split(LineHelpers.HeaderSeparator, 2)
                : [version.Value]
            from text in parts.Length == 2
                ? [new Measured(spoken.Line, version, "header", LongestHeader) { Text = parts[0] },
                   new Measured(spoken.Line, version, "line", LongestLine) { Text = parts[1] }]
                : new[] { new Measured(spoken.Line, version, "line", LongestLine) }
            select text;
        // A bubble is measured only for a paid answer: three answers, one of them paid, give four
        // texts in a language.
        var answers =
            from line in Lines.OfType<ChoiceLine>()
            from answer in line.choices
            from text in answer.text.Select(version => new Measured(line, version, "answer", LongestAnswer)).Concat(
                from version in answer.isPaid ? answer.premiumChoiceDescriptionBubble : []
                select new Measured(line, version, "bubble", LongestBubble))
            select text;
        // FirstUses gives each name once, so a long name is reported at the first line that uses
        // it and not at all of them.
        var names =
            from use in FirstUses(line => [(line as ILineWithSpeaker)?.Speaker, line.actions.callerName])
            from version in appendix?.characters?.GetValueOrDefault(use.Name) ?? []
            select new Measured(use.Line, version, "name in appendix.json", LongestName);
        // A description belongs to the episode and has no line of its own, so the first line
        // stands for it in the finding.
        var descriptions =
            from version in appendix?.titleDescriptions?.GetValueOrDefault(script.Episode.episodeName) ?? []
            select new Measured(Lines.First(), version, "description in appendix.json", LongestDescription);
        // The limit itself is allowed: a line of 140 characters passes and one of 141 is reported.
        return
            from text in lines.Concat(answers).Concat(names).Concat(descriptions)
            where text.Text.Length > text.Most
            select new Finding(
                text.Line, $"the {text.Kind} '{text.Text}' has {text.Text.Length} characters in {text.Language}, more than {text.Most}");
    }

    public IEnumerable<Finding> TextsFitTheirBoxes()
    {
        PersistenceWrapper.SetPlayerName(LongName);
        var screen = IngameUILayout.Build(Assets, out var ui);
        Run.Current.Scenes.Keep(screen);
        List<Finding> findings = [];
        foreach (var locale in Localization.Current.AvailableLocales)
        {
            Localization.Current.SelectedLocale = locale;
            // Texts are keyed by lower-case codes, such as "en-us", so the locale's code is
            // lowered before the lookup.
            var language = locale.Code.ToLowerInvariant();
            // A speech without a text in this language is passed over; TextsAreTranslated reports
            // it.
            foreach (var (line, speech) in Speeches.Where(spoken => spoken.Speech.Text.ContainsKey(language)))
            {
                Show(ui, speech, locale.Code);
                // AddRange runs the query at once, which it must, because the next Show fills the
                // same labels with another text.
                findings.AddRange(
                    from label in screen.Subtree().OfType<Label>()
                    where label.IsActiveInScene && (label.Overflows || IsTooTall(label))
                    select new Finding(line, $"'{label.Text}' does not fit its box in {locale.Code}"));
            }
        }

        screen.Destroy();
        return findings;
    }

    // The boxes of lines grow with their text, and the screen has room for five rows of speech.
    private static bool IsTooTall(Label label) => label.Size.Y > 300;

    private static void Show(IngameUIController ui, ILineWithSpeaker speech, string language)
    {
        // A text type whose look is None is still measured, as a Standard line; TextTypesExist is
        // the rule that judges the type.
        var look = StoryController.LookOf(speech.TextType) is not LineUI.None and var known ? known : LineUI.Standard;
        var text = speech.GetText(language);
        // Looks other than Big and Center get the long name as their header. At 30 characters it
        // is longer than the 24 that a name in the appendix may have.
        var parts = look is LineUI.Big or LineUI.Center ? text.Split(LineHelpers.HeaderSeparator, 2) : [LongName, text];
        ui.ShowLineGraphicAndHeader(parts.Length == 2 ? parts[0] : "", look);
        ui.ShowTextInstantly(look, parts[^1]);

        // The screen is used again for each speech, so what the last question left open is hidden
        // first, or its labels would be blamed on this line.
        ui.answerHolder.Active = ui.premiumChoiceBubble.Node.Active = false;
        if (speech is ChoiceLine question)
        {
            // The first step of each routine fills in its texts; the rest only moves them.
            _ = ui.ShowChoiceAnswersAnimation(question.choices).First();
            if (question.choices.Exists(answer => answer.isPaid))
            {
                _ = ui.ShowPremiumChoiceBubble(question).First();
                ui.premiumChoiceBubble.Node.Active = true;
            }
        }
    }

    /// <summary>One text in one language, and the most characters that it may have.</summary>
    private sealed record Measured(Line Line, string Language, string Kind, int Most)
    {
        /// <summary>
        /// An initializer runs after this constructor, so a caller that sets Text, as for the two
        /// parts of a split line, replaces the whole text given here.
        /// </summary>
        public Measured(Line line, KeyValuePair<string, string> version, string kind, int most)
            : this(line, version.Key, kind, most) => Text = version.Value;

        public string Text { get; init; } = "";
    }
}
