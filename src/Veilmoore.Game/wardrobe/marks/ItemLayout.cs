namespace Veilmoore.Game;

/// <summary>The pieces that the wardrobe, the boutique and their popups draw an item with.</summary>
internal static class ItemLayout
{
    private static readonly Surface Spotlight = new(Color.White, Surface.Round) { FadesTo = Palette.Lilac };

    public static ItemView TileView(GameAssets assets) => new()
    {
        image = Kit.Picture(null, 180),
        nameText = Kit.Strong(size: 30),
        stars = new StarRow(32),
        tags = new TagMarks(new Column(4), assets.TagTemplates.GetFashionTagItem),
    };

    /// <summary>The face of a tile: the garment between its tags and its stars, over its name and an optional footer.</summary>
    public static Panel TileFace(ItemView view, params Node[] footer) => new(Surfaces.Tile)
    {
        new Column(2)
        {
            new Node { new Panel(Spotlight).Sized(176), view.image }.Sized(180),
            view.stars,
            view.nameText.FillWidth().Tall(80),
            footer,
        }.Fill(10, 12, 10, 10),
        view.tags.tagObjectParent.At(Place.TopLeft, 10, 12),
    };

    public static ItemView DetailView(GameAssets assets, Node tagParent, float side) => new()
    {
        image = Kit.Picture(null, side),
        nameText = Kit.Heading().Fitted(),
        stars = new StarRow(52),
        tags = new TagMarks(tagParent, assets.TagTemplates.GetFashionTag),
    };

    /// <summary>A large picture on a lit disc in a gold ring.</summary>
    public static Node Showcase(Image image, float side) =>
        new Panel(Spotlight with { Border = Palette.Gold, BorderWidth = 5 }) { image }.Sized(side);

    public static Row Price(Label amount, float gem) => new(8) { Kit.Picture("icons/gem", gem), amount };

    /// <summary>The strip at the foot of a tile.</summary>
    public static Panel Footer(Surface surface, params Node[] content) =>
        new Panel(surface with { Shadow = Color.Clear, BorderWidth = 0 }) { new Row(8) { content } }.FillWidth(6).Tall(60);

    /// <summary>The "New" ribbon on a tile's corner. It starts hidden.</summary>
    public static Node NewMark() =>
        Kit.Chip(Surfaces.Primary with { ShadowBlur = 3, ShadowDrop = 3 }, Kit.Strong("New", 30).Colored(Color.White))
            .Named("NewMark").Padded(16, 4).At(Place.TopRight, -6, 8).Hidden();

    public static string CategoryPicture(WardrobeCustomizationCategory category) => "categories/" + category switch
    {
        WardrobeCustomizationCategory.SkinColor => "skin",
        WardrobeCustomizationCategory.Hairstyle => "hair",
        _ => CustomizationHelpers.GetFullName(category).ToLowerInvariant(),
    };

    public static string CategoryPicture(CustomizationItemCategory category) =>
        "categories/" + (category == CustomizationItemCategory.Dress ? "dresses" : CustomizationHelpers.GetFullName(category).ToLowerInvariant());
}
