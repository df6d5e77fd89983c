namespace Veilmoore.Game;

/// <summary>Shows an offer's clothes on the player's own avatar, and lists them beside her.</summary>
internal sealed class OfferFitting : Component
{
    public required IapSO offer { get; init; }

    public required MeSceneCharacter avatar { get; init; }

    public required Node itemsParent { get; init; }

    public required Func<ClothesSpecialOfferAfterBuyItem> itemPrefab { get; init; }

    protected override void OnEnable()
    {
        var items = SpecialOfferClothesMenu.ClothesOf(offer, avatar.customizationItemsListSO);
        avatar.InitFromSavedData();

        // A jacket of her own would hide what is on offer.
        avatar.RemoveOneItem(CustomizationItemCategory.Jacket);
        items.ForEach(avatar.DressOneItem);
        ClothesSpecialOfferAfterBuyItem.List(items, itemsParent, itemPrefab);
    }
}
