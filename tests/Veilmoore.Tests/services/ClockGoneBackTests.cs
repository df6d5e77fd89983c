/*
 * Sets the network clock ahead, lets the game save a time, then puts the clock back and restarts.
 * What was saved now lies in the future, and the tests check that offers, cooldowns and the first
 * opening do not stretch by the difference. ClockOffset shifts the network time alone, while
 * closedFor in Restart lets time pass with the game shut. Waits are kept short so that the
 * expected ranges stay narrow.
 */
using static Veilmoore.Tests.ShopRecords;

namespace Veilmoore.Tests;

/// <summary>Times saved while the network clock stood ahead, read once it has gone back.</summary>
public sealed class ClockGoneBackTests
{
    private const string Video = VideoRewardLayout.FreeBoostPack;
    private const int ThreeDays = 3 * 24 * 3600;

    /// <summary>
    /// Covers timers that count while the game is closed and timers that do not, since both must
    /// survive a saved time one day or 5000 days ahead.
    /// </summary>
    [Theory]
    [InlineData(true, 5000)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void AnOfferBegunWhileTheClockRanAheadHasNoMoreThanItsDurationLeft(bool countsWhileClosed, int daysAhead)
    {
        using var game = Play.From(Awaiting(Generic)
            .WithOffer(Generic, new { shouldCountTimeBetweenSessions = countsWhileClosed, startTimerInSeconds = ThreeDays })
            .And(platform => platform.Network.ClockOffset = TimeSpan.FromDays(daysAhead)));
        game.Wait(60);

        game.Platform.Network.ClockOffset = TimeSpan.Zero;
        game.Restart();
        var offer = game.Assets.Shop.FirstPurchaseOffer;
        Assert.True(game.Shows<SpecialOfferMenu>());
        // Of 259200 seconds about 60 are used, so the range is 259080 to 259145. Losing the whole
        // offset, or gaining it, would fall far outside.
        Assert.InRange(offer.GetTimerInTimeSpan().TotalSeconds, ThreeDays - 120, ThreeDays - 55);
        Assert.True(game.Sees("2d 23h"));

        // Going back again while it runs, as a fetch on coming back from the background may, takes nothing back either.
        var before = offer.GetTimerInTimeSpan();
        // This time the clock goes back without a restart. About 30 to 35 seconds pass, and the
        // range of 25 to 40 leaves room for whether the suspended five count.
        game.Platform.Network.ClockOffset = TimeSpan.FromDays(-daysAhead);
        game.Suspend(TimeSpan.FromSeconds(5));
        game.Wait(30);
        Assert.InRange(offer.GetTimerInTimeSpan(), before - TimeSpan.FromSeconds(40), before - TimeSpan.FromSeconds(25));
        Assert.True(offer.IsActive);
    }

    [Fact]
    public void AnOfferIsJudgedByTheNetworkClockAndNotByTheDevicesBeforeIt()
    {
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic));
        game.Wait(60);

        // The two shifts cancel out: a year passes while the game is closed, but the network clock
        // is set a year back. Judged by the device's clock, the offer would have run out.
        game.Platform.Network.ClockOffset = TimeSpan.FromDays(-365);
        game.Restart(closedFor: TimeSpan.FromDays(365));

        Assert.True(game.Assets.Shop.FirstPurchaseOffer.IsActive);
        Assert.True(game.Shows<SpecialOfferMenu>());
    }

    [Fact]
    public void AnOfferStillToComeIsNotEndedByAClockThatRanPastItsEndDate()
    {
        // The end date is one day after the calendar's start, so a clock 5000 days ahead is past
        // it. The offer is inactive then, but that must not be saved as its end, or it could not
        // come back below.
        var endDate = new ManualCalendar().Now.UtcDateTime.AddDays(1);
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic, new { isTimedByEndDate = true, endDate })
            .And(platform => platform.Network.ClockOffset = TimeSpan.FromDays(5000)));
        Assert.False(game.Assets.Shop.FirstPurchaseOffer.IsActive);

        game.Platform.Network.ClockOffset = TimeSpan.Zero;
        game.Restart();
        Assert.True(game.Assets.Shop.FirstPurchaseOffer.IsActive);
    }

    [Fact]
    public void ACollectionMadeWhileTheClockRanAheadWaitsOnlyItsCooldown()
    {
        // The collection is saved a day ahead with a cooldown of three minutes. Plain subtraction
        // after the clock returns would give a wait of a day and three minutes.
        using var game = Play.From(Saves.AfterTutorial.WithRemote(RemoteConfigKeys.SunEnergyCollectTimer, "00:03:00")
            .And(platform => platform.Network.ClockOffset = TimeSpan.FromDays(1)));
        game.Tap("My Home");
        game.Tap("CollectSun");
        Assert.False(game.CanTap("CollectSun"));

        game.Platform.Network.ClockOffset = TimeSpan.Zero;
        game.Restart();
        game.Tap("My Home");
        var left = game.Assets.EnergyRefresh.GetTimeLeftForEnergy(isMoonEnergy: false);
        Assert.InRange(left, TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(3));

        var sun = game.Assets.Wallet.sunEnergy.GetValue();
        // Waiting exactly what the game reported, plus a second, proves that the time shown is
        // also the time after which collecting works.
        game.Wait(left.TotalSeconds + 1);
        game.Tap("CollectSun");
        Assert.True(game.Assets.Wallet.sunEnergy.GetValue() > sun);
    }

    [Fact]
    public void AVideoCooldownBegunWhileTheClockRanAheadLastsOnlyItsLength()
    {
        // One attempt is allowed, so a single watched video starts the two-minute cooldown.
        using var game = Play.From(Saves.AfterTutorial.WithRemote(Video + "_video_max_attempts", 1)
            .WithRemote(Video + RemoteConfigKeys.VideoRewardTimerSuffix, "00:02:00")
            .And(platform => platform.Network.ClockOffset = TimeSpan.FromDays(1)));
        game.Tap("SunCounter");
        game.Tap("Watch Ad", settle: false);
        // The video has to play to its end, and a second more, before the attempt counts.
        game.Wait(PromotionView.Seconds + 1);

        game.Platform.Network.ClockOffset = TimeSpan.Zero;
        game.Restart();
        game.Tap("SunCounter");
        var item = game.Find<TimeLimitedVideoRewardItem>();
        // Accepts 01:00 to 02:59, so a day left over from the offset would not match.
        Assert.Matches("^0[12]:[0-5][0-9]$", item.unlockTimerText.Text);

        game.Wait(120);
        Assert.True(item.watchVideoButtons[0].Interactable);
    }

    [Fact]
    public void AFirstOpeningAheadOfTheClockIsTakenAsNow()
    {
        // The future date is written into the save before the game starts, so start-up has to cope
        // with it. Reading it back must give the current time to within a minute.
        using var game = Play.From(Saves.AfterTutorial.And(() =>
            PersistenceWrapper.SetFirstOpenTimeString(Time.UtcNow.AddYears(1).ToUniversalSortableString())));

        Assert.Equal(CorvantaGamesTimeManager.CurrentTime, game.Assets.AnalyticsUserData.GetFirstOpenTime(), TimeSpan.FromMinutes(1));
    }
}
