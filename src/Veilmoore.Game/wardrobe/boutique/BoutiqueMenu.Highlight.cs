/*
 * Lights the unlocked items that carry any of the wanted tags, and the tabs that hold such items.
 * InitiateHighlight keeps the tags and picks the tabs once; HighlightSoon then plays the
 * animations after a short delay, and again after each choice of a tab, because its tiles are made
 * anew.
 */
namespace Veilmoore.Game;

// After a failed fashion task, the tiles and tabs that would help are lit for the rest of the visit.
public sealed partial class BoutiqueMenu
{
    private const float HighlightDelay = 0.2f;

    private IReadOnlyList<CustomizationItemTag> tagsForHighlight = [];
    private List<BoutiqueCategoryButton> highlightedCategories = [];

    public void InitiateHighlight(IReadOnlyList<CustomizationItemTag> tags)
    {
        tagsForHighlight = tags;
        highlightedCategories =
            [.. categoryButtons.Where(tab => GetItems(tab).Exists(item => item.IsUnlocked && item.HasAnyTag(tags)))];
        HighlightSoon();
    }

    public void HighlightAllItemsWithTag(IReadOnlyList<CustomizationItemTag> tags)
    {
        foreach (var tile in tiles.Where(tile => !tile.IsLocked && tile.Item.HasAnyTag(tags)))
        {
            tile.animator.Play("Highlighted");
        }

        highlightedCategories.ForEach(tab => tab.animator.Play("Highlighted"));
    }

    public void PlayNormalAnimationsForHighlighedItems()
    {
        tiles.ForEach(tile => tile.animator.Play("Normal"));
        highlightedCategories.ForEach(tab => tab.animator.Play("Normal"));
    }

    private void HighlightSoon()
    {
        if (tagsForHighlight.Count > 0)
        {
            // The field is read when the delay ends, so a highlight ended or replaced meanwhile
            // does not light the old tags.
            After(HighlightDelay, () => HighlightAllItemsWithTag(tagsForHighlight));
        }
    }

    private void EndHighlight()
    {
        // Must come before the lists are emptied, or the lit tabs could no longer be found.
        PlayNormalAnimationsForHighlighedItems();
        (tagsForHighlight, highlightedCategories) = ([], []);
    }
}
