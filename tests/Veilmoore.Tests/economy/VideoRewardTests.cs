/*
 * Plays the rewarded video of the shop's free pack from tap to payout. Remote values set its
 * reward, its cooldown and its number of attempts, and the tests open the shop, watch and then
 * read the wallet and the item's texts. The counter shows attempts left out of the maximum; using
 * the last one starts the cooldown, after which the count is full again. Payment needs the video
 * to run to its end, so game time must pass before the wallet is read.
 */
namespace Veilmoore.Tests;

public sealed class VideoRewardTests
{
    /// <summary>
    /// The start of the remote keys and of the key under which the attempts are stored on the
    /// device.
    /// </summary>
    private const string Name = VideoRewardLayout.FreeBoostPack;

    /// <summary>
    /// No gems at the start, so the wallet's gems are exactly what the videos paid.
    /// </summary>
    private static readonly Saves TwoVideos = (Saves.AfterTutorial with { Gems = 0 })
        .WithRemote(Name + "_video_reward", new { gems = 7, sunEnergy = 20 })
        .WithRemote(Name + "_video_reward_timer", "00:02:00")
        .WithRemote(Name + "_video_max_attempts", 2);

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void OnlyAWatchedVideoPaysAndTheCooldownOutlastsARestart(string locale)
    {
        using var game = InShop(TwoVideos with { Locale = locale });
        // Settling here would get in the way of closing the video early, 2.8 s in.
        game.Tap("Watch Ad", settle: false);
        game.Wait(2.8);
        game.Screenshot("promotion");
        game.Tap("Close video");
        // A whole video's length passes after the early close, so a late payment would show. The
        // attempt is used all the same: 2/2 has become 1/2.
        game.Wait(PromotionView.Seconds);
        Assert.Equal(0, game.Assets.Wallet.gems.GetValue());
        Assert.True(game.Sees("1/2"));
        game.Screenshot("video-reward");

        Watch(game);
        Assert.Equal(7, game.Assets.Wallet.gems.GetValue());
        game.Screenshot("video-reward-cooldown");

        // The cooldown of two minutes began with the last attempt. 60 s pass while the game is
        // closed and 60 s in play below, so time away must count.
        game.Restart(closedFor: TimeSpan.FromSeconds(60));
        OpenShop(game);
        Assert.False(game.Find<TimeLimitedVideoRewardItem>().watchVideoButtons[0].Interactable);
        Assert.StartsWith("00:", game.Find<TimeLimitedVideoRewardItem>().unlockTimerText.Text);

        game.Wait(60);
        Watch(game);
        // The count was refilled to 2/2 by the end of the cooldown, and this video used one.
        Assert.True(game.Sees("1/2"));
        Assert.Equal(14, game.Assets.Wallet.gems.GetValue());
    }

    [Fact]
    public void AVideoPaysOnceHoweverOftenTheShopWasClosedAndOpenedBefore()
    {
        using var game = InShop(TwoVideos);
        var sun = game.Wallet.SunEnergy;
        // With the first visit the shop is opened three times. If each opening added a payment of
        // its own, the gems would be 21 instead of 7.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Back");
            OpenShop(game);
        }

        Watch(game);

