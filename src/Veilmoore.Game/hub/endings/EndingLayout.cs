namespace Veilmoore.Game;

/// <summary>What the end-of-level and end-of-episode screens have in common.</summary>
internal static class EndingLayout
{
    private const float TileHeight = 176;

    /// <summary>The night sky, with the title and its burst of sparks. Content starts 340 from the top.</summary>
    public static Node Screen(Menu menu, Label title, params Node[] content)
    {
        title.FontSize = 92;
        var heading = new Column(4) { title.FillWidth(), Kit.Divider(), Kit.Sparkles(540, count: 26) }
            .FillWidth(Kit.Margin).At(Place.Top, 0, 150);
        heading.Add(new Animator(new Motion("Enter", 0.35f).Zoom(heading, 0.6f, 1, Ease.Back)) { PlaysOnEnable = "Enter" });
        var motes = Particles.Drift("icons/sparkle", Palette.PaleGold.WithAlpha(0.6f), new Vector2(1000, 1700), count: 30);
        return Kit.Screen(menu, Kit.Backdrop("ui/backdrop-night"), [motes.Pinned(Place.Center), heading, .. content]);
    }

    /// <summary>A heading over a row of tiles, whose room is kept from the start so that nothing jumps as they arrive.</summary>
    public static Node Section(string heading, out Node tiles)
    {
        tiles = new Grid(columns: 5, cellWidth: 162, cellHeight: TileHeight, gap: 14) { CentersLastRow = true };
        var room = new Node { new Node().Tall(TileHeight), tiles };
        return new Column(16) { Kit.Strong(heading).Colored(Palette.PaleGold), room }.FillWidth();
    }

    public static Node Card(params Node[] sections) =>
        new Panel(Surfaces.NightCard) { new Column(26) { sections }.FillWidth() }.Wide(960).Padded(44, 40, 44, 44);
}
