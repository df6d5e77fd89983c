/*
 * Holds a product's contents and hands them out when it is bought. PopulateBundleItems replaces
 * the whole list, BuyBundle has the items announce their amounts, and the two lookups share
 * AmountOf.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>What a product contains.</summary>
public sealed class IapBundleSO
{
    private const int Missing = -1;

    private List<BundleItem> bundles = [];

    public Signal onBundleBought { get; } = new();

    /// <summary>
    /// A copy, so callers cannot add or remove contents through it.
    /// </summary>
    public List<BundleItem> Bundles => [.. bundles];

    public void PopulateBundleItems(IEnumerable<BundleItem> items) => bundles = [.. items];

    public void BuyBundle()
    {
        bundles.ForEach(item => item.BuyBundleItem());
        // Raised last, so its listeners run after the items have been announced.
        onBundleBought.Invoke();
    }

    /// <summary>The amount of a content, or -1 after an error when the bundle has none.</summary>
    public int GetBundleItemByName(IapItemSO content) => AmountOf(item => item.iapItemSo == content, content.name);

    /// <inheritdoc cref="GetBundleItemByName(IapItemSO)"/>
    public int GetBundleItemByName(string contentName) => AmountOf(item => item.iapItemSo.name == contentName, contentName);

    public void SubscribeOnBundleBought(Action action) => onBundleBought.AddListener(action);

    public void UnsubscribeFromBundleBought(Action action) => onBundleBought.RemoveListener(action);

    private int AmountOf(Predicate<BundleItem> match, string contentName)
    {
        // Only the first match counts: entries of 5 and 10 of one content give 5.
        if (bundles.Find(match) is { } item)
        {
            return item.value;
        }

        Log.Error($"{contentName} not found in Bundle, cant show it in UI. Removing from item...");
        return Missing;
    }
}
