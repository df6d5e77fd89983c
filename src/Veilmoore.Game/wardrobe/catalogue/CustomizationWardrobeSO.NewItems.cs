/*
 * Keeps the two saved lists of codes marked as new. Each NewList pairs the load and save functions
 * of one list, and the public methods choose a list and hand it to shared private ones. Nothing is
 * cached here: a change loads the whole list, alters it and saves it again.
 */
namespace Veilmoore.Game;

// The two lists of items that are marked "New": one for the boutique and one for the wardrobe.
public sealed partial class CustomizationWardrobeSO
{
    private static readonly NewList Boutique =
        new("boutique", PersistenceWrapper.GetNewClothesBoutiqueCodes, PersistenceWrapper.SetNewClothesBoutiqueCodes);

    private static readonly NewList Wardrobe =
        new("wardrobe", PersistenceWrapper.GetNewClothesWardrobeCodes, PersistenceWrapper.SetNewClothesWardrobeCodes);

    public List<CustomizationItemSO> GetNewItemsBoutique(CustomizationItemCategory? category = null) =>
        GetNew(Boutique, category);

    public List<CustomizationItemSO> GetNewItemsWardrobe(CustomizationItemCategory? category = null) =>
        GetNew(Wardrobe, category);

    public void RemoveFromNewItemsBoutique(CustomizationItemSO item) => RemoveFromNew(Boutique, item);

    public void RemoveFromNewItemsWardrobe(CustomizationItemSO item) => RemoveFromNew(Wardrobe, item);

    public void RemoveAnyOwnedItemsFromNewItemsBoutique() => RemoveOwned(Boutique);

    public void RemoveAnyOwnedItemsFromNewItemsWardrobe() => RemoveOwned(Wardrobe);

    /// <summary>
    /// Appends the codes as they come: adding "TO1" to a list that has it passes "TO1" to Save
    /// twice. The overload for one code uses Union, which keeps one of each.
    /// </summary>
    public void AddToNewItemsInWardrobe(IEnumerable<string> codes) => Wardrobe.Save([.. Wardrobe.Load(), .. codes]);

    public void AddToNewItemsInWardrobe(string code) => Wardrobe.Save(Wardrobe.Load().Union([code]));

    /// <summary>
    /// With "TO1" and "HS2" in the list and "TO1" owned, "HS2" is left. Except compares codes
    /// exactly, including case.
    /// </summary>
    private static void RemoveOwned(NewList list) => list.Save(list.Load().Except(PersistenceWrapper.GetOwnedClothesCodes()));

    /// <summary>
    /// Filters on the letters of the code before any item is looked up; a null category keeps every
    /// code. Codes that the catalogue lacks are logged and left out by GetByListOfCodes.
    /// </summary>
    private List<CustomizationItemSO> GetNew(NewList list, CustomizationItemCategory? category = null) =>
        customizationItemsHolderSO.GetByListOfCodes(list.Load().Where(code =>
            category is null || CustomizationHelpers.GetCategoryFromCode(code.GetStartingCharacters()) == category));

    /// <summary>
    /// Items are compared by reference, so the item has to be the catalogue's own instance. As the
    /// list is rebuilt from items found, saving it also drops codes that the catalogue lacks.
    /// </summary>
    private void RemoveFromNew(NewList list, CustomizationItemSO item)
    {
        var items = GetNew(list);
        if (items.Remove(item))
        {
            list.Save(items.Select(other => other.name));
        }
        else
        {
            Report($"Trying to remove item {item.name} from new items {list.Place}"
                + " but the item doesn't exist - not doing anything!");
        }
    }

    /// <summary>
    /// Place serves only the error text; Load and Save do the work.
    /// </summary>
    private sealed record NewList(string Place, Func<List<string>> Load, Action<IEnumerable<string>> Save);
}
