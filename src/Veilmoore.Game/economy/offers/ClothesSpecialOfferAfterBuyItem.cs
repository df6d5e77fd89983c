namespace Veilmoore.Game;

/// <summary>One clothing item of an offer: its picture, name and stars.</summary>
public sealed class ClothesSpecialOfferAfterBuyItem : Component
{
    public required Image image { get; init; }

    public required IReadOnlyList<Node> stars { get; init; }

    public required Label itemNameText { get; init; }

    /// <summary>Replaces the parent's children with one row for each item.</summary>
    public static void List(IEnumerable<CustomizationItemSO> items, Node parent, Func<ClothesSpecialOfferAfterBuyItem> prefab)
    {
        TransformHelpers.RemoveAllChildrenInParent(parent);
        foreach (var item in items)
        {
            var row = prefab();
            parent.Add(row.Node);
            row.SetItemSO(item);
        }
    }

    public void SetItemSO(CustomizationItemSO item)
    {
        image.Picture = item.thumb;
        itemNameText.Say(() => item.TranslatedName);
        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < item.starRating;
        }
    }
}
