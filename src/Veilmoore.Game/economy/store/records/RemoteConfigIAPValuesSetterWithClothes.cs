namespace Veilmoore.Game;

/// <summary>Also lets a record name clothing items by their codes.</summary>
public sealed class RemoteConfigIAPValuesSetterWithClothes : RemoteConfigIapValuesSetter
{
    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    public override IapItemSO? GetIapItemSOFromCollection(string type) =>
        customizationItemsListSO.HasWithCode(type) ? new IapItemClothesSO(type) : base.GetIapItemSOFromCollection(type);
}
