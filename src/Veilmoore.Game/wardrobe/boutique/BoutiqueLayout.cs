/*
 * Builds the boutique's screen in code and joins it to BoutiqueMenu. Build makes the views and
 * buttons, hands them to a new menu, and then attaches the clicks, since their handlers are
 * methods of that menu. The menu keeps Tile as its itemPrefab and calls it whenever it lists a
 * tab, so tiles are made long after Build has returned. The card, the tabs, the tiles and the note
 * for an empty tab are placed from the same constants, so a change to one size moves or resizes
 * the others.
 */
using static Veilmoore.Game.WardrobeCustomizationCategory;

namespace Veilmoore.Game;

internal static class BoutiqueLayout
{
    /// <summary>
    /// Measured from the top of the screen: the card ends at 222 + 556 = 778, the tabs run from 800
    /// to 800 + 204 = 1004, and the scrolling tiles begin there.
    /// </summary>
    private const float TabsTop = 800;
    private const float TabsHeight = 204;
    private const float CardTop = 222;
    private static readonly Vector2 CardSize = new(1000, 556);
    private static readonly Edges CardPadding = new(44, 58, 36, 44);
    /// <summary>
    /// Three tiles and the two gaps between them take 3 * 320 + 2 * 20 = 1000, the width of the
    /// card.
    /// </summary>
    private static readonly Vector2 TileSize = new(320, 490);
    private const float TileGap = 20;
    private const float RailPadding = 22;

    /// <summary>The side of a tile's picture.</summary>
    public const float TileThumbSide = 290;

    /// <summary>The side of the picture of the item chosen.</summary>
    public const float DetailThumbSide = 400;

    private static readonly Surface Rail = new(Palette.Violet) { Border = Palette.Gold, BorderWidth = 3 };

    private static readonly Surface Glow = new(Color.Clear, 36) { Border = Palette.Teal, BorderWidth = 8 };

    public static Node Build(GameAssets assets)
    {
        var (buyText, price) = (Kit.ButtonLabel(), Kit.ButtonLabel());
        var detail = ItemLayout.DetailView(assets, new Row(10), DetailThumbSide);
        var buy = Kit.Pill("BuyButton", Surfaces.Primary, null, buyText, ItemLayout.Price(price, 60)).Wide(470);
        // The tabs are spread into a list, not left as a query, so that the menu and the row on
        // the screen share the same buttons and marks.
        var menu = new BoutiqueMenu
        {
            menuSOScript = assets.Menus.boutiqueMenu,
            detail = detail,
            detailPanel = DetailPanel(detail, buy),
            noItemsInCategory = NothingHere(),
            buyButton = buy,
            buyButtonText = buyText,
            priceInGemsText = price,
            categoryButtons = [.. new[] { Hairstyle, Clothes, Accessory, Jacket, Shoes }.Select(Tab)],
            itemParent = Kit.Scroll(new Grid(3, TileSize.X, TileSize.Y, TileGap).Padded(0, RailPadding, 0, 40)),
            itemPrefab = (boutique, item) => Tile(assets, boutique, item),
            searchField = TagSearchLayout.Field(),
            customizationWardrobeSO = assets.Wardrobe,
            checkout = assets.ClothesCheckout,
        };

        buy.OnClick(menu.BuyButtonClick);
        menu.searchField.clearButton.OnClick(menu.RemoveSelectedTagsBoutique);
        // This query is lazy: a tab gets its click handler as the row below takes in its button,
        // so the handlers depend on that row being filled.
        var tabs = menu.categoryButtons.Select(tab => tab.imageToSwap.OnClick(() => menu.SelectCategory(tab, playSound: true)));
        return Kit.Screen(menu, Kit.Backdrop("ui/boutique"),
            Kit.BackButton(menu.BackButtonClick),
            Kit.IconButton("Search", "search", menu.SearchButtonClickBoutique).At(Place.TopLeft, 172, 34),
            menu.searchField.Node.At(Place.TopLeft, 296, 34),
            new Panel(Surfaces.Card) { menu.detailPanel, Kit.TitlePlate(Kit.ButtonLabel("Boutique")) }
                .Sized(CardSize.X, CardSize.Y).With(it => it.Padding = CardPadding).At(Place.Top, 0, CardTop),
            new Panel(Surfaces.Scrim) { menu.itemParent }.Fill(top: TabsTop + TabsHeight).Padded(16, 0),
            menu.noItemsInCategory,
            new Panel(Rail) { new Row(12) { tabs } }.FillWidth(-4).Tall(TabsHeight).At(Place.Top, 0, TabsTop));
    }

    private static Node DetailPanel(ItemView detail, Node buy) => new Row(16)
    {
        ItemLayout.Showcase(detail.image),
        new Column(20) { detail.nameText.FillWidth(16).FillHeight(), detail.stars, detail.tags.tagObjectParent, buy }.Fill(),
    }.Fill();

