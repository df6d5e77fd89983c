namespace Veilmoore.Platform;

/// <summary>The service that finds ads and plays them. Its signals are raised on the main thread.</summary>
public interface IAdMediation
{
    Signal Started { get; }

    Signal<AdImpression> ImpressionMade { get; }

    /// <summary>Loads itself, and is asked for by placement.</summary>
    IAdUnit RewardedVideo { get; }

    IAdUnit Interstitial { get; }

    /// <summary>Bypasses the mediation: each ad is loaded and asked for by the id of its instance.</summary>
    IAdUnit DemandOnlyRewardedVideo { get; }

    /// <inheritdoc cref="DemandOnlyRewardedVideo"/>
    IAdUnit DemandOnlyInterstitial { get; }

    /// <exception cref="InvalidOperationException">The service cannot start.</exception>
    void Start(string appKey);

    void SetConsent(bool consented);

    void SetMetaData(string key, string value);

    void SetPaused(bool isPaused);
}
