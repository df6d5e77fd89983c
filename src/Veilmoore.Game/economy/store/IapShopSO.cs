/*
 * Passes a purchase on through TryBuy, and raises the controller's not-ready signal when the
 * product is not priced yet.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>An ordinary product, always on sale.</summary>
public sealed class IapShopSO : IapSO
{
    public override void Buy()
    {
        if (!TryBuy())
        {
            iAPControllerSO?.onInAppClickedButNotReady.Invoke();
        }
    }

    public override void OnBought()
    {
        bundle.BuyBundle();
        onShopItemBought.Invoke();
    }
}
