/*
 * Builds the two kinds of button in the wardrobe's list: an item's tile and a skin colour. Both
 * methods make the nodes first, hand them to a component that holds references to them, then route
 * the button's click to that component and add it to the button. Item returns the component, while
 * Skin returns the button itself.
 */
namespace Veilmoore.Game;

/// <summary>The buttons of the wardrobe's list.</summary>
internal static class WardrobeTileLayout
{
    public const float ForSaleHeight = 438;

    /// <summary>The side of a tile's picture.</summary>
    public const float ThumbSide = 236;

    /// <summary>As many tiles as the list shows before it is scrolled.</summary>
    public const int TilesInView = 4;

    /// <summary>The side of the tick on what she wears.</summary>
    public const float WornMarkSide = 54;

    public static WardrobeCustomizationItem Item(
        GameAssets assets, WardrobeCustomizationItemHolder holder, CustomizationItemSO item, WardrobeCustomizationItemType type)
    {
        var view = ItemLayout.TileView(assets, ThumbSide);
        var price = Kit.Strong(size: 38).Colored(Color.White);
        var priceTag = ItemLayout.Footer(Surfaces.Secondary, ItemLayout.Price(price, 44));
        var bought = ItemLayout.Footer(Surfaces.Affirmed, Kit.Strong("Owned", 32).Colored(Color.White)).Hidden();
        // Anything not typed Owned counts as for sale, recommendations after a failed task
        // included. Those tiles are 438 high with a footer; owned ones are 368 with the footer
        // inactive.
        var isForSale = type != WardrobeCustomizationItemType.Owned;
        // The price and the "Owned" strip share one node, so the strip can fade in where the price
        // fades out.
        var face = ItemLayout.TileFace(view, new Node { priceTag, bought }.FillWidth().With(footer => footer.Active = isForSale));
        // Of the owned animator's motions, the transition cross-fades price into strip over 0.35
        // seconds, and "RecommendedItem_InPossesion" sets that same end state without the
        // animation.
        var tile = new WardrobeCustomizationItem
        {
            Item = item,
            type = type,
            holder = holder,
            button = Kit.Pressable(item.name, face).FillWidth().Tall(isForSale ? ForSaleHeight : 368),
            itemView = view,
            priceText = price,
            selectedMarker = WornMark(),
            newItemIndicator = ItemLayout.NewMark(),
            ownedAnimator = face.Add(new Animator(
                new Motion("RecommendedItem_Start").At(0, () => bought.Active = false),
                new Motion("RecommendedItem_Transition", 0.35f)
                    .At(0, () => bought.Active = true).Fade(bought, 0, 1).Zoom(bought, 0.6f, 1, Ease.Back).Fade(priceTag, 1, 0),
                new Motion("RecommendedItem_InPossesion").At(0, () => bought.Active = true).Fade(priceTag, 0, 0))),
        };

        face.Holding(tile.selectedMarker, tile.newItemIndicator);
        return tile.button.OnClick(tile.ButtonClick).Add(tile);
    }

    public static Node Skin(CustomizationMenu menu, int skin, string portrait)
    {
        // The same node goes into the face and to the picker, so a change made through
        // selectedMarker shows on the button.
        var mark = WornMark();
        var face = new Panel(Surfaces.Tile) { Kit.Portrait(Kit.RoundPicture(portrait), 204), mark };
        var picker = new SkinColorButton
        {
            customizationMenu = menu,
            skin = skin,
            button = Kit.Pressable($"Skin{skin}", face).FillWidth().Tall(230),
            selectedMarker = mark,
        };

        picker.button.OnClick(picker.ButtonClick).Add(picker);
        return picker.button;
    }

    private static Node WornMark() => TagMarkLayout.Check(WornMarkSide).At(Place.TopRight, -12, 12);
}