    /// <summary>The note takes the item's place in the card, and empty hangers keep the rail from looking unfinished.</summary>
    private static Node NothingHere()
    {
        var note = new Column(24)
        {
            Kit.Glyph("hanger", 170, Palette.Orchid),
            Kit.Body("Nothing on this rail. Try another tab or other styles.").FillWidth(80),
        };
        // The room inside the card's padding, so that the note covers just what the chosen item
        // would.
        var inner = CardSize - new Vector2(CardPadding.Left + CardPadding.Right, CardPadding.Top + CardPadding.Bottom);
        var rail = new Grid(3, TileSize.X, TileSize.Y, TileGap) { Enumerable.Range(0, 6).Select(_ => EmptyHanger()) };
        // The note is placed from the middle, so unequal side paddings shift it by half their
        // difference: a left one wider by 8 moves it 4 to the right. The rail starts at 800 + 204
        // + 22 = 1026, level with the first row of tiles before any scrolling.
        return new Node
        {
            note.Sized(inner.X, inner.Y).At(Place.Top, (CardPadding.Left - CardPadding.Right) / 2, CardTop + CardPadding.Top),
            rail.At(Place.Top, 0, TabsTop + TabsHeight + RailPadding),
        }.Fill();
    }

    private static Panel EmptyHanger() =>
        new Panel(Surfaces.Dormant with { Fill = Palette.Violet.WithAlpha(0.5f) })
        {
            Kit.Glyph("hanger", 150, Palette.Lilac.WithAlpha(0.45f)),
        }.Fill();

    private static BoutiqueCategoryButton Tab(WardrobeCustomizationCategory category)
    {
        var dot = Kit.Dot();
        var face = new Panel(Surfaces.Tile)
        {
            new Column { Kit.Picture(ItemLayout.CategoryPicture(category), 100), Kit.Strong(TabName(category), 30).OneLine() },
        };
        // Four tabs of 179, one of 236 and four gaps of 12 make 716 + 236 + 48 = 1000, so a wider
        // tab or a sixth one would outgrow the card's width.
        var button = Kit.Pressable($"{category}Tab", face).Sized(category == Accessory ? 236 : 179, 164);
        var animator = Highlighter(face);
        face.Add(dot);
        return new() { category = category, imageToSwap = button, newItemsIndicator = dot, animator = animator };
    }

    private static string TabName(WardrobeCustomizationCategory category) =>
        category == Hairstyle ? "Hair" : CustomizationHelpers.GetFullName(category);

    private static BoutiqueItem Tile(GameAssets assets, BoutiqueMenu menu, CustomizationItemSO item)
    {
        var view = ItemLayout.TileView(assets, TileThumbSide);
        var (price, rank) = (Kit.Strong(size: 38).Colored(Color.White), Kit.Strong(size: 30).Colored(Color.White));
        var priceTag = ItemLayout.Footer(Surfaces.Secondary, ItemLayout.Price(price, 44));
        // The lock cover and the price tag are both built for every item; BoutiqueItem shows one
        // and hides the other when it is created.
        var locked = new Node
        {
            new Panel(Surfaces.Glass with { Radius = 24 }) { rank.FillWidth() }.FillWidth(14).Padded(16, 4).At(Place.Top, 0, 182),
            ItemLayout.Footer(Surfaces.Disabled, Kit.Glyph("lock", 40)).At(Place.Bottom, 0, -6),
        }.Cover(14);
        var face = ItemLayout.TileFace(view, new Node { priceTag }.FillWidth().Tall(68)).Holding(locked);
        var tile = new BoutiqueItem
        {
            boutiqueMenu = menu,
            Item = item,
            button = Kit.Pressable(item.name, face).Fill(),
            itemView = view,
            priceText = price,
            priceObject = priceTag,
            lockedObject = locked,
            lockedLevelText = rank,
            newItemIndicator = ItemLayout.NewMark(),
            animator = Highlighter(face),
        };

        face.Add(tile.newItemIndicator);
        // Adding a component gives back that component, so this returns the tile, already attached
        // to the button that the menu lists and later destroys through it.
        return tile.button.OnClick(tile.ItemClick).Add(tile);
    }

    /// <summary>A highlighted face beats twice, and keeps its ring and its sparkle.</summary>
    private static Animator Highlighter(Node face)
    {
        var badge = new Panel(Surfaces.Affirmed) { Kit.Glyph("sparkle", 38, Palette.PaleGold) }.Sized(56);
        var ring = new Panel(Glow) { badge.Pinned(Place.Right, -24, -24) }.Cover(-3).Hidden();
        face.Add(ring);
        // Normal hides the ring and sets the scale back to 1, so playing it undoes either of the
        // other states. Pressed leaves the ring alone, and a tab that is lit stays lit when it is
        // chosen.
        return face.Add(new Animator(
            new Motion("Normal").At(0, () => ring.Active = false).Zoom(face, 1, 1),
            new Motion("Pressed", 0.25f).Zoom(face, 1, 1.07f, Ease.Pulse),
            new Motion("Highlighted", 0.6f).At(0, () => ring.Active = true).Zoom(face, 1, 1.04f, Ease.Pulse).Looping(2)));
    }
}
