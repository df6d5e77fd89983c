namespace Veilmoore.Game;

// Buttons. A button's name is what a test taps when the button has no text.
public static partial class Kit
{
    public const float ButtonHeight = 124;
    public const float ButtonWidth = 560;
    public const float IconButtonSide = 112;

    public static KitButton PrimaryButton(string key, Action? onClick = null) =>
        Pill(key, Surfaces.Primary, onClick, ButtonLabel(key));

    public static KitButton SecondaryButton(string key, Action? onClick = null) =>
        Pill(key, Surfaces.Secondary, onClick, ButtonLabel(key));

    /// <summary>A pill with anything on it, side by side: a label that changes, an icon and a price.</summary>
    public static KitButton Pill(string name, Surface surface, Action? onClick, params Node[] content)
    {
        var inside = content is [Label label] ? label.Fill() : (Node)new Row(14) { content }.Fill();
        return Pressable(name, new Panel(surface) { inside }.Padded(36, 0), onClick).Sized(ButtonWidth, ButtonHeight)
            .With(it => it.DisabledSurface = Surfaces.Disabled);
    }

    /// <summary>A round button with a glyph from icons/.</summary>
    public static KitButton IconButton(string name, string icon, Action? onClick = null) =>
        Pressable(name, new Panel(Surfaces.Secondary) { Glyph(icon, 58) }, onClick).Sized(IconButtonSide);

    /// <summary>The back button, in the corner where every screen has it.</summary>
    public static KitButton BackButton(Action onClick) => IconButton("Back", "back", onClick).At(Place.TopLeft, 40, 34);

    /// <summary>Makes a button of any picture, tile or card. Give the button its size; the face fills it.</summary>
    public static KitButton Pressable(string name, Node face, Action? onClick = null) =>
        Wired(new KitButton(name, face.Fill()), onClick);

    /// <summary>An invisible button that covers its parent.</summary>
    public static Button TapArea(string name, Action? onClick = null) => Wired(new Button(name).Cover(), onClick);

    private static T Wired<T>(T button, Action? onClick)
        where T : Button => onClick is null ? button : button.With(it => it.OnClick(onClick));
}
