namespace Veilmoore.Game;

// The search by tags, which lasts no longer than one showing.
public sealed partial class CustomizationMenu : ITagSearchHost
{
    public required TagSearchField searchField { get; init; }

    /// <summary>The applied filter; empty for none.</summary>
    public IReadOnlyList<CustomizationItemTag> allCurrentTags { get; private set; } = [];

    public void SearchButtonClick()
    {
        menuController.ShowMenu(menuController.tagSearchPopup);
        PlayClickSound();
        CloseSubcategoriesClick();
    }

    public void RemoveSelectedTags(bool instant = false)
    {
        searchField.Clear(instant);
        allCurrentTags = [];
        ShowCategoriesInMenuNoAnimation();
    }

    void ITagSearchHost.ApplySearch() => allCurrentTags = searchField.ChosenTags;

    void ITagSearchHost.CancelSearch() => RemoveSelectedTags();
}
