namespace Veilmoore.Game;

/// <summary>Makes a template of every background, item and cinematic under content/art.</summary>
internal static class StageTemplates
{
    private const float CinematicSeconds = 4;
    private const float ItemSide = 620;

    /// <summary>One world unit wider than the view on either side, which is as far as it ever lags behind the camera.</summary>
    private static readonly Vector2 BackgroundSize = Screen.Bounds.Size + new Vector2(2 * MovementHelpers.WorldUnit, 0);

    public static List<StageTemplate> Backgrounds() => All("backgrounds", Background);

    public static List<StageTemplate> Items() => All("items", (name, picture) => new(name, () => Item(picture)));

    public static List<StageTemplate> Cinematics() =>
        All("cinematics", (name, picture) => new(name, () => Cinematic(picture), Shown(picture, Screen.Bounds.Size)));

    private static List<StageTemplate> All(string folder, Func<string, string, StageTemplate> make) =>
    [
        .. from path in Run.Current.Content.List($"art/{folder}")
           where path.EndsWith(".svg", StringComparison.Ordinal)
           let name = Path.GetFileNameWithoutExtension(path)
           select make(name, $"{folder}/{name}"),
    ];

    /// <summary>A file with the layers Scene and Foreground has the characters between the two.</summary>
    private static StageTemplate Background(string name, string picture)
    {
        var foreground = $"{picture}#Foreground";
        string[] layers = PictureIndex.Current.Has(foreground) ? [$"{picture}#Scene", foreground] : [picture];
        return new(
            name,
            () => new Node { layers.Select(Layer) }.Sized(BackgroundSize.X, BackgroundSize.Y),
            [.. layers.Select(layer => Shown(layer, BackgroundSize))]);

        Node Layer(string layer) => new Image(layer) { SortOrder = layer == foreground ? Layers.StageForeground : null }.Fill();
    }

    /// <summary>A picture that fills a box of this size, as far as it can without being stretched.</summary>
    private static PictureUse Shown(string picture, Vector2 box) =>
        new(picture, Image.SizeInBox(PictureIndex.Current.ViewOf(picture)?.Size ?? box, box));

    private static Node Item(string picture) => new Node
    {
        Kit.Picture(picture, ItemSide),
        Kit.Sparkles(ItemSide * 0.8f, count: 20),
    }.With(item => item.Add(new ShowItem { objectsToShowOnAnimationDone = [item.Children[1]] }));

    private static Node Cinematic(string picture)
    {
        var image = new Image(picture).Fill();
        var pushIn = new Motion("Play", CinematicSeconds).Fade(image, 0, 1, end: 0.6f).Zoom(image, 1, 1.08f, Ease.InOut);
        return new Panel(new Surface(Palette.Ink)) { image, new Animator(pushIn) { PlaysOnEnable = pushIn.Name } }.Fill();
    }
}
