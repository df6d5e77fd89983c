namespace Veilmoore.Platform;

/// <summary>The in-app purchase service.</summary>
public interface IPurchases
{
    /// <summary>Signs in to the online services that the store stands on.</summary>
    Task StartOnlineServicesAsync(string environment);

    /// <summary>Registers consumable products. The listener hears how that went, and then of every purchase.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}
