namespace Veilmoore.Platform;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    /// <summary>The outcome reaches the store's listener in a later frame.</summary>
    void InitiatePurchase(StoreProduct product);
}
