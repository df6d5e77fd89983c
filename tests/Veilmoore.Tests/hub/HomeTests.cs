/*
 * Plays the home screen through the game's own buttons: collecting sun and moon energy, waiting
 * out a cooldown, or ending one with gems. Most tests start from one shared save, reach the screen
 * through AtHome and press with Collect, then compare the wallet, stored values, timers or
 * analytics events. The remote amounts, timers and prices in that save are what the expected
 * numbers rest on, so changing one of them changes several assertions. The later tests override
 * single remote values with extreme or malformed ones to check the fallbacks.
 */
namespace Veilmoore.Tests;

public class HomeTests
{
    /// <summary>
    /// Both energies start at zero, so a wallet total is simply presses times amount: three sun
    /// presses of 7 make 21. The 20 gems pay for one moon skip at 12 but not for a second, because
    /// 8 are left.
    /// </summary>
    private static readonly Saves AtRankThree = (Saves.AfterTutorial with { SunEnergy = 0, MoonEnergy = 0, Gems = 20 })
        .And(() => PersistenceWrapper.SetExperienceData(level: 3, experience: 0, needed: 100))
        .WithRemote(RemoteConfigKeys.SunEnergyCollectAmount, 7)
        .WithRemote(RemoteConfigKeys.MoonEnergyCollectAmount, 9)
        .WithRemote(RemoteConfigKeys.SunEnergyCollectTimer, "00:04:00")
        .WithRemote(RemoteConfigKeys.MoonEnergyCollectTimer, "01:29:45")
        .WithRemote(RemoteConfigKeys.MoonEnergyCollectPriceGems, 12);

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheLastAttemptStartsACooldownThatOutlastsARestart(string locale)
    {
        using var game = AtHome(AtRankThree with { Locale = locale });
        Collect(game, "CollectSun", times: 3);
        Assert.Equal((21, 0), (game.Assets.Wallet.sunEnergy.GetValue(), game.Assets.Wallet.moonEnergy.GetValue()));
        Assert.True(game.Sees("0/3"));
        game.Screenshot("home");

        // The sun timer is four minutes. Three pass while the game is closed, so the button is
        // still shut on return, and the 60 seconds below cover the last one. It opens in time only
        // if the closed minutes counted.
        game.Restart(closedFor: TimeSpan.FromMinutes(3));
        game.Tap("My Home");
        Assert.False(game.CanTap("CollectSun"));
        game.Wait(60);
        game.Tap("CollectSun");
        Assert.True(game.Sees("2/3"));
    }

    [Fact]
    public void GemsEndACooldownOnlyWhileThereAreEnough()
    {
        using var game = AtHome(AtRankThree);
        Collect(game, "CollectMoon", times: 3);
        game.Tap("SkipMoon");
        // OfType keeps just the long parameters of the event: the configured price of 12, and 90,
        // which fits the 01:29:45 timer (89.75 minutes) rounded to whole minutes.
        Assert.Equal(
            [12L, 90L], Assert.Single(game.Sent("cg_reset_energy_time")).Parameters.Select(each => each.Value).OfType<long>());

        // The first skip left 8 gems. Three more presses of 9 bring moon energy from 27 to 54, and
        // the second skip is refused 4 gems short, so both totals stay as they are.
        Collect(game, "CollectMoon", times: 3);
        game.Tap("SkipMoon");
        Assert.Equal((8, 54), (game.Assets.Wallet.gems.GetValue(), game.Assets.Wallet.moonEnergy.GetValue()));
        Assert.Equal(
            "cg_not_enough_gems(level_id=, screen_id=HomeMenu, spend_place=moon_energy_reset, gem_balance=8, missing_gems=4)",
            Assert.Single(game.Sent("cg_not_enough_gems")).ToString());
        Assert.True(game.Shows<ShopMenu>());
        // A refused skip must leave the cooldown running; of almost an hour and a half, more than
        // one hour has to remain.
        Assert.True(game.Assets.EnergyRefresh.GetTimeLeftForEnergy(isMoonEnergy: true) > TimeSpan.FromHours(1));
    }

