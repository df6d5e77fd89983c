/*
 * Builds the settings screen around one SettingsMenu. The menu comes first, since the rows place
 * its toggles and labels and the buttons call its methods. Choices, Networks and UserId each build
 * one block of the body, while Choice, Rule and Link are the pieces repeated within them. The
 * texts of the language and user id labels are filled in by the menu when it is shown.
 */
namespace Veilmoore.Game;

internal static class SettingsLayout
{
    /// <summary>
    /// Shared by the language pill, the two links and the network buttons, so they change height
    /// together.
    /// </summary>
    private const float LinkHeight = 110;

    public static Node Build(GameAssets assets)
    {
        var menu = new SettingsMenu
        {
            menuSOScript = assets.Menus.settingsMenu,
            soundToggle = SwitchToggleLayout.Build("SoundToggle"),
            ccpaToggle = SwitchToggleLayout.Build("CcpaToggle"),
            gdprToggle = SwitchToggleLayout.Build("GdprToggle"),
            selectedLanguageText = Kit.Strong(size: 36).Colored(Color.White).OneLine(),
            userIDText = Kit.Caption().Colored(Color.White).OneLine(),
        };
        // The toggles are wired here and not in the menu, so a new toggle needs a listener here as
        // well as a row in Choices.
        menu.soundToggle.onClick.AddListener(menu.ToggleSound);
        menu.ccpaToggle.onClick.AddListener(menu.ToggleCCPA);
        menu.gdprToggle.onClick.AddListener(menu.ToggleGDPR);

        var body = new Column(34)
        {
            Choices(menu),
            Kit.Buttons(
                Link("Contact Us", "mail", menu.ContactUsClick),
                Link("Privacy Policy", "shield", menu.PrivacyPolicyClick)),
            Kit.Strong("Follow Us", 42).Colored(Palette.PaleGold),
            Networks(menu),
            UserId(menu),
        }.FillWidth(Kit.Margin).At(Place.Top, 0, Kit.TopBar + 60);
        // The body starts 60 below the top bar to stay clear of the header, and the Save button is
        // placed from the bottom edge on its own, so a longer body does not push it down.
        return Kit.Screen(menu, Kit.Backdrop("ui/backdrop-night"),
            Kit.Header(Kit.Title("Settings")).At(Place.Top, 0, 56),
            body,
            Kit.PrimaryButton("Save", menu.SaveButtonClick).At(Place.Bottom, 0, -90));
    }

    private static Panel Choices(SettingsMenu menu) => new Panel(Surfaces.Card)
    {
        new Column(22)
        {
            Choice("sound", "Sound", null, menu.soundToggle.Node),
            Rule(),
            Choice("globe", "Language", null,
                Kit.Pill("LanguageButton", Surfaces.Secondary, menu.LanguagesButtonClick, menu.selectedLanguageText)
                    .Sized(400, LinkHeight)),
            Rule(),
            Choice("shield", "Share my data", "CCPA consent", menu.ccpaToggle.Node),
            Rule(),
            Choice("video", "Personalized ads", "GDPR consent", menu.gdprToggle.Node),
        }.FillWidth(),
    }.FillWidth().Padded(56, 44);

    /// <summary>
    /// Builds one row: icon, words, control. The words fill the free width, which pushes the
    /// control to the far end whatever the length of the name. A null note leaves the name alone in
    /// its column.
    /// </summary>
    private static Row Choice(string icon, string name, string? note, Node control)
    {
        var words = new Column { Kit.Strong(name, 42).LeftAligned().OneLine().FillWidth() }.FillWidth();
        if (note is not null)
        {
            words.Add(Kit.Caption(note).LeftAligned().FillWidth());
        }

        return new Row(28) { Kit.Glyph(icon, 68, Palette.DeepRose), words, control }.FillWidth().Tall(126);
    }

    private static Panel Rule() => new Panel(new Surface(Palette.Gold.WithAlpha(0.5f))).FillWidth().Tall(2.5f);

    /// <summary>
    /// The name serves both as the name of the pill and as its visible text, so changing the
    /// caption renames the node too.
    /// </summary>
    private static KitButton Link(string name, string icon, Action onClick) =>
        Kit.Pill(name, Surfaces.Secondary, onClick, Kit.Glyph(icon, 48), Kit.Strong(name, 38).Colored(Color.White).OneLine())
            .Tall(LinkHeight);

    private static Grid Networks(SettingsMenu menu)
    {
        (string Name, Action Open)[] networks =
        [
            ("Instagram", menu.InstagramClick), ("Facebook", menu.FacebookClick), ("YouTube", menu.YoutubeClick),
            ("Twitter", menu.TwitterClick), ("VK", menu.VKClick),
        ];
        // Five networks in rows of three leave two in the last row, which is centred rather than
        // left with a gap at its end.
        return new Grid(3, 304, LinkHeight, 24) { CentersLastRow = true }.Holding(
        [
            .. networks.Select(network =>
                Kit.Pill(network.Name, Surfaces.Glass, network.Open, Kit.Strong(network.Name, 38).Colored(Color.White)).Fill()),
        ]);
    }

    /// <summary>
    /// The whole block is pressable, not just the copy icon, and calls UserIdClick.
    /// </summary>
    private static KitButton UserId(SettingsMenu menu)
    {
        var heading = new Row(12) { Kit.Caption("User ID").Colored(Palette.Lilac), Kit.Glyph("copy", 38, Palette.Lilac) };
        return Kit.Pressable("UserId", new Column { heading, menu.userIDText.FillWidth() }, menu.UserIdClick)
            .FillWidth().Tall(120);
    }
}
