namespace Veilmoore.Game;

// Labels. A key is an English text of the table "UI_texts"; without one, the screen writes the label itself.
public static partial class Kit
{
    /// <summary>The large gold name of a screen, for dark backdrops.</summary>
    public static Label Title(string? key = null) =>
        Text(key, 68, FontWeight.Bold).Colored(Palette.PaleGold).Shadowed().OneLine();

    public static Label Heading(string? key = null) => Text(key, 50, FontWeight.Bold);

    public static Label Body(string? key = null) => Text(key, 42, FontWeight.Medium);

    /// <summary>Names, amounts and other short things that should stand out.</summary>
    public static Label Strong(string? key = null, float size = 40) => Text(key, size, FontWeight.SemiBold);

    public static Label Caption(string? key = null) => Text(key, 32, FontWeight.Medium).Colored(Palette.Muted);

    public static Label ButtonLabel(string? key = null) => Text(key, 46, FontWeight.SemiBold).Colored(Color.White).OneLine();

    private static Label Text(string? key, float size, FontWeight weight)
    {
        var label = new Label { FontSize = size, Weight = weight, Color = Palette.Text };
        return key is null ? label : label.Say(key);
    }

    extension(Label label)
    {
        /// <summary>Shows an interface text, now and after every change of language.</summary>
        public Label Say(string key) => label.Say(() => HardcodedPlaceholders.GetTranslation_UI(key));

        /// <summary>Shows a text that depends on the language, now and after every change of it.</summary>
        public Label Say(Func<string> text)
        {
            (label.Get<LiveText>() ?? label.Add(new LiveText(label))).Follow(text);
            return label;
        }

        public Label Colored(Color color) => label.With(it => it.Color = color);

        public Label Shadowed() => label.With(it => it.Shadow = Palette.Ink.WithAlpha(0.6f));

        /// <summary>Shrinks the text to its box, but never below the smallest readable size.</summary>
        public Label Fitted() => label.With(it => it.AutoSize = true);

        public Label OneLine() => label.Fitted().With(it => it.SingleLine = true);

        /// <summary>Starts each line at the left edge; labels are centred otherwise.</summary>
        public Label LeftAligned() => label.With(it => it.Align = Place.Left);
    }
}
