namespace Veilmoore.Game;

/// <summary>What the end-of-level and end-of-episode screens have in common.</summary>
internal static class EndingLayout
{
    private const float TileHeight = 176;

    /// <summary>The festive sky, with the title on a ribbon in a burst of sparks. Content starts 340 from the top.</summary>
    public static Node Screen(Menu menu, Label title, params Node[] content)
    {
        title.FontSize = 78;
        var heading = new Node { new Image("ui/ribbon").Fill(), title.Fill(130, 20, 130, 78), Kit.Sparkles(540, count: 26) }
            .Sized(1000, 220).At(Place.Top, 0, 140);
        heading.Add(new Animator(new Motion("Enter", 0.35f).Zoom(heading, 0.6f, 1, Ease.Back)) { PlaysOnEnable = "Enter" });
        return Kit.Screen(menu, Kit.FestiveBackdrop(), [.. content, heading]);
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
