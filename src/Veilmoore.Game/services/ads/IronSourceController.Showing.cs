/*
 * Loads and shows four kinds of ad through two shared helpers, Load and Show, and turns the
 * service's events into audio and reward signals. Show stops the audio first; it starts again at
 * once if no ad is ready, or else when the ad closes or fails. ListenToAds must run before any ad
 * is shown, since it attaches the handlers that do this. Plain rewarded videos pay out on closing,
 * demand-only ones as soon as the reward arrives.
 */
using System.Runtime.CompilerServices;

namespace Veilmoore.Game;

// Loading and showing each kind of ad, and what follows when one ends.
public sealed partial class IronSourceController
{
    /// <summary>
    /// The name that onRewardEvent will carry for a plain rewarded video. It is read at closing,
    /// not at showing.
    /// </summary>
    private string currentReward = "";
    /// <summary>
    /// True from the moment a plain rewarded video grants its reward until its closing has been
    /// signalled.
    /// </summary>
    private bool rewardVideoReward;

    /// <summary>Carries the placement or instance whose ad was watched to the end.</summary>
    public UnityEventString onRewardEvent { get; } = new();

    public Signal stopAudio { get; } = new();

    /// <summary>Follows every <see cref="stopAudio"/>, whether or not an ad was shown.</summary>
    public Signal startAudio { get; } = new();

    /// <summary>
    /// Setting this while a video is open changes what its reward is reported as: shown as "a" and
    /// then set to "b", it reports "b".
    /// </summary>
    public string CurrentReward
    {
        set => currentReward = value;
    }

    public bool IsRewardedVideoAvailableAndNotCapped(string placementName) =>
        Service.RewardedVideo.IsReady(placementName) && !Service.RewardedVideo.IsCapped(placementName);

    public void ShowRewardedVideoButtonClicked(string rewardedInstanceId)
    {
        currentReward = rewardedInstanceId;
        Show(Service.RewardedVideo, rewardedInstanceId);
    }

    public void LoadInterstitial() => Load(Service.Interstitial, "");

    public void ShowInterstitial(string placementName) => Show(Service.Interstitial, placementName);

    public void LoadDemandOnlyInterstitial(string interstitialInstanceId) =>
        Load(Service.DemandOnlyInterstitial, interstitialInstanceId);

    public void ShowDemandOnlyInterstitial(string interstitialInstanceId) =>
        Show(Service.DemandOnlyInterstitial, interstitialInstanceId);

    public void LoadDemandOnlyRewardedVideo(string rewardedInstanceId) =>
        Load(Service.DemandOnlyRewardedVideo, rewardedInstanceId);

    public void ShowDemandOnlyRewardedVideo(string rewardedInstanceId) =>
        Show(Service.DemandOnlyRewardedVideo, rewardedInstanceId);

    /// <summary>
    /// The compiler fills operation with the calling method's name, so the log says which public
    /// method was used. A helper put in between would be logged instead.
    /// </summary>
    private static void Load(IAdUnit unit, string id, [CallerMemberName] string operation = "")
    {
        Log.Info($"{operation} {id}");
        unit.Load(id);
    }

    /// <summary>
    /// Each path that stops the audio must lead to startAudio. AdsLayout mutes and unmutes the game
    /// on these signals, so an early return without it would leave the game silent.
    /// </summary>
    private void Show(IAdUnit unit, string id, [CallerMemberName] string operation = "")
    {
        stopAudio.Invoke();
        Log.Info($"{operation} {id}");
        if (unit.IsReady(id))
        {
            unit.Show(id);
            return;
        }

        // Reached only without a ready ad; the cap is checked just to word the log.
        Log.Info(unit.IsCapped(id) ? $"The placement {id} is capped" : $"No ad is available for {id}");
        startAudio.Invoke();
    }

    private void ListenToAds()
    {
        // The reward is only noted here and reported on closing. A video that is closed before it
        // grants one leaves the flag false, and nothing is reported.
        Service.RewardedVideo.Rewarded.AddListener(this, _ => rewardVideoReward = true);
        Service.RewardedVideo.Closed.AddListener(this, _ => SignalEarnedReward());
        // Uses the id that comes with the reward, so currentReward and the flag play no part for
        // demand-only videos.
        Service.DemandOnlyRewardedVideo.Rewarded.AddListener(this, reward => onRewardEvent.Invoke(reward.Id));

        Follow(Service.RewardedVideo, "RewardedVideo");
        Follow(Service.Interstitial, "Interstitial");
        // Only the demand-only kinds pass a loadAgain, so the same instance is loaded again after
        // each end. The other two get none.
        Follow(Service.DemandOnlyRewardedVideo, "DemandOnlyRewardedVideo", loadAgain: LoadDemandOnlyRewardedVideo);
        Follow(Service.DemandOnlyInterstitial, "DemandOnlyInterstitial", loadAgain: LoadDemandOnlyInterstitial);
    }

    private void Follow(IAdUnit unit, string name, Action<string>? loadAgain = null)
    {
        unit.AvailabilityChanged.AddListener(this, available => Log.Info($"{name} availability changed: {available}"));
        unit.Opened.AddListener(this, id => Log.Info($"{name} opened: {id}"));
        unit.Rewarded.AddListener(this, reward => Log.Info($"{name} rewarded: {reward.Amount} {reward.Name}"));
        unit.Closed.AddListener(this, id => End(id, "closed"));
        unit.ShowFailed.AddListener(this, failure => End(failure.Id, $"show failed ({failure.Code}, {failure.Description})"));

        // Common end for closing and failing to show, so a failed ad also brings the audio back
        // and, for demand-only kinds, loads the next one.
        void End(string id, string how)
        {
            Log.Info($"{name} {how}: {id}");
            startAudio.Invoke();
            loadAgain?.Invoke(id);
        }
    }

    private void SignalEarnedReward()
    {
        if (rewardVideoReward)
        {
            onRewardEvent.Invoke(currentReward);
            rewardVideoReward = false;
        }
    }
}
