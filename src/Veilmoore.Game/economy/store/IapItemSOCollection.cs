namespace CorvantaGames.Packages.ShopManager;

/// <summary>The kinds of content that a product record may name.</summary>
public sealed class IapItemSOCollection
{
    public required IReadOnlyList<IapItemSO> IapItems { get; init; }

    public IapItemSO? GetIapBundleSOByName(string name) => IapItems.FirstOrDefault(item => item.name == name);
}
