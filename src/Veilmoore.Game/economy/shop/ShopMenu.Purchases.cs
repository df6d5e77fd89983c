namespace Veilmoore.Game;

// Where a purchase turns into currency. All of it happens in the frame that the store reports it, so it is saved whole.
public sealed partial class ShopMenu
{
    public required IapControllerSO iapController { get; init; }

    public required CurrencyHolderSO currencyHolder { get; init; }

    public required AnalyticsUserDataSO analyticsUserDataSO { get; init; }

    private (int Sun, int Moon, int Gems) Balances =>
        (currencyHolder.sunEnergy.GetValue(), currencyHolder.moonEnergy.GetValue(), currencyHolder.gems.GetValue());

    /// <summary>The listeners end with this screen, so a purchase only ever reaches the loaded scene's shop.</summary>
    private void ReceivePurchases()
    {
        iapController.onPurchaseSuccessShopItem.AddListener(OnPurchaseSuccessShopItem);
        iapController.onPurchaseSuccessSpecialOffer.AddListener(OnPurchaseSuccessSpecialOffer);
        iapController.onPurchaseFailedShopItem.AddListener(OnPurchaseFailed);
        iapController.onPurchaseFailedSpecialOffer.AddListener(OnPurchaseFailed);
    }

    private void OnPurchaseSuccessShopItem(IapSO product) => Grant(product, "bundle");

    private void OnPurchaseSuccessSpecialOffer(IapSpecialOfferSO offer) => Grant(offer, "special_offer");

    private void OnPurchaseFailed(FailedPurchase failure)
    {
        var (product, (sun, moon, gems)) = (failure.Product, Balances);
        FirebaseEvents.PurchaseFailed(
            PersistenceWrapper.GetLastPlayedLevelIdForAnalytics(), product.GetPrice(), product.GetPriceInUSDForAnalytics(),
            product.GetProductId(), sun, moon, gems, analyticsUserDataSO.GetInAppCounter() == 0, failure.Reason);
    }

    private void Grant(IapSO product, string earnPlace)
    {
        var rewards = new Rewards
        {
            gems = product.GetBundleItemValueBuyType(ShopCatalogue.Gems),
            sunEnergy = product.GetBundleItemValueBuyType(ShopCatalogue.SunEnergy),
            moonEnergy = product.GetBundleItemValueBuyType(ShopCatalogue.MoonEnergy),
        };
        currencyHolder.AddRewards(rewards, earnPlace, product.GetProductId());
        analyticsUserDataSO.IncreaseInAppCounter();

        var (sun, moon, gems) = Balances;
        FirebaseEvents.PurchaseMade(
            PersistenceWrapper.GetLastPlayedLevelIdForAnalytics(), product.GetPrice(), product.GetPriceInUSDForAnalytics(),
            product.GetProductId(), sun, moon, gems, analyticsUserDataSO.GetInAppCounter() == 1);
        VeilmooreAudioManager.Instance?.giveReward.TriggerEvent();
        FlyToCurrencyBar(rewards);
    }

    private void FlyToCurrencyBar(Rewards rewards)
    {
        if (CurrencyBar is { } bar && rewards.HasValue())
        {
            menuController.ShowMenu(menuController.invisibleBlocker);

            // Over the stage the bar shows gems alone, and nothing flies to a counter that is not there.
            bar.ShowCurrencyAddAnimation(
                Node,
                rewards.Amounts().Select(amount => amount.Currency).Where(bar.Shows),
                () => menuController.HideMenu(menuController.invisibleBlocker));
        }
    }
}
