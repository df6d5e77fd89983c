namespace Veilmoore.Game;

internal static class ItemRewards
{
    /// <summary>Puts a bundle's clothes in the wardrobe, marked as new, and gives those that exist.</summary>
    public static List<CustomizationItemSO> AddItemRewards(this CustomizationWardrobeSO wardrobe, Rewards rewards)
    {
        var items = wardrobe.customizationItemsHolderSO.GetByListOfCodes(rewards.ItemCodes());
        foreach (var item in items)
        {
            wardrobe.AddToOwnedItems(item);
            wardrobe.AddToNewItemsInWardrobe(item.name);
        }

        return items;
    }
}
