namespace CorvantaGames.Packages.ShopManager;

/// <summary>An amount of one kind of content.</summary>
public sealed record BundleItem(IapItemSO iapItemSo, int value = 1)
{
    public void BuyBundleItem() => iapItemSo.CallBuyableItemOnItemBought(value);
}
