/*
 * Turns a list of assets into a lookup by type and publishes it for Get, so Initialize must run
 * before the first Get.The. The registry initialised last is the one in use.
 */
namespace Veilmoore.Game;

/// <summary>A registry of data assets by their exact type, reached through <see cref="Get"/>.</summary>
public sealed class ServiceLocatorSO
{
    public IReadOnlyList<object> instances { get; init; } = [];

    internal Dictionary<Type, object> objectsCache { get; } = [];

    public void Initialize()
    {
        // Lets a repeated call rebuild the lookup instead of reporting each asset as a duplicate.
        objectsCache.Clear();
        foreach (var asset in instances)
        {
            // The key is the runtime type, so an asset cannot be found by a base type or
            // interface. Of two with the same type, the first stays.
            if (!objectsCache.TryAdd(asset.GetType(), asset))
            {
                DebugHelpers.Error(
                    LogSubSystem.Utilities,
                    $"Cache already contains type {asset.GetType()}! Did not register instance {asset}",
                    typeof(ServiceLocatorSO));
            }
        }

        Get.serviceLocatorSO = this;
        Log.Info("Service Locator - Done");
    }
}
