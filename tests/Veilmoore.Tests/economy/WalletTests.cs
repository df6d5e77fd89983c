/*
 * Checks the wallet's currencies through a running game: a test starts one from a prepared save,
 * changes a balance, then compares the saved value, the reported event or the logged error. Tests
 * that use a remote value put it into the save before the game starts, because start-up is when it
 * is read. Games are disposed at the end of their test, so no balance passes from one test to the
 * next.
 */
namespace Veilmoore.Tests;

public sealed class WalletTests
{
    private static readonly Saves Player = Saves.AfterTutorial.WithThreeRanks();

    /// <summary>
    /// The rows rest on a cap of 100 for sun energy. Capped, 90 + 30 stops at 100, while 150 + 10
    /// stays at 150 because a balance already above the cap is not pulled down. Uncapped, 90 + 30
    /// gives 120, and a sum that would overflow stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(90, 30, true, 100)]
    [InlineData(70, 30, true, 100)]
    [InlineData(150, 10, true, 150)]
    [InlineData(90, 30, false, 120)]
    [InlineData(int.MaxValue - 1, 5, false, int.MaxValue)]
    public void AnAddStopsAtTheCapOrTheLargestNumberAndNeverLowers(int before, int amount, bool capped, int after)
    {
        using var game = Play.From(Player with { SunEnergy = before });

        game.Assets.Wallet.sunEnergy.Add(amount, "my_home", "", fireGameEvent: false, capped);

        // The last earn event is the one for this add. It carries the amount asked for, not the
        // part that fitted: 90 + 30 under the cap reports 30 with a new balance of 100.
        var earned = game.Sent("cg_earn_virtual_currency")[^1].ToString();
        Assert.Contains($"currency_name=sun_energy, earn_amount={amount}, new_balance={after})", earned);
        Assert.Equal(after, PersistenceWrapper.GetCurrency("sunEnergy"));
        Assert.True(game.Assets.Wallet.sunEnergy.IsOnOrOverUpperLimit());
        Assert.False(game.Assets.Wallet.gems.HasUpperLimit());
    }

    [Fact]
    public void EnergyHasNoCapUntilTheServerHasAnswered()
    {
        using var game = Play.From(Saves.AfterTutorial.And(platform => platform.BreakRemoteConfig()) with { MoonEnergy = 5000 });
        game.ExpectError("RC Fetch failed");

        // The cap is asked for, yet with no remote answer there is none to apply, so the whole 10
        // is added to 5000 and the missing limit is logged.
        game.Assets.Wallet.moonEnergy.Add(10, "my_home", "", fireGameEvent: false, useUpperLimit: true);

        game.ExpectError("upper limit is not set");
        Assert.Equal(5010, game.Assets.Wallet.moonEnergy.GetValue());
    }

    [Fact]
    public void ABalanceCanBeSpentToNothingButNoFurther()
    {
        using var game = Play.From(Player with { Gems = 10 });
        var gems = game.Assets.Wallet.gems;

        // The refused calls must leave the balance alone: had one taken even a single gem, the
        // spend of exactly 10 below would throw too. Assert.Single further down shows that they
        // send no spend event either.
        Assert.Throws<ApplicationException>(() => gems.DecreaseBy(11, "choice", "", false));
        Assert.Throws<ApplicationException>(() => gems.DecreaseBy(-1, "choice", "", false));
        Assert.Throws<ApplicationException>(() => gems.Add(-1, "bundle", "", false, false));
        gems.DecreaseBy(10, "clothes", "TO2", false);

        Assert.Equal(0, gems.GetValue());
        Assert.Contains(
            "TO2, currency_name=gems, spend_amount=10, new_balance=0",
            Assert.Single(game.Sent("cg_spend_virtual_currency")).ToString());
    }

    [Fact]
    public void ABundleIsGrantedUncappedAndOnlyItsGemsNameTheUnfinishedLevel()
    {
        using var game = Play.From(Player with { Gems = 0, SunEnergy = 100, MoonEnergy = 7 });
        PersistenceWrapper.SetLastPlayedLevelIdForAnalyticsIfUnfinished("2_3");
        // Drops what start-up sent, so that only the events of the bundle are counted.
        game.Platform.Analytics.Events.Clear();

        game.Assets.Wallet.AddRewards(
            new() { gems = 5, sunEnergy = 50, moonEnergy = -1, experience = 9, gifts = 2 }, "bundle", "pack");

        // Sun energy goes from 100 to 150, past its cap, and the -1 leaves moon energy at 7
        // without an event. That makes two earn events, gems first, and only that one carries the
        // level.
        Assert.Equal([5, 150, 7], ((string[])["gems", "sunEnergy", "moonEnergy"]).Select(PersistenceWrapper.GetCurrency));
        Assert.Equal(
            [true, false], game.Sent("cg_earn_virtual_currency").Select(sent => sent.ToString().Contains("level_id=2_3")));
        Assert.Equal((2, 0), (PersistenceWrapper.GetOwnedGifts().Values.Sum(), ExperienceHandler.CurrentExperience));
    }

    [Fact]
    public void StartingValuesAreGrantedOnce()
    {
        using var game = Play.From(Player.WithRemote(RemoteConfigKeys.StartingCurrencyValues, "{gems: 12, gifts: 1}"));

        // A second grant on top of the first after the kill would show here as 24 gems and two
        // gifts.
        game.Kill();

        Assert.Equal((12, 0), (game.Assets.Wallet.gems.GetValue(), game.Assets.Wallet.sunEnergy.GetValue()));
        Assert.Equal(1, PersistenceWrapper.GetOwnedGifts().Values.Sum());
    }

    [Fact]
    public void UnreadableStartingValuesGiveTheShippedOnes()
    {
        using var game = Play.From(Player.WithRemote(RemoteConfigKeys.StartingCurrencyValues, "plenty"));

        game.ExpectError("starting values");
        Assert.True(game.Assets.Wallet.gems.GetValue() > 0);
    }

    [Fact]
    public void TheDevelopersFieldSetsTheGemsWhenItHoldsANumber()
    {
        using var game = Play.From(Player);
        var input = new TextField(new Label()) { Text = " 77 " };
        var setter = new DiamondsSetValueDummy { diamondsAmountText = input, currencyHolderSO = game.Assets.Wallet };

        // The spaces around 77 are accepted. The second call cannot parse its text, so it logs an
        // error and keeps 77 gems, which Show then writes back over the bad text.
        setter.Set();
        input.Text = "many";
        setter.Set();
        setter.Show();

        game.ExpectError("Could not set diamonds value to many");
        Assert.Equal("77", input.Text);
    }
}
