namespace Veilmoore.Platform;

/// <summary>
/// Ads with no ad network: each is a promotion that the game draws itself when <see cref="Requested"/> is raised. They
/// earn nothing, and nothing is sent anywhere.
/// </summary>
public sealed class EmbeddedAds : IAdMediation
{
    public const string NetworkName = "embedded";

    private readonly Dictionary<string, string> metaData = [];

    public EmbeddedAds()
    {
        RewardedVideo = new EmbeddedAdUnit(this, "rewarded_video") { GivesReward = true, LoadsItself = true };
        Interstitial = new EmbeddedAdUnit(this, "interstitial");
        DemandOnlyRewardedVideo = new EmbeddedAdUnit(this, "rewarded_video") { GivesReward = true, LoadsById = true };
        DemandOnlyInterstitial = new EmbeddedAdUnit(this, "interstitial") { LoadsById = true };
    }

    public Signal Started { get; } = new();

    public Signal<AdImpression> ImpressionMade { get; } = new();

    /// <summary>Asks whoever draws the promotion to play it, and then to call <see cref="Finish"/>.</summary>
    public Signal Requested { get; } = new();

    public IAdUnit RewardedVideo { get; }

    public IAdUnit Interstitial { get; }

    public IAdUnit DemandOnlyRewardedVideo { get; }

    public IAdUnit DemandOnlyInterstitial { get; }

    public bool IsStarted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Null until the game has said.</summary>
    public bool? HasConsent { get; private set; }

    public IReadOnlyDictionary<string, string> MetaData => metaData;

    internal (EmbeddedAdUnit Unit, string Id)? Playing { get; set; }

    public void Start(string appKey)
    {
        IsStarted = true;
        Started.Invoke();
        RewardedVideo.Load();
    }

    public void SetConsent(bool consented) => HasConsent = consented;

    public void SetMetaData(string key, string value) => metaData[key] = value;

    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    /// <summary>Ends the promotion that is playing, if there is one.</summary>
    public void Finish(bool watchedToTheEnd)
    {
        if (Playing is var (unit, id))
        {
            Playing = null;
            unit.Close(id, watchedToTheEnd);
        }
    }
}
