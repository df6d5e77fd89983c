namespace Veilmoore.Tests;

// Every text fits the box that the stage shows it in.
internal sealed partial class StoryRules
{
    /// <summary>As long as a player's name can be.</summary>
    private const string LongName = "Wilhelmina Maximiliana Mowbray";

    public IEnumerable<Finding> TextsFitTheirBoxes()
    {
        PersistenceWrapper.SetPlayerName(LongName);
        var screen = IngameUILayout.Build(Assets, out var ui);
        Run.Current.Scenes.Keep(screen);
        List<Finding> findings = [];
        foreach (var locale in Localization.Current.AvailableLocales)
        {
            Localization.Current.SelectedLocale = locale;
            var language = locale.Code.ToLowerInvariant();
            foreach (var (line, speech) in Speeches.Where(spoken => spoken.Speech.Text.ContainsKey(language)))
            {
                Show(ui, speech, locale.Code);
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
        var look = StoryController.LookOf(speech.TextType) is not LineUI.None and var known ? known : LineUI.Standard;
        var text = speech.GetText(language);
        var parts = look is LineUI.Big or LineUI.Center ? text.Split(LineHelpers.HeaderSeparator, 2) : [LongName, text];
        ui.ShowLineGraphicAndHeader(parts.Length == 2 ? parts[0] : "", look);
        ui.ShowTextInstantly(look, parts[^1]);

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
}
