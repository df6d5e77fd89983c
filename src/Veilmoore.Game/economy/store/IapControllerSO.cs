/*
 * Stands between the product list and the platform's store. Initialize fills the products with
 * their values and registers them; the store answers with OnInitialized, which keeps the store
 * controller and passes each product its price, or with OnInitializeFailed. After that BuyProduct
 * starts purchases, and the store reports back through ProcessPurchase or OnPurchaseFailed, which
 * find the products by Android id and raise the signals for offers or for shop items. Until
 * OnInitialized has run, m_StoreController is null and purchases are turned away.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>Registers the products with the store, starts purchases and announces their outcome. It grants nothing.</summary>
public sealed class IapControllerSO : IStoreListener
{
    private const string FailureToast = "There was an error with store, please try again later.";

    private IStoreController? m_StoreController;

    public required IReadOnlyList<IapSO> iapItems { get; init; }

    public IIapValuesSetter? iapValuesSetter { get; init; }

    public Signal onInitialized { get; } = new();
    public Signal<string> onInitializeFailed { get; } = new();
    public Signal<IapSO> onPurchaseStartedShopItem { get; } = new();
    public Signal<IapSO> onPurchaseSuccessShopItem { get; } = new();
    public Signal<FailedPurchase> onPurchaseFailedShopItem { get; } = new();
    public Signal<IapSpecialOfferSO> onPurchaseStartedSpecialOffer { get; } = new();
    public Signal<IapSpecialOfferSO> onPurchaseSuccessSpecialOffer { get; } = new();
    public Signal<FailedPurchase> onPurchaseFailedSpecialOffer { get; } = new();
    public Signal<StoreProduct> onPurchaseSuccessWithProduct { get; } = new();

    /// <summary>Raised when the player presses buy on a shop product that has no price yet.</summary>
    public Signal onInAppClickedButNotReady { get; } = new();

    public bool IsInitialized() => m_StoreController is not null;

    /// <summary>
    /// Gives "?" before the store is up, and an empty text for an id that the store does not know.
    /// </summary>
    public string GetPriceForProduct(string productId) =>
        m_StoreController is null ? "?" : m_StoreController.FindProduct(productId)?.PriceText ?? "";

    public void Initialize()
    {
        if (iapValuesSetter is null)
        {
            ShopLog.Error("IIapValuesSetter is not set! Using default ones from SOs.");
        }

        foreach (var product in iapItems)
        {
            // The values come first: InitializeSpecialOffer subscribes to the activation events
            // the offer holds by then, and the registration below reads the ids and prices set
            // here.
            product.Initialize(iapValuesSetter);
            (product as IapSpecialOfferSO)?.InitializeSpecialOffer();
            product.SubscribeToIAPControllerSO(this);
        }

        PlatformServices.Current.Purchases.Initialize(
            this,
            [.. iapItems.Select(item => new ProductDefinition(item.productId_Android, item.title, item.priceInUSDForAnalytics))]);
    }

    public void BuyProduct(IapSO product)
    {
        if (m_StoreController is null)
        {
            ShopLog.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        // The pattern fails both for an unknown product and for one that is not available, so
        // listed is not null below.
        if (m_StoreController.FindProduct(product.productId_Android) is not { IsAvailable: true } listed)
        {
            ShopLog.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        ShopLog.Info($"Purchasing product asychronously: '{listed.Id}'");
        m_StoreController.InitiatePurchase(listed);
        // Comes after the checks above, so no start is announced for a product that was turned
        // away.
        Announce(product, onPurchaseStartedSpecialOffer, onPurchaseStartedShopItem);
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        onInitializeFailed.Invoke(reason.GetGeneralName());
        ShopLog.Error($"OnInitializeFailed InitializationFailureReason: {reason}");
    }

    public void ProcessPurchase(StoreProduct product)
    {
        // A list, because several products may share one store id; each match is granted and
        // announced.
        var matches = ProductsSoldAs(product);
        foreach (var item in matches)
        {
            ShopLog.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
            // Runs before the signals, so their listeners find the product's own handling of the
            // purchase done.
            item.OnBought();
            Announce(item, onPurchaseSuccessSpecialOffer, onPurchaseSuccessShopItem);
            onPurchaseSuccessWithProduct.Invoke(product);
        }

        if (matches.Count == 0)
        {
            ShopLog.Error($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        ShopLog.Error($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        foreach (var item in ProductsSoldAs(product))
        {
            var failed = item is IapSpecialOfferSO ? onPurchaseFailedSpecialOffer : onPurchaseFailedShopItem;
            failed.Invoke(new(item, reason.GetGeneralName()));
        }

        // Stands outside the loop, so one failure shows one toast, whether several products match
        // or none does.
        Toasts.Current.Show(HardcodedPlaceholders.GetTranslation_UI(FailureToast));
    }

    public void OnInitialized(IStoreController controller)
    {
        ShopLog.Info("OnInitialized: PASS");
        // Must be set before the loop, or GetPriceForProduct would give each product "?" as its
        // price.
        m_StoreController = controller;
        foreach (var product in iapItems)
        {
            product.IsReady(GetPriceForProduct(product.productId_Android));
        }

        // Raised last, so listeners find the products ready and priced.
        onInitialized.Invoke();
    }

    private static void Announce(IapSO product, Signal<IapSpecialOfferSO> ofOffers, Signal<IapSO> ofShopItems)
    {
        if (product is IapSpecialOfferSO offer)
        {
            ofOffers.Invoke(offer);
        }
        else
        {
            ofShopItems.Invoke(product);
        }
    }

    private List<IapSO> ProductsSoldAs(StoreProduct product) => [.. iapItems.Where(item => item.productId_Android == product.Id)];
}
