namespace Veilmoore.Game;

/// <summary>Answers every "which items?" question from the saved lists of codes. It keeps no state of its own.</summary>
public sealed partial class CustomizationWardrobeSO
{
    public required CustomizationItemsListSO customizationItemsHolderSO { get; init; }

    /// <summary>Items in catalogue order. Of every tag list that is not empty, an item must carry at least one tag.</summary>
    public List<CustomizationItemSO> GetItems(
        bool owned,
        CustomizationItemCategory? category = null,
        bool onlyGetVisibleInBoutique = false,
        bool onlyGetForCurrentPlayerLevel = false,
        params IReadOnlyCollection<CustomizationItemTag>?[] tagLists)
    {
        var ownedCodes = PersistenceWrapper.GetOwnedClothesCodes().ToHashSet();
        return
        [
            .. customizationItemsHolderSO.allItems.Where(item =>
                ownedCodes.Contains(item.name) == owned
                && (category is null || item.GetItemCategory() == category)
                && !(onlyGetVisibleInBoutique && item.invisibleInBoutique)
                && (!onlyGetForCurrentPlayerLevel || item.IsUnlocked)
                && tagLists.All(tags => tags is not { Count: > 0 } || item.HasAnyTag(tags))),
        ];
    }

    public bool IsOwned(CustomizationItemSO item) => GetItems(owned: true).Contains(item);

    public void AddToOwnedItems(CustomizationItemSO item)
    {
        if (IsOwned(item))
        {
            Report($"Trying to add item {item.name} to owned items but item is already owned - not doing anything!");
            return;
        }

        PersistenceWrapper.SetOwnedClothesCodes(GetItems(owned: true).Append(item).Select(owned => owned.name));
    }

    public CustomizationItemSO? GetFirstItemByCategory(CustomizationItemCategory category)
    {
        var first = GetItems(owned: true, category).FirstOrDefault();
        if (first is null)
        {
            Log.Info($"Tried to get first owned item by category {category} but no such item found - returning null!");
        }

        return first;
    }

    /// <summary>Items on sale at the player's rank that carry any of the tags, cheapest first.</summary>
    public List<CustomizationItemSO> GetFashionTaskFailedRecommendedByTags(
        IReadOnlyCollection<CustomizationItemTag> tags, bool owned) =>
    [
        .. GetItems(owned, category: null, onlyGetVisibleInBoutique: true, onlyGetForCurrentPlayerLevel: true, tags)
            .OrderBy(item => item.PriceInDiamonds),
    ];

    public void UpdateItemPrices(IReadOnlyDictionary<string, int> prices)
    {
        foreach (var item in customizationItemsHolderSO.allItems)
        {
            if (prices.TryGetValue(item.name, out var price))
            {
                item.PriceInDiamonds = price;
            }
        }
    }

    private void Report(string problem) => DebugHelpers.Error(LogSubSystem.UILogic, problem, this);
}
