/*
 * Finds an item's template by name and holds the rule for when two item names count as equal,
 * which ItemSceneManager also applies to the item on show.
 */
namespace Veilmoore.Game;

/// <summary>Every thing that a story can show close up.</summary>
public sealed class ItemListSO
{
    public required IReadOnlyList<StageTemplate> allItems { get; init; }

    public static bool IsItemNameEqual(string itemName, string comparingName) =>
        NameHelpers.AreAssetNamesEqual(itemName, comparingName, true, true);

    public StageTemplate? GetItem(string itemName)
    {
        // The first match in list order wins.
        var found = allItems.FirstOrDefault(item => IsItemNameEqual(item.name, itemName));
        if (found is null)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not find item by name {itemName}!", this);
        }

        return found;
    }
}
