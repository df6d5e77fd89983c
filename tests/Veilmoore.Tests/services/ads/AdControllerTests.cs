/*
 * Plays the game with embedded ads and checks what reaches the ad network, attribution and
 * analytics. Consent comes first: withdrawn consents must stop tracking both after a restart and
 * from the very first start. The rest covers impressions, purchases, the sound and reward signals
 * around an ad, and starting without a key or an instance id. Attribution is read from the
 * platform's records, and analytics from its sent events.
 */
namespace Veilmoore.Tests;

public sealed class AdControllerTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to an earlier
    /// object.
    /// </summary>
    private static EmbeddedAds Ads => (EmbeddedAds)PlatformServices.Current.Ads;

    [Fact]
    public void WithdrawnConsentsForbidSellingAndTrackingAcrossARestart()
    {
        using var game = Play.From(Saves.AfterTutorial);
        Assert.Equal((true, "false"), (Ads.HasConsent, Ads.MetaData["do_not_sell"]));
        Assert.Equal(["start", "opt_in"], game.Platform.AttributionRecords.Select(record => (string?)record["event"]));
        Assert.Equal("test-instance", game.Platform.Attribution.UserId);

        game.Assets.Menus.ShowMenu(game.Assets.Menus.settingsMenu);
        // The CCPA value is the reverse of the consent: consent false is sent as do_not_sell
        // "true".
        game.Find<SettingsMenu>().ToggleCCPA(false);
        game.Find<SettingsMenu>().ToggleGDPR(false);
        // Drops the records made under consent, so the empty list at the end speaks for the
        // restarted game alone.
        game.Platform.AttributionRecords.Clear();
        game.Restart();

        Assert.Equal((false, "true"), (Ads.HasConsent, Ads.MetaData["do_not_sell"]));
        Assert.Equal("false", DeviceStore.Current.GetString(PlayerPrefsSettingsKeys.CCPAConsent));
        Assert.True(game.Platform.Attribution is { IsTrackingStopped: true, IsDataSharingLimited: true });
        Assert.Empty(game.Platform.AttributionRecords);
    }

    [Fact]
    public void ADeviceThatStartsWithWithdrawnConsentsIsNeverTracked()
    {
        // Saved before the game starts, since a start with consent would already record "start"
        // and "opt_in".
        using var game = Play.From(Saves.AfterTutorial.And(() =>
        {
            SavedConsent.Save(PlayerPrefsSettingsKeys.GDPRConsent, consented: false);
            SavedConsent.Save(PlayerPrefsSettingsKeys.CCPAConsent, consented: false);
        }));
        // Opens the shop and buys a pack, which with consent would be recorded as a purchase.
        game.Tap("SunCounter");
        game.Purchase(game.Assets.Shop.Packs[0].name);

        Assert.True(game.Platform.Attribution is { IsTrackingStopped: true, IsDataSharingLimited: true });
        Assert.Empty(game.Platform.AttributionRecords);
    }

    /// <summary>
    /// Attribution gets the revenue whatever the network, but impressions from "AdMob" or from an
    /// unnamed network send no ad_impression event.
    /// </summary>
    [Theory]
    [InlineData("embedded", 1)]
    [InlineData("AdMob", 0)]
    [InlineData("", 0)]
    public void EveryImpressionReachesAttributionButNotEveryOneAnalytics(string network, int events)
    {
        using var game = Play.From(Saves.AfterTutorial);
        Ads.ImpressionMade.Invoke(new(network, "rewarded_video", "shop", 0.25));

        Assert.Equal(0.25, (double?)game.Platform.AttributionRecords[^1]["details"]?["Revenue"]);
        Assert.Equal(events, game.Sent("ad_impression").Count);
    }

    [Fact]
    public void ACompletedPurchaseReachesAttribution()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var pack = game.Assets.Shop.Packs[0];
        game.Tap("SunCounter");
        game.Tap(pack.name);
        game.Tap("Buy");

        // Buying through the shop's own buttons must give exactly one purchase record, carrying
        // the Android product id.
        var purchase = Assert.Single(game.Platform.AttributionRecords, record => (string?)record["event"] == "purchase");
        Assert.Equal(pack.productId_Android, (string?)purchase["details"]?["Id"]);
    }

    [Fact]
    public void SoundReturnsAfterEveryRequestAndOnlyAWatchedVideoRewards()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var controller = IronSourceController.Instance;
        // One list takes all three signals, so their order is checked too. The reward adds its
        // placement or instance name, such as "shop" or "7".
        List<string> heard = [];
        controller.stopAudio.AddListener(() => heard.Add("stop"));
        controller.startAudio.AddListener(() => heard.Add("start"));
        controller.onRewardEvent.AddListener(heard.Add);

        Expect("stop shop start", () => controller.ShowRewardedVideoButtonClicked("shop"));
        Expect("stop start", () =>
        {
            controller.ShowRewardedVideoButtonClicked("shop");
            // Closing the video early brings the sound back but gives no reward.
            game.Tap("Close video");
        });
        // Nothing is loaded for "7" yet, so no video plays, and still the sound must return.
        Expect("stop start", () => controller.ShowDemandOnlyRewardedVideo("7"));
        controller.LoadDemandOnlyRewardedVideo("7");
        Expect("stop 7 start", () => controller.ShowDemandOnlyRewardedVideo("7"));
        // Shown again without another load call, and it still rewards.
        Expect("stop 7 start", () => controller.ShowDemandOnlyRewardedVideo("7"));
        controller.LoadInterstitial();
        Expect("stop start", () => controller.ShowInterstitial("map"));
        // Five of the six requests showed an ad: the one closed early counts, the one that was not
        // loaded does not.
        Assert.Equal(5, game.Sent("ad_impression").Count);

        void Expect(string signals, Action request)
        {
            // Clears the signals of the request before, then waits past a full video, so what is
            // compared belongs to this request alone.
            heard.Clear();
            request();
            game.Wait(PromotionView.Seconds + 1);
            Assert.Equal(signals, string.Join(' ', heard));
        }
    }

    [Fact]
    public void TheGameGoesOnWithoutAnApplicationKeyOrAnInstanceId()
    {
        // Both failures are in place before the game starts: an instance id that throws and an
        // empty application key. Ads are then unavailable, but attribution still records.
        using var game = Play.From(Saves.AfterTutorial
            .And(platform => platform.Cloud.InstanceId = Task.FromException<string>(new IOException())) with
        {
            Content = ContentStore.Shipped.With("config/settings/ads.json", """{ "adsAppKey": "" }"""),
        });

        game.ExpectError("IronSource AppKey is null or empty");
        game.ExpectError("Error finished get analytics ID");
        game.IgnoreErrors("Could not get UserId");
        Assert.False(IronSourceController.Instance.IsRewardedVideoAvailableAndNotCapped("shop"));
        Assert.NotEmpty(game.Platform.AttributionRecords);
    }
}
