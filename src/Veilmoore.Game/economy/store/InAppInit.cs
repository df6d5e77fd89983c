/*
 * Brings the store up in steps. Start hooks up the controller's signals and waits for the remote
 * configuration, Initialize then starts the online services, and StartStore, on the main thread,
 * initializes the controller once that task has ended. The controller's outcome is passed on
 * through the two events here.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>Starts the store once the remote configuration is in. It may finish after the splash has gone.</summary>
public sealed class InAppInit : Component
{
    private const string Environment = "production";

    private bool iapControllerInitCalled;

    public required IapControllerSO iapControllerSo { get; init; }

    public Signal InAppInitializedEvent { get; } = new();

    public UnityEventString InAppInitializationFailedEvent { get; } = new();

    public void Initialize()
    {
        if (iapControllerInitCalled)
        {
            Log.Warning("Tried to call IapControllerSO.Initialize more than once. Call didn't happen, protected by flag.");
            return;
        }

        // Set before the asynchronous start, so a second call is turned away even while the first
        // is still under way.
        iapControllerInitCalled = true;
        PlatformServices.Current.Purchases.StartOnlineServicesAsync(Environment).OnMainThread(StartStore);
    }

    protected override void Start()
    {
        // Hooked up before the wait for the configuration, so the outcome is heard even if the
        // store answers quickly.
        iapControllerSo.onInitialized.AddListener(InAppInitializedEvent.Invoke);
        iapControllerSo.onInitializeFailed.AddListener(owner: null, reason =>
        {
            Report($"IAP initialization failed - {reason}");
            InAppInitializationFailedEvent.Invoke(reason);
        });
        CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, Initialize);
    }

    private static void Report(string message) => DebugHelpers.Error(LogSubSystem.IAP, message, typeof(InAppInit));

    private void StartStore(Task onlineServices)
    {
        // A failed start-up is only reported; the controller is initialized all the same, and
        // announces its own outcome.
        if (!onlineServices.IsCompletedSuccessfully)
        {
            Report($"Online services start-up failed - {onlineServices.FailureMessage()}");
        }

        iapControllerSo.Initialize();
        iapControllerSo.onPurchaseFailedShopItem.AddListener(
            static failure => Report($"IAP purchase of item {failure.Product.name} failed: {failure.Reason}"));
        iapControllerSo.onPurchaseFailedSpecialOffer.AddListener(
            static failure => Report($"IAP purchase of special offer {failure.Product.name} failed: {failure.Reason}"));
    }
}
