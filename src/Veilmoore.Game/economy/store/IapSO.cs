namespace CorvantaGames.Packages.ShopManager;

/// <summary>Something that can be bought with money.</summary>
public abstract class IapSO
{
    /// <summary>The product's key in the remote configuration, and the stem of its saved keys.</summary>
    public required string name { get; init; }

    /// <summary>What the player knows it as: a key of the interface texts.</summary>
    public required string title { get; init; }

    public required string picture { get; init; }

    public string productId_Android { get; private set; } = "";

    public string productId_iOS { get; private set; } = "";

    public float priceInUSDForAnalytics { get; private set; }

    public int discount { get; private set; }

    public IapBundleSO bundle { get; } = new();

    public bool isReady { get; private set; }

    /// <summary>The store's price text; empty until the product is ready.</summary>
    public string price { get; private set; } = "";

    public Signal onShopItemBought { get; } = new();

    public List<BundleItem> Bundles => bundle.Bundles;

    protected IapControllerSO? iAPControllerSO { get; private set; }

    /// <summary>The product's display in the loaded scene, if that scene has one.</summary>
    protected IapMenuItem? _iapMenuItem
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public abstract void Buy();

    public abstract void OnBought();

    public string GetProductId() => productId_Android;

    public string GetPrice() => price;

    public float GetPriceInUSDForAnalytics() => priceInUSDForAnalytics;

    public int GetBundleItemValueBuyType(IapItemSO content) => bundle.GetBundleItemByName(content);

    public int GetBundleItemValueBuyType(string contentName) => bundle.GetBundleItemByName(contentName);

    public void Initialize(IIapValuesSetter? setter) => setter?.SetValues(this);

    public void IsReady(string storePrice)
    {
        (isReady, price) = (true, storePrice);
        RefreshDisplay();
    }

    public void SetValues(string androidId, string iosId, float priceInUSD, int discountValue, IEnumerable<BundleItem> contents)
    {
        (productId_Android, productId_iOS, priceInUSDForAnalytics, discount) = (androidId, iosId, priceInUSD, discountValue);
        bundle.PopulateBundleItems(contents);
        RefreshDisplay();
    }

    public void SubscribeToIAPItemSO(IapMenuItem display)
    {
        _iapMenuItem = display;
        RefreshDisplay();
    }

    public void SubscribeToIAPControllerSO(IapControllerSO controller) => iAPControllerSO = controller;

    public void SubscribeOnShopItemBought(Action action) => onShopItemBought.AddListener(action);

    public void UnsubscribeOnShopItemBought(Action action) => onShopItemBought.RemoveListener(action);

    public override string ToString() => $"{name} ({GetType().FullName})";

    /// <summary>Hands the product to the store; false when the store has not priced it yet.</summary>
    protected bool TryBuy()
    {
        if (isReady)
        {
            iAPControllerSO?.BuyProduct(this);
        }
        else
        {
            ShopLog.Error($"IAPItem {productId_Android} can't be bought, because it is not ready for use."
                + " IAPControllerSO should init this IAPItem first.");
        }

        return isReady;
    }

    private void RefreshDisplay()
    {
        if (_iapMenuItem is { } display)
        {
            display.UpdateUI(price);
        }
        else
        {
            ShopLog.Info($"IapMenuItem for {name} is not yet set. The UI will be updated when it is attached.");
        }
    }
}
