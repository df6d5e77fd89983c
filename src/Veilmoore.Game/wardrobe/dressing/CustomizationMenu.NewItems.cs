/*
 * Keeps the dots on the category buttons, the subcategory buttons and the boutique button in step
 * with saved data, which is loaded when the wardrobe shows; the list shrinks as new items are put
 * on.
 */
namespace Veilmoore.Game;

// The dots that lead to items not yet tried on.
public sealed partial class CustomizationMenu
{
    public required Node newItemsInBoutiqueIndicator { get; init; }

    public List<string> newItemCodes { get; private set; } = [];

    public void CheckToDisableNewItemForCategory(CustomizationItemSO item)
    {
        // The name must go first, because the dots are worked out again from what is left in the
        // list.
        newItemCodes.Remove(item.name);
        SetNewIndicatorOnCategories();
        customizationWardrobeSO.RemoveFromNewItemsWardrobe(item);
    }

    private void LoadNewItems()
    {
        newItemCodes = PersistenceWrapper.GetNewClothesWardrobeCodes();
        SetNewIndicatorOnCategories();
        newItemsInBoutiqueIndicator.Active = PersistenceWrapper.GetNewClothesBoutiqueCodes().Count > 0;
    }

    private void SetNewIndicatorOnCategories()
    {
        foreach (var (category, _, dot) in categoryButtons)
        {
            dot.Active = newItemCodes.HasCodeOf(category.ItemCategories());
        }

        foreach (var button in subcategoryButtons)
        {
            button.ToggleNewItemsIndicator(newItemCodes.HasCodeOf(button.category));
        }
    }
}