        Assert.Equal((7, sun + 20), (game.Wallet.Gems, game.Wallet.SunEnergy));
        Assert.True(game.Sees("1/2"));
    }

    [Fact]
    public void InAStoryTooOnlyTheItemsOwnPlacementPays()
    {
        using var game = Play.From((Saves.Empty with { Gems = 0 }).WithRemote(Name + "_video_reward", new { gems = 7 }));
        Assert.Equal("Story", game.Scene);
        game.Assets.Menus.ShowMenu(game.Assets.Menus.shopMenu);
        game.Tap("Packs");
        // This video runs to its end too, but under another placement's name, so the item must not
        // pay for it.
        IronSourceController.Instance.ShowRewardedVideoButtonClicked("elsewhere");
        game.Wait(PromotionView.Seconds + 1);
        Assert.Equal(0, game.Assets.Wallet.gems.GetValue());

        Watch(game);
        Assert.Equal(7, game.Assets.Wallet.gems.GetValue());
    }

    /// <summary>
    /// The attempts left are kept, 1 of 3 becoming 1 of 5, unless the count was full, when 3 of 3
    /// becomes 5 of 5. More than the new maximum is cut down to it, and an unreadable save starts
    /// full.
    /// </summary>
    [Theory]
    [InlineData("1#3", 5, "1/5")]
    [InlineData("3#3", 5, "5/5")]
    [InlineData("4#5", 3, "3/3")]
    [InlineData("1#5", 3, "1/3")]
    [InlineData("one", 3, "3/3")]
    public void SavedAttemptsFollowTheRemoteMaximum(string saved, int maximum, string shown)
    {
        using var game = InShop(TwoVideos.WithRemote(Name + "_video_max_attempts", maximum)
            .And(() => DeviceStore.Current.SetString(Name + "_videoRewardCurrentAndMaxAttempts", saved)));

        Assert.Equal(saved.Contains('#') ? 0 : 1, game.IgnoreErrors("starting a full cycle"));
        Assert.Equal(shown, game.Find<TimeLimitedVideoRewardItem>().attemptsText.Text);
        // The fitted pair is also written back, not only shown.
        Assert.Equal(shown.Replace('/', '#'), PersistenceWrapper.GetVideoRewardCurrentAndMaxAttempts(Name));
    }

    /// <summary>
    /// The last value can be parsed as a TimeSpan, so it logs no error, but it is about ten million
    /// days, and adding it to today's date goes past the last date a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("soon", 1)]
    [InlineData("-00:02:00", 1)]
    [InlineData("9999999.00:00:00", 0)]
    public void AnAbsurdCooldownBreaksNothingAndAnUnreadableOneIsTheShippedOne(string cooldown, int errors)
    {
        // With one attempt a single video is enough to start the cooldown.
        using var game = InShop(TwoVideos.WithRemote(Name + "_video_max_attempts", 1)
            .WithRemote(Name + "_video_reward_timer", cooldown));
        Watch(game);

        Assert.Equal(errors, game.IgnoreErrors("Tried to parse wait time"));
        Assert.False(game.CanTap(TimeLimitedVideoRewardItem.TimerButtonName));
        Assert.Equal(7, game.Assets.Wallet.gems.GetValue());
    }

    [Fact]
    public void AnEmptyBundleIsTheShippedOne()
    {
        using var game = InShop(TwoVideos.WithRemote(Name + "_video_reward", "") with { SunEnergy = 0 });
        Watch(game);

        // The shipped bundle is 2 gems and 5 sun energy; both start at 0 here, so the wallet shows
        // it exactly.
        Assert.Equal((2, 5), (game.Assets.Wallet.gems.GetValue(), game.Assets.Wallet.sunEnergy.GetValue()));
    }

    [Fact]
    public void AnUnreadableMaximumIsTheShippedOne()
    {
        using var game = InShop(TwoVideos.WithRemote(Name + "_video_max_attempts", "many"));

        Assert.Equal("3/3", game.Find<TimeLimitedVideoRewardItem>().attemptsText.Text);
        Assert.True(game.IgnoreErrors($"key: {Name}_video_max_attempts") > 0);
    }

    [Fact]
    public void TheButtonGivesWayToANoticeWhileThereIsNoVideo()
    {
        using var game = InShop(TwoVideos);
        Watch(game);
        Assert.False(game.Sees("No video right now"));

        // One of the two attempts is left, so the button goes because of this event and not
        // because of a cooldown.
        PlatformServices.Current.Ads.RewardedVideo.AvailabilityChanged.Invoke(false);
        game.Settle();
        Assert.True(game.Sees("No video right now") && !game.CanTap("Watch Ad"));
        game.Screenshot("video-reward-none");
    }

    /// <summary>
    /// The caller owns the game and has to dispose of it.
    /// </summary>
    private static Play InShop(Saves saves)
    {
        var game = Play.From(saves);
        OpenShop(game);
        return game;
    }

    private static void OpenShop(Play game)
    {
        game.Tap("SunCounter");
        Assert.True(game.Shows<ShopMenu>());
    }

    private static void Watch(Play game)
    {
        game.Tap("Watch Ad", settle: false);
        // One second more than the video lasts, so it ends by itself and the reward is paid before
        // the caller reads the wallet.
        game.Wait(PromotionView.Seconds + 1);
    }
}
