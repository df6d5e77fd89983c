namespace CorvantaGames.Packages.ShopManager;

/// <summary>One clothing item as the content of a bundle.</summary>
public sealed class IapItemClothesSO(string itemCode) : IapItemSO("")
{
    public string itemCode { get; } = itemCode;
}
