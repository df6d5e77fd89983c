/*
 * Brings up the attribution service in a fixed order. Start waits for Firebase and asks the cloud
 * for the instance id; when that request ends, the id is set, the service is started, and
 * InitHelper applies the saved GDPR choice and passes on the push token. Purchases are reported
 * separately, through a listener on the shop controller.
 */
namespace Veilmoore.Game;

/// <summary>Starts the attribution service under the installation's id, and holds it to the player's consents.</summary>
public sealed class SingularSDKHelper : SingletonPattern<SingularSDKHelper>
{
    public required IapControllerSO iapControllerSO { get; init; }

    private static IAttribution Service => PlatformServices.Current.Attribution;

    /// <summary>
    /// In these four methods, enabling lets tracking or data sharing go on and disabling stops or
    /// limits it, hence the false in EnableCCPACompliance.
    /// </summary>
    public void EnableGDPRCompliance() => Service.ResumeAllTracking();

    public void DisableGDPRCompliance() => Service.StopAllTracking();

    public void EnableCCPACompliance() => Service.LimitDataSharing(false);

    public void DisableCCPACompliance() => Service.LimitDataSharing(true);

    public void InitHelper()
    {
        // A missing GDPREnabled counts as 1, which leaves the decision to the saved consent; with
        // any other value there is no opt-in.
        var complianceGDPR = CorvantaGamesFirestorePlayerPrefs.GetInt("GDPREnabled", 1);
        if (complianceGDPR == 1 && SavedConsent.IsGiven(PlayerPrefsSettingsKeys.GDPRConsent))
        {
            Service.TrackingOptIn();
        }

        SetSingularFCMtoken();
    }

    public void SetSingularFCMtoken()
    {
        Log.Info("[Singular] POZIVAM SET FCM TOKEN");
        if (!PlatformServices.Current.Host.TryPassPushTokenToAttribution())
        {
            Log.Info("Error Contacting Android! SetSingularFCMtoken.");
        }
    }

    protected override void Start()
    {
        CorvantaGamesFirebaseInitialization.WhenReady(this, RequestInstanceId);
        iapControllerSO.onPurchaseSuccessWithProduct.AddListener(ReportPurchase);
    }

    private void ReportPurchase(StoreProduct product) => Service.InAppPurchase(product, isRestored: false);

    private void RequestInstanceId() => PlatformServices.Current.Cloud.GetInstanceIdAsync().OnMainThread(request =>
    {
        // A failed request costs only the custom id: the service still starts and InitHelper still
        // runs. On success the id must be set before the start.
        if (request.IsCompletedSuccessfully)
        {
            Log.Info($"[Singular] Pseudo id: {request.Result}");
            Service.SetCustomUserId(request.Result);
        }
        else
        {
            DebugHelpers.Error(LogSubSystem.Analytics, "Error finished get analytics ID", this);
        }

        Service.Start();
        InitHelper();
    });
}
