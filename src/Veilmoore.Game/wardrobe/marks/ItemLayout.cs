namespace Veilmoore.Game;

/// <summary>The pieces that the wardrobe, the boutique and their popups draw an item with.</summary>
internal static class ItemLayout
{
    private const float Corner = 28;

    private static readonly Surface Spotlight = new(Palette.Lilac.Toward(Color.White, 0.75f), Corner) { FadesTo = Palette.Lilac };

    public static ItemView TileView(GameAssets assets, float side) => new()
    {
        image = Thumb(side),
        nameText = Kit.Strong(size: 30),
        stars = new StarRow(38),
        tags = new TagMarks(new Column(4), assets.TagTemplates.GetFashionTagItem),
    };

    /// <summary>The face of a tile: the garment with its tags and stars on it, over its name and an optional footer.</summary>
    public static Panel TileFace(ItemView view, params Node[] footer) => new(Surfaces.Tile)
    {
        new Column(2)
        {
            new Panel(Spotlight) { view.image, view.stars.Pinned(Place.Bottom, 0, 4) }
                .With(it => it.Margin = it.Margin with { Bottom = 20 }),
            view.nameText.FillWidth(8).Tall(80),
            footer,
        }.Fill(14, 14, 14, 12),
        view.tags.tagObjectParent.At(Place.TopLeft, 14, 16),
    };

    public static ItemView DetailView(GameAssets assets, Node tagParent, float side) => new()
    {
        image = Thumb(side),
        nameText = Kit.Heading().Fitted(),
        stars = new StarRow(52),
        tags = new TagMarks(tagParent, assets.TagTemplates.GetFashionTag),
    };

    /// <summary>A large picture on a lit ground in a gold frame.</summary>
    public static Node Showcase(Image image) =>
        new Panel(Spotlight with { Radius = Corner + 5, Border = Palette.Gold, BorderWidth = 5 }) { image }.Padded(5);

    public static Row Price(Label amount, float gem) => new(8) { Kit.Picture(Currency.Gems.Icon(), gem), amount };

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

    public static string CategoryPicture(CustomizationItemCategory category) => "categories/" + category switch
    {
        CustomizationItemCategory.Dress => "dresses",
        _ => CustomizationHelpers.GetFullName(category).ToLowerInvariant(),
    };

    /// <summary>Makes an item's picture for a tile whose picture is this wide, before the tile is built.</summary>
    public static PictureLease LeaseThumbAhead(CustomizationItemSO item, float side) =>
        Image.LeaseAhead(item.thumb, new Vector2(side), crops: true);

    private static Image Thumb(float side) => new Image { Crops = true, CornerRadius = Corner }.Sized(side);
}
