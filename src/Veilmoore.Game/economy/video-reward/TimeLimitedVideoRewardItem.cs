/*
 * Runs a rewarded-video card through its cycle: attempts are used up one by one, the last one
 * starts a cooldown, and the end of the cooldown refills them. VideoAttempts and VideoCooldown
 * hold the saved side of this, while isTimerActive and isVideoAvailable decide what can be
 * pressed. A routine started on each enabling ticks the clock and then unlocks the card.
 * Availability events from the ad service and the routine both go through SetVideoAvailable, and
 * the bundle is paid only when the Rewarded event arrives.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Trades a watched video for a bundle, a few times over, and then locks until its cooldown has passed.</summary>
public sealed class TimeLimitedVideoRewardItem : Component
{
    public const string TimerButtonName = "TimerButton";

    /// <summary>For a placement that neither the server nor the game gives a bundle.</summary>
    private static readonly Rewards FallbackRewards = new() { gems = 2, sunEnergy = 2000, moonEnergy = 2000 };

    private Rewards rewards = FallbackRewards;
    private Routine? refreshCoroutine;
    /// <summary>
    /// Written by the refresh routine alone: true from its first pass with time left, false once
    /// the wait is over.
    /// </summary>
    private bool isTimerActive;
    private bool isVideoAvailable;

    /// <summary>The ad placement, and the start of the item's remote and saved keys.</summary>
    public required string nameForSaving { get; init; }

    public required CurrencyHolderSO currencyHolder { get; init; }

    public required RewardsSO rewardsSo { get; init; }

    public required Node gemHolder { get; init; }

    public required Node sunHolder { get; init; }

    public required Node moonHolder { get; init; }

    public required Node giftHolder { get; init; }

    public required Label gemText { get; init; }

    public required Label sunText { get; init; }

    public required Label moonText { get; init; }

    public required Label giftText { get; init; }

    public required IReadOnlyList<Button> watchVideoButtons { get; init; }

    public required Node videoRewardAvailable { get; init; }

    public required Node videoRewardUnavailable { get; init; }

    public required Label unlockTimerText { get; init; }

    public required Label attemptsText { get; init; }

    private static IAdUnit Videos => PlatformServices.Current.Ads.RewardedVideo;

    /// <summary>
    /// Created on first use because nameForSaving is set only after the field initializers have
    /// run. Creating it also reads the saved attempts and writes them back.
    /// </summary>
    private VideoAttempts Attempts => field ??= new(nameForSaving);

    private VideoCooldown Cooldown => field ??= new(nameForSaving);

    private bool HasVideo => IronSourceController.Instance.IsRewardedVideoAvailableAndNotCapped(nameForSaving);

    protected override void OnCreate()
    {
        foreach (var button in watchVideoButtons)
        {
            button.OnClick(VideoRewardButtonClicked);
        }

        PrepareRewards();
        ShowAttempts();
    }

    protected override void OnEnable()
    {
        Videos.AvailabilityChanged.AddListener(SetVideoAvailable);
        Videos.Rewarded.AddListener(OnVideoWatched);
        // The time left is worked out from a saved moment, so a fresh routine also accounts for
        // the time that passed while the item was disabled.
        StartRefreshing();
    }

    protected override void OnDisable()
    {
        Videos.AvailabilityChanged.RemoveListener(SetVideoAvailable);
        Videos.Rewarded.RemoveListener(OnVideoWatched);
    }

    private void PrepareRewards()
    {
        // The server's bundle comes first, then the shipped one, then FallbackRewards. This is
        // settled once, on creation, so the amounts shown are the amounts paid.
        rewards = rewardsSo.GetFreeBoostPackVideoRewards(nameForSaving) ?? ShippedRewards();
        Show(gemHolder, gemText, rewards.gems);
        Show(sunHolder, sunText, rewards.sunEnergy);
        Show(moonHolder, moonText, rewards.moonEnergy);
        Show(giftHolder, giftText, rewards.gifts);

        // A bundle that the server leaves empty is the shipped one. The last resort is for a placement that ships none.
        Rewards ShippedRewards()
        {
            var key = nameForSaving + RemoteConfigKeys.VideoRewardSuffix;
            return RemoteTable.ShippedText(key).Length > 0 ? RemoteTable.Shipped<Rewards>(key, this) : FallbackRewards;
        }

        // An amount of zero hides its whole holder, icon included.
        static void Show(Node holder, Label text, int amount) =>
            (holder.Active, text.Text) = (amount > 0, amount.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowAttempts() => attemptsText.Text = Attempts.ToString();

    private void SetVideoAvailable(bool available)
    {
        Log.Info($"Video Reward Item Availability - Video is available {available}, timer is active {isTimerActive}");
        isVideoAvailable = available;
        videoRewardAvailable.Active = available;
        videoRewardUnavailable.Active = !available;
        // The button named TimerButton also carries the countdown, so it stays on during a
        // cooldown and goes only when there is neither a video nor a running timer.
        watchVideoButtons.FirstOrDefault(button => button.Name == TimerButtonName)?.Active = available || isTimerActive;
        SetClickInteractable();
    }

    private void SetClickInteractable()
    {
        foreach (var button in watchVideoButtons)
        {
            button.Interactable = isVideoAvailable && !isTimerActive;
        }
    }

    private void StartRefreshing()
    {
        if (refreshCoroutine is { IsRunning: true })
        {
            Report("Starting refresh coroutine but current coroutine is not null - stopping current coroutine!");
            refreshCoroutine.Stop();
        }

        refreshCoroutine = StartRoutine(RefreshEnergyCoroutine());
    }

    private IEnumerable<Wait> RefreshEnergyCoroutine()
    {
        // TimeLeft is read anew on each pass instead of being counted down, so a late tick cannot
        // make the clock drift.
        for (var left = Cooldown.TimeLeft; left > TimeSpan.Zero; left = Cooldown.TimeLeft)
        {
            unlockTimerText.Say(() => left.ToDefaultHumanReadableString());
            // Locks the card on the first pass, and again if an availability event has switched
            // the video on during the cooldown. Other passes only update the text.
            if (!isTimerActive || isVideoAvailable)
            {
                isTimerActive = true;
                SetVideoAvailable(false);
            }

            yield return Wait.Seconds(1);
        }

        // The flag must be cleared before SetVideoAvailable, which reads it to decide whether the
        // buttons can be pressed. The refill likewise comes before ShowAttempts, or the label
        // would still show none left.
        isTimerActive = false;
        unlockTimerText.Say("Watch Ad");
        Attempts.RefillIfEmpty();
        ShowAttempts();
        SetVideoAvailable(HasVideo);
    }

    // The attempt is spent on asking for the video, whether or not it is then watched to the end.
    private void VideoRewardButtonClicked()
    {
        if (isTimerActive || !isVideoAvailable)
        {
            Report("called VideoRewardButtonClicked but timer is still active or ad is not available for: "
                + $"{nameForSaving} - not doing anything!");
            return;
        }

        IronSourceController.Instance.ShowRewardedVideoButtonClicked(nameForSaving);
        Attempts.UseOne();
        if (Attempts.Left == 0)
        {
            // With a maximum of 3, the presses leave 2, 1 and 0, and the third gets here. The end
            // of the wait must be saved before the routine starts, or the routine would find no
            // time left and refill the attempts at once.
            Cooldown.Start();
            StartRefreshing();
        }

        Menu.PlayClickSound();
        ShowAttempts();
    }

    private void OnVideoWatched(AdReward watched)
    {
        // The event is shared by all placements, so a video watched for another one must not pay
        // out here.
        if (watched.Id == nameForSaving)
        {
            currencyHolder.AddRewards(rewards, "reward_video", "");
        }
    }

    private void Report(string message) => DebugHelpers.Error(LogSubSystem.UILogic, message, this);
}
