/*
 * Builds the wardrobe's side panel as two nodes that take turns: the category buttons, and a
 * drawer with subcategory buttons and a scrolling list. The constructor makes the buttons and the
 * animator that swaps the nodes; Build then ties the buttons to a menu and puts both nodes and the
 * animator in one panel. Build fills nodes kept in fields and attaches handlers to the same
 * buttons, so one instance serves one panel.
 */
namespace Veilmoore.Game;

/// <summary>The wardrobe's side panel: the categories, and the drawer that takes their place and hugs its list.</summary>
internal sealed class WardrobeSidePanelLayout
{
    private const float FullHeight = 1384;

    private readonly Node categories = new Column(12).Named("Categories").FillWidth().Tall(FullHeight).Padded(22);
    /// <summary>
    /// Has a height limit instead of a fixed height, so a short list leaves the drawer shorter than
    /// the categories, while a long one stops it at 1384.
    /// </summary>
    private readonly Node drawer = new Column(8) { MaxHeight = FullHeight }.Named("Drawer").FillWidth().Padded(8, 10, 8, 14);

    public WardrobeSidePanelLayout()
    {
        var groups = Enum.GetValues<WardrobeCustomizationCategory>();
        Categories = [.. groups.Select(Category)];
        // A group with a single kind, or none, gets no subcategory buttons, as there is nothing to
        // choose between. A group of three kinds adds three to the flat list.
        var grouped = groups.Select(group => group.ItemCategories()).Where(kinds => kinds.Length > 1);
        Subcategories = [.. grouped.SelectMany(kinds => kinds.Select(Subcategory))];
        Animator = new Animator(
            Swap("ShowCategoriesNoAnimation", 0, categories, drawer),
            Swap("ShowCategories", 0.2f, categories, drawer),
            Swap("ShowSubcategories", 0.2f, drawer, categories));
    }

    public IReadOnlyList<CustomizationCategoryButton> Categories { get; }

    public IReadOnlyList<CustomizationSubcategoryButton> Subcategories { get; }

    public Animator Animator { get; }

    public Label Title { get; } = Kit.ButtonLabel();

    public ScrollView List { get; } = Kit.Scroll(new Column(14).Padded(14, 8, 16, 12));

    public Node Build(CustomizationMenu menu)
    {
        categories.Add(Categories.Select(entry => entry.button.OnClick(HandlerOf(entry.category, menu))));
        // This query is lazy: the click handlers are attached when the grid below spreads it into
        // a list. Enumerating it a second time would attach them twice.
        var kinds = Subcategories.Select(entry => entry.button.OnClick(() => menu.SubcategoryClick(entry.category)));
        var header = new Row(6) { Kit.Glyph("chevron-left", 48, Palette.PaleGold), Title.FillWidth() }.Padded(14, 0, 30, 0);
        drawer.Holding(
            Kit.Pressable("CloseSubcategories", header, menu.CloseSubcategoriesClick).FillWidth().Tall(110),
            new Grid(3, 110, 110, 6).Holding([.. kinds]),
            List);
        return new Panel(Surfaces.NightCard with { Radius = 44, TrimInset = 7 }) { categories, drawer, Animator }
            .Named("SidePanel").Blocking();
    }

    /// <summary>
    /// Categories without an arm of their own fall through to the sets handler, so a newly added
    /// enum value would open sets until it gets an arm here.
    /// </summary>
    private static Action HandlerOf(WardrobeCustomizationCategory category, CustomizationMenu menu) => category switch
    {
        WardrobeCustomizationCategory.SkinColor => menu.CategorySelectSkinColor,
        WardrobeCustomizationCategory.Hairstyle => menu.CategorySelectHair,
        WardrobeCustomizationCategory.Clothes => menu.CategorySelectClothes,
        WardrobeCustomizationCategory.Accessory => menu.CategorySelectAccessories,
        WardrobeCustomizationCategory.Jacket => menu.CategorySelectJackets,
        WardrobeCustomizationCategory.Shoes => menu.CategorySelectShoes,
        _ => menu.CategorySelectSets,
    };

    /// <summary>
    /// Both Active flags flip at time 0, so the old node vanishes at once and only the new one
    /// fades in and slides from 18 to 0. With 0 seconds the same motion has no visible transition.
    /// </summary>
    private static Motion Swap(string trigger, float seconds, Node shown, Node hidden) =>
        new Motion(trigger, seconds).At(0, () => (shown.Active, hidden.Active) = (true, false))
            .Fade(shown, 0, 1).SlideX(shown, 18, 0);

    private static CustomizationCategoryButton Category(WardrobeCustomizationCategory category)
    {
        var dot = Kit.Dot(-26, 26);
        var name = Kit.Strong(CustomizationHelpers.GetFullName(category), 36);
        var symbol = Kit.Picture(ItemLayout.CategoryPicture(category), 112);
        var button = Kit.Pressable($"Category{category}", new Panel(Surfaces.Tile) { new Column { symbol, name }, dot }).Fill();
        button.DisabledSurface = Surfaces.Dormant;
        // Reads Interactable at the moment of the change, so text and symbol follow the button
        // both ways: lilac and 0.55 alpha when disabled, normal colour and full alpha when enabled
        // again.
        button.StateChanged.AddListener(() =>
            (name.Color, symbol.Alpha) = button.Interactable ? (Palette.Text, 1) : (Palette.Lilac, 0.55f));
        return new(category, button, dot);
    }

    private static CustomizationSubcategoryButton Subcategory(CustomizationItemCategory category)
    {
        var (symbol, dot) = (Kit.Picture(ItemLayout.CategoryPicture(category), 88), Kit.Dot(-16, 16));
        var button = Kit.Pressable($"Subcategory{category}", new Panel(Surfaces.Tile) { symbol, dot }).Fill();
        button.DisabledSurface = Surfaces.Dormant;
        return new() { category = category, button = button, symbolImage = symbol, newItemsIndicator = dot };
    }
}
