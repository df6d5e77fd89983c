/*
 * Starts the ad service once Firebase is ready, after passing on the player's saved consents, and
 * reports each ad impression. OnCreate reads the key and attaches the listeners, Start waits for
 * Firebase, and Initialize then does the work. The outcome is told through two signals, one for
 * success and one for failure. Consents also go to SingularSDKHelper, if there is one.
 */
namespace Veilmoore.Game;

/// <summary>The game's side of the ad service. This file starts it, passes on the consents and reports impressions.</summary>
public sealed partial class IronSourceController : Component
{
    /// <summary>
    /// Stays empty until OnCreate reads the setting; an empty key makes Initialize fail.
    /// </summary>
    private string appKey = "";

    public static IronSourceController Instance => InstanceSlot<IronSourceController>.Required;

    public Signal IronSourceInitializedEvent { get; } = new();

    public Signal IronSourceInitializationFailedEvent { get; } = new();

    private static IAdMediation Service => PlatformServices.Current.Ads;

    /// <summary>
    /// Applies both consents before the service starts, so it never starts without them. Going
    /// through the setters writes the saved values back unchanged, and this happens even if the key
    /// then proves empty.
    /// </summary>
    public void Initialize()
    {
        SetGDPR(SavedConsent.IsGiven(PlayerPrefsSettingsKeys.GDPRConsent));
        SetCCPA(SavedConsent.IsGiven(PlayerPrefsSettingsKeys.CCPAConsent));
        Log.Info("Starting the ad service");
        if (appKey.Length == 0)
        {
            FailToStart("IronSource AppKey is null or empty - IronSource not initialized");
            return;
        }

        // Only an InvalidOperationException counts as a failed start and is signalled; other
        // exceptions pass on to the caller. Success is not signalled here but by the service's
        // Started event.
        try
        {
            Service.Start(appKey);
        }
        catch (InvalidOperationException error)
        {
            FailToStart(error.Message);
        }
    }

    /// <summary>
    /// Saves the choice, so that the next Initialize finds it, and then tells the ad service and
    /// the attribution helper. It can be called again whenever the choice changes.
    /// </summary>
    public void SetGDPR(bool consented)
    {
        SavedConsent.Save(PlayerPrefsSettingsKeys.GDPRConsent, consented);
        Service.SetConsent(consented);
        Log.Info($"GDPR set to {SavedConsent.ToText(consented)}");
        if (consented)
        {
            SingularSDKHelper.Instance?.EnableGDPRCompliance();
        }
        else
        {
            SingularSDKHelper.Instance?.DisableGDPRCompliance();
        }
    }

    public void SetCCPA(bool consented)
    {
        SavedConsent.Save(PlayerPrefsSettingsKeys.CCPAConsent, consented);
        // The flag has the opposite sense of the consent: with consented true, the text for false
        // is sent. The saved value and the log keep the sense of the consent.
        Service.SetMetaData("do_not_sell", SavedConsent.ToText(!consented));
        if (consented)
        {
            SingularSDKHelper.Instance?.EnableCCPACompliance();
        }
        else
        {
            SingularSDKHelper.Instance?.DisableCCPACompliance();
        }

        Log.Info($"CCPA set to {SavedConsent.ToText(consented)}");
    }

    /// <summary>
    /// Has to come before Initialize, which needs the key and may raise Started; a listener added
    /// later could miss it.
    /// </summary>
    protected override void OnCreate()
    {
        InstanceSlot<IronSourceController>.KeepFirst(this);
        appKey = Settings.Current.Get("adsAppKey", "");
        Service.Started.AddListener(this, IronSourceInitializedEvent.Invoke);
        Service.ImpressionMade.AddListener(OnImpressionSuccess);
        ListenToAds();
    }

    /// <summary>
    /// Passes Initialize on as a callback, so the ad service does not start before Firebase reports
    /// ready.
    /// </summary>
    protected override void Start() => CorvantaGamesFirebaseInitialization.WhenReady(this, Initialize);

    protected override void OnPause(bool isPaused) => Service.SetPaused(isPaused);

    /// <summary>
    /// Both failure paths end here, so whoever waits for the start hears of a missing key and of a
    /// refused start in the same way.
    /// </summary>
    private void FailToStart(string reason)
    {
        DebugHelpers.Error(LogSubSystem.Ads, reason, this);
        IronSourceInitializationFailedEvent.Invoke();
    }

    /// <summary>
    /// Reports one impression to two places under different conditions. Analytics gets it only if
    /// the network is named and is not AdMob, in any casing; attribution gets every one. An
    /// impression from "AdMob" worth 0.01 therefore reaches attribution alone.
    /// </summary>
    private void OnImpressionSuccess(AdImpression impression)
    {
        Log.Info(impression.ToString());
        Log.Info(impression.ToRawData());
        Log.Info($"OnImpressionSuccess adNetwork: {impression.AdNetwork}");

        // That network reports to analytics by itself, so its impressions would count twice.
        if (impression.AdNetwork.Length > 0 && !impression.AdNetwork.Equals("admob", StringComparison.OrdinalIgnoreCase))
        {
            PlatformServices.Current.Analytics.LogEvent("ad_impression",
            [
                new("ad_platform", "ironSource"),
                new("ad_source", impression.AdNetwork),
                new("ad_unit_name", impression.AdUnit),
                new("ad_format", impression.InstanceName),
                new("currency", "USD"),
                new("value", impression.Revenue),
            ]);
        }

        // Stays outside the condition, because the double counting concerns analytics only.
        PlatformServices.Current.Attribution.AdRevenue(new("IronSource", "USD", impression.Revenue)
        {
            AdUnitId = impression.InstanceId,
            AdUnitName = impression.InstanceName,
            ImpressionId = impression.AuctionId,
            NetworkName = impression.AdNetwork,
            PlacementName = impression.Placement,
            AdType = impression.AdUnit,
        });
    }
}
