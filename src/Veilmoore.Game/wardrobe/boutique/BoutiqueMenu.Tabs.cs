namespace Veilmoore.Game;

// The tabs, their tiles, the marks on what is new, and the search that narrows them.
public sealed partial class BoutiqueMenu : ITagSearchHost
{
    // Three rows of three fill the view.
    private const int TilesInView = 9;

    private readonly List<BoutiqueItem> tiles = [];
    private List<string> newItemCodes = [];

    public required IReadOnlyList<BoutiqueCategoryButton> categoryButtons { get; init; }

    /// <summary>Its content holds the tiles.</summary>
    public required ScrollView itemParent { get; init; }

    public required Func<BoutiqueMenu, CustomizationItemSO, BoutiqueItem> itemPrefab { get; init; }

    public required TagSearchField searchField { get; init; }

    /// <summary>The open tab, if any.</summary>
    public BoutiqueCategoryButton? currentCategory { get; private set; }

    public IReadOnlyList<BoutiqueItem> Tiles => tiles;

    public void SelectCategory(BoutiqueCategoryButton tab, bool playSound)
    {
        currentCategory = tab;
        SelectCategoryWithTags();
        CategoryButtonsDeselectAll();
        tab.SetSelected(true);
        tab.animator.Play("Pressed");
        if (playSound)
        {
            PlayClickSound();
        }

        HighlightSoon();
    }

    public void SelectFirstAvailableItem(bool playSound)
    {
        if (categoryButtons.FirstOrDefault(tab => GetItems(tab).Count > 0) is { } first)
        {
            SelectCategory(first, playSound);
        }
        else
        {
            SelectCategoryNone();
        }
    }

    public void SelectCategoryNone()
    {
        currentCategory = null;
        SelectCategoryWithTags();
        CategoryButtonsDeselectAll();
    }

    /// <summary>Lists the open tab afresh, under the tags now chosen, and selects its first item.</summary>
    public void SelectCategoryWithTags()
    {
        tiles.ForEach(tile => tile.Node.Destroy());
        tiles.Clear();
        foreach (var item in currentCategory is null ? [] : GetItems(currentCategory))
        {
            var tile = itemPrefab(this, item);
            tile.ToggleNewItemIndicator(newItemCodes.Contains(item.name));
            itemParent.Content.Add(tile.Node);
            tiles.Add(tile);
        }

        itemParent.Scroll = 0;
        SelectItem(tiles.FirstOrDefault()?.Item);
    }

    /// <summary>
    /// Paints the boutique once out of sight with a view of tiles, so that its first opening does not wait for what
    /// tiles are drawn with, and keeps their pictures until it has been shown. The tiles are thrown away; what the
    /// boutique lists is left as it was.
    /// </summary>
    public void Rehearse()
    {
        var sample = categoryButtons.Select(GetItems).FirstOrDefault(items => items.Count > 0) ?? [];
        var rehearsed = sample.Take(TilesInView).Select(item => itemPrefab(this, item).Node).ToList();
        itemParent.Content.Add(rehearsed);
        Run.Current.Screen.Rehearse(Content);
        PrepareAhead();
        rehearsed.ForEach(tile => tile.Destroy());
    }

    /// <summary>
    /// Every tile of every tab, and each tab's first item, which it opens at. A tab lists its tiles out of view too, to
    /// be scrolled to, and their pictures made as it opens would compete for the cores that a software renderer paints
    /// its frame with.
    /// </summary>
    protected override IEnumerable<IDisposable> LeasesForLater()
    {
        var lists = categoryButtons.Select(GetItems).ToList();
        var listed = lists.SelectMany(items => items).Distinct().ToList();
        return
        [
            .. listed.Select(item => ItemLayout.LeaseThumbAhead(item, BoutiqueLayout.TileThumbSide)),
            .. TagMarkLayout.LeaseItemEmblemsAhead(),
            .. lists.Select(items => items.FirstOrDefault()).OfType<CustomizationItemSO>()
                .Select(item => ItemLayout.LeaseThumbAhead(item, BoutiqueLayout.DetailThumbSide)),
        ];
    }

    public void CategoryButtonsDeselectAll()
    {
        foreach (var tab in categoryButtons)
        {
            tab.SetSelected(false);
        }
    }

    public void CheckToDisableNewItemForCategory(CustomizationItemSO item)
    {
        newItemCodes.Remove(item.name);
        SetNewIndicatorOnCategories();
        customizationWardrobeSO.RemoveFromNewItemsBoutique(item);
    }

    public List<CustomizationItemTag> GetSearchedTags() => searchField.ChosenTags;

    public void SearchButtonClickBoutique()
    {
        menuController.ShowMenu(menuController.tagSearchPopup);
        PlayClickSound();
    }

    public void RemoveSelectedTagsBoutique()
    {
        if (GetSearchedTags().Count > 0)
        {
            searchField.Clear(instant: false);
            SelectCategoryWithTags();
            CategoryButtonsDeselectAll();
        }
    }

    void ITagSearchHost.ApplySearch() => SelectCategoryWithTags();

    void ITagSearchHost.CancelSearch() => RemoveSelectedTagsBoutique();

    /// <summary>Stays on the open tab while it has items left.</summary>
    private void SelectFirstAvailableItemForCategory()
    {
        if (currentCategory is { } tab && GetItems(tab).Count > 0)
        {
            SelectCategory(tab, playSound: false);
        }
        else
        {
            SelectFirstAvailableItem(playSound: false);
        }
    }

    /// <summary>By the rank that unlocks them, which puts the locked ones last; then by kind; then by code.</summary>
    private List<CustomizationItemSO> GetItems(BoutiqueCategoryButton tab) =>
    [
        .. tab.category.ItemCategories()
            .SelectMany(category => customizationWardrobeSO
                .GetItems(owned: false, category, onlyGetVisibleInBoutique: true,
                    onlyGetForCurrentPlayerLevel: false, GetSearchedTags())
                .OrderBy(item => item.name, StringComparer.Ordinal))
            .OrderBy(item => item.unlocksOnLevel),
    ];

    private void SetNewIndicatorOnCategories()
    {
        foreach (var tab in categoryButtons)
        {
            tab.ToggleNewItemsIndicator(newItemCodes.HasCodeOf(tab.category.ItemCategories()));
        }
    }
}
