using System.Globalization;

namespace Veilmoore.Platform;

/// <summary>
/// A test store that charges nothing. A purchase waits in <see cref="Pending"/> until whoever draws the store's sheet
/// confirms or cancels it. It is delivered within the confirming frame, so it is saved whole or not at all, and it is
/// refused before payment while the save cannot be written, since what it grants would then be held in memory alone.
/// </summary>
public sealed class EmbeddedPurchases : IPurchases, IStoreController
{
    private const float HighestPrice = 9999;

    private Dictionary<string, StoreProduct> catalogue = [];
    private IStoreListener? listener;

    /// <summary>The product that the player is being asked about.</summary>
    public StoreProduct? Pending { get; private set; }

    /// <summary>The product last refused because the save could not keep it, until the player has read why.</summary>
    public StoreProduct? Refused { get; private set; }

    /// <summary>Raised when <see cref="Pending"/> or <see cref="Refused"/> changes.</summary>
    public Signal PendingChanged { get; } = new();

    public Task StartOnlineServicesAsync(string environment) =>
        Immediate.Run(() => Log.Info($"The test store stands in for the online services of \"{environment}\"."));

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        catalogue = products.Where(product => product.Id.Length > 0).DistinctBy(product => product.Id)
            .ToDictionary(product => product.Id, Listed);
        Run.Current.MainThread.Post(catalogue.Count > 0
            ? () => listener.OnInitialized(this)
            : () => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
    }

    public StoreProduct? FindProduct(string id) => catalogue.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product)
    {
        if (Pending is not null)
        {
            Run.Current.MainThread.Post(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        // While the save is known to fail, the sheet says so at once, unless it has just become writable again.
        if (DeviceStore.Current.Trouble is not null && !DeviceStore.Current.CanKeep())
        {
            Run.Current.MainThread.Post(() => Refuse(product));
            return;
        }

        Pending = product;
        PendingChanged.Invoke();
    }

    public void Confirm()
    {
        if (Pending is { } asked && !DeviceStore.Current.CanKeep())
        {
            Pending = null;
            Refuse(asked);
        }
        else if (TakePending() is { } product)
        {
            listener?.ProcessPurchase(product);
        }
    }

    /// <summary>The player has read why the purchase was refused.</summary>
    public void Dismiss()
    {
        Refused = null;
        PendingChanged.Invoke();
    }

    public void Fail(PurchaseFailureReason reason)
    {
        if (TakePending() is { } product)
        {
            listener?.OnPurchaseFailed(product, reason);
        }
    }

    private static StoreProduct Listed(ProductDefinition product)
    {
        var isAvailable = product.PriceInUsd is >= 0 and <= HighestPrice;
        var price = isAvailable ? Math.Round((decimal)product.PriceInUsd, 2) : 0;
        var text = isAvailable ? price.ToString("$0.00", CultureInfo.InvariantCulture) : "";
        return new(product.Id, product.Title, price, "USD", text, isAvailable);
    }

    /// <summary>Fails the purchase as a store does that cannot take payment now, and keeps the reason on the sheet.</summary>
    private void Refuse(StoreProduct product)
    {
        Refused = product;
        PendingChanged.Invoke();
        listener?.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
    }

    private StoreProduct? TakePending()
    {
        var product = Pending;
        Pending = null;
        PendingChanged.Invoke();
        return product;
    }
}