    [Fact]
    public void GemsThatExactlyPayForASkipFlyToItBehindABlockerAndAreGone()
    {
        using var game = AtHome(AtRankThree with { Gems = 12 });
        Collect(game, "CollectMoon", times: 3);
        var blocker = game.Assets.Menus.invisibleBlockerTop;

        // Without settling, the flight is still under way, so the blocker and the icons can be
        // seen. The spend event is expected in the same moment, already with a balance of 12 - 12
        // = 0.
        game.Tap("SkipMoon", settle: false);
        Assert.True(blocker.IsShown());
        Assert.Equal(["icons/gem"], game.FlyingIcons.Distinct());
        Assert.Equal(
            "cg_spend_virtual_currency(spend_place_name=energy_reset, spend_place_value=moon, currency_name=gems, "
            + "spend_amount=12, new_balance=0, level_id=)",
            Assert.Single(game.Sent("cg_spend_virtual_currency")).ToString());
        game.Settle();

        Assert.False(blocker.IsShown());
        Assert.Empty(game.FlyingIcons);
        Assert.Equal(0, PersistenceWrapper.GetCurrency("gems"));
        Assert.True(game.CanTap("CollectMoon"));
    }

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void CollectingStopsAtTheCapAndTheMapThenHasNoDot(string locale)
    {
        // Used as both the moon balance and the amount of one sun press. A result below it shows
        // that the cap cut the press short, without the test having to know the cap. As one sun
        // press then removes the dot, sun was what it pointed at.
        const int Plenty = 100_000;
        using var game = Play.From((AtRankThree with { Locale = locale, MoonEnergy = Plenty })
            .WithRemote(RemoteConfigKeys.SunEnergyCollectAmount, Plenty));
        Assert.True(game.Find<DayMenu>().energyIndicatorMyHome.Active);
        game.Tap("My Home");
        game.Tap("CollectSun");
        Assert.InRange(game.Assets.Wallet.sunEnergy.GetValue(), 1, Plenty - 1);
        game.Screenshot("home-full");

        game.Tap("Back");
        Assert.False(game.Find<DayMenu>().energyIndicatorMyHome.Active);
    }

    /// <summary>
    /// A zero timer is valid and means no cooldown. Nine million days still fits a TimeSpan, though
    /// adding it to a date would pass the year 9999, so it must cool down without an error. The
    /// negative one has valid syntax too but is treated as unreadable, like the plain text.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", false, 0)]
    [InlineData("9000000.00:00:00", true, 0)]
    [InlineData("", true, 1)]
    [InlineData("soon", true, 1)]
    [InlineData("{\"a\":1}", true, 1)]
    [InlineData("-9000000.00:00:00", true, 1)]
    public void AnOddTimerNeverBreaksCollectingAndAnUnreadableOneIsTheShippedOne(string timer, bool coolsDown, int errors)
    {
        // With this attempt count stored, a single tap is enough to start the cooldown.
        using var game = AtHome(AtRankThree.WithRemote(RemoteConfigKeys.SunEnergyCollectTimer, timer)
            .And(() => PersistenceWrapper.SetReadAttempts(1)));
        game.Tap("CollectSun");

        Assert.Equal(7, game.Assets.Wallet.sunEnergy.GetValue());
        Assert.Equal(coolsDown, game.Find<HomeMenu>().sunEnergyButton.lockedObject.Active);
        Assert.Equal(errors, game.IgnoreErrors("Tried to parse wait time for sun energy"));

        // The shipped cooldown is three minutes.
        var left = game.Assets.EnergyRefresh.GetTimeLeftForEnergy(isMoonEnergy: false).TotalMinutes;
        // The half minute of slack covers the time that the tap itself takes. Rows that log no
        // error skip this check, as their own timer applies.
        Assert.True(errors == 0 || left is > 2.5 and <= 3, $"{left} minutes are left.");
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("[7, true]")]
    public void AnUnreadableAmountOrPriceIsTheShippedOne(string published)
    {
        using var game = AtHome(AtRankThree
            .WithRemote(RemoteConfigKeys.SunEnergyCollectAmount, published)
            .WithRemote(RemoteConfigKeys.SunEnergyCollectPriceGems, published));
        Collect(game, "CollectSun", times: 3);
        game.Tap("SkipSun");

        // The shipped values show in the totals: three presses make 15 sun, so 5 each, and the
        // skip takes 5 of the 20 gems. The "-5" row proves that a negative number is refused like
        // text.
        Assert.Equal((15, 15), (game.Assets.Wallet.sunEnergy.GetValue(), game.Assets.Wallet.gems.GetValue()));
        Assert.True(game.IgnoreErrors("key: sun_energy_collect") > 0);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static Play AtHome(Saves saves)
    {
        var game = Play.From(saves);
        game.Tap("My Home");
        return game;
    }

    private static void Collect(Play game, string button, int times)
    {
        for (var press = 0; press < times; press++)
        {
            game.Tap(button);
        }
    }
}
