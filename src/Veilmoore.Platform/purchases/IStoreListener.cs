namespace Veilmoore.Platform;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The purchase is paid for, and counts as delivered when this returns.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    ExistingPurchasePending,
    PurchasingUnavailable,
}
