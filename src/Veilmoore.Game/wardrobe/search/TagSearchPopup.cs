/*
 * Lets the player tick tags, keeping the choice in the host screen's search field and not in the
 * popup. OnShow finds the host and sets the entries to match its field; a click then updates entry
 * and field together. Applying or closing tells the host to use or drop the tags.
 */
namespace Veilmoore.Game;

/// <summary>Picks up to four tags as the filter of the wardrobe or the boutique, whichever it lies over.</summary>
public sealed class TagSearchPopup : Menu
{
    private const int MostTags = 4;

    private ITagSearchHost? activeMenuInScene;

    /// <summary>One entry for every tag. Its animator has the states "Normal", "Pressed" and "Disabled" (checked).</summary>
    public required IReadOnlyList<CustomizationTagPrefab> allTags { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        // Null when the current full menu is not a search host; the chosen list is then empty and
        // calls to the host are skipped.
        activeMenuInScene = menuController.GetCurrentFullMenu()?.Menu as ITagSearchHost;
        var chosen = GetPreviouslySelectedTags();
        foreach (var entry in allTags)
        {
            entry.Node.Get<Animator>()?.Play(chosen.Contains(entry.tag) ? "Disabled" : "Normal");
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        (activeMenuInScene as CustomizationMenu)?.ShowCategoriesInMenuNoAnimation();
    }

    public List<CustomizationItemTag> GetPreviouslySelectedTags() => activeMenuInScene?.searchField.ChosenTags ?? [];

    public void SingleTagSelected(CustomizationTagPrefab entry)
    {
        var chosen = GetPreviouslySelectedTags();
        var wasChecked = chosen.Contains(entry.tag);
        // Only adding is limited: with four chosen, a fifth click changes nothing, but unticking
        // one still works.
        if (!wasChecked && chosen.Count >= MostTags)
        {
            Log.Info("You can only select up to 4 tags! ! !");
            return;
        }

        entry.Node.Get<Animator>()?.Play(wasChecked ? "Normal" : "Pressed");
        activeMenuInScene?.searchField.SetTagInSearchBox(entry.tag, !wasChecked);
    }

    /// <summary>
    /// The tags are already in the field by now, so the host only has to filter by them.
    /// </summary>
    public void ApplySearchTags()
    {
        activeMenuInScene?.ApplySearch();
        PlayClickSound();
        Close();
    }

    public void CloseSearchPopup()
    {
        activeMenuInScene?.CancelSearch();
        PlayClickSound();
        Close();
    }
}
