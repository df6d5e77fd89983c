/*
 * Drives the currency counters and the icon flights of a running game, started from a save after
 * the tutorial with known amounts. xUnit makes a new instance of the class for each test, so every
 * test has its own game and its own empty list of landings, and Dispose ends that game. Flights
 * are started straight on the bar, their callbacks write to the list as they end, and the tests
 * read it once enough game time has passed.
 */
namespace Veilmoore.Tests;

public sealed class CurrencyBarTests : IDisposable
{
    private readonly Play game = Play.From(Saves.AfterTutorial with { Gems = 123456, SunEnergy = 41, MoonEnergy = 42 });
    private readonly List<string> landed = [];

    private CurrenciesHolderSubmenu Bar => game.Find<CurrenciesHolderSubmenu>();

    private Node Target => game.Find<DayMenu>().Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCountersFollowTheWalletAndCanBeHiddenOneByOne()
    {
        // With the upper limit off, the 41 of the save becomes 41 + 900 = 941, the number looked
        // for below.
        game.Assets.Wallet.sunEnergy.Add(900, "my_home", "", fireGameEvent: false, useUpperLimit: false);
        Bar.ShowCurrencyAddAnimation(Target, [Currency.Gems, Currency.MoonEnergy, Currency.SunEnergy]);
        game.Wait(0.3);
        game.Screenshot("currency-flight");

        Bar.ShowCurrencies(sunEnergy: true, moonEnergy: false, gems: true);

        Assert.Equal((true, false, true), (game.Sees("941"), game.Sees("42"), game.Sees("123456")));
    }

    [Theory]
    [InlineData("SunCounter", "sun_shop", false)]
    [InlineData("MoonCounter", "moon_shop", false)]
    [InlineData("GemsCounter", "gem_shop", true)]
    public void ACounterOpensTheShopAtItsOwnTab(string counter, string click, bool atGems)
    {
        // Not settling leaves the click sound still playing when it is checked; the shop is looked
        // at only after Settle.
        game.Tap(counter, settle: false);
        var sound = game.Find<VeilmooreAudioManager>().onButtonClick;
        Assert.Contains(sound.GetAssociatedAudioSources, source => source.AudioSource.IsPlaying);
        game.Settle();

        var shop = game.Find<ShopMenu>();
        Assert.True(game.Shows<ShopMenu>());
        Assert.Equal((atGems, !atGems), (shop.gemsHolder.Active, shop.bundleHolder.Active));
        Assert.Contains(click, game.Sent("cg_click")[^1].ToString());
    }

    [Fact]
    public void OnlyTheCurrenciesAskedForFlyAndTheySetOffInTheOrderOfTheCounters()
    {
        // Gems are asked for first and experience is included, yet sun comes before gem and
        // experience has no icon. Distinct folds the several icons of one currency and keeps the
        // order of first appearance.
        Bar.ShowCurrencySpendAnimation(Target, [Currency.Gems, Currency.Experience, Currency.SunEnergy]);
        game.Step();

        Assert.Equal(["icons/sun", "icons/gem"], game.FlyingIcons.Distinct());
    }

    [Fact]
    public void AFlightReplacesOnlyOneOfItsOwnKind()
    {
        Bar.ShowCurrencySpendAnimation(Target, [Currency.SunEnergy], () => landed.Add("replaced"));
        game.Step();
        Bar.ShowCurrencySpendAnimation(Target, [Currency.SunEnergy, Currency.MoonEnergy], () => landed.Add("spend"));
        Bar.ShowCurrencyAddAnimation(Bar.gemsCounter.imageHeader, [Currency.Gems], () => landed.Add("gain"));
        // Three flights give one stop: the second spend ends the first, while the gain is of
        // another kind and stops nothing.
        Assert.Single(game.Logged, line => line.Message.StartsWith("CurrenciesHolder - stopping", StringComparison.Ordinal));

        game.WaitUntil(() => landed.Count > 0);
        Assert.True(Bar.IsSpendCurrencyAnimationPlaying);
        game.Wait(2);

        // The replaced flight's callback must not run, so its word is missing from the list.
        Assert.Equal(["gain", "spend"], landed);
        Assert.False(Bar.IsSpendCurrencyAnimationPlaying);
        Assert.Empty(Bar.spendObjectsParent.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlightLandsEvenWhenTheBarIsHiddenOrClearedUnderIt(bool isShownAgain)
    {
        Bar.ShowCurrencySpendAnimation(Target, [Currency.Gems], () => landed.Add("spend"));
        game.Wait(0.2);
        Bar.Close();
        if (isShownAgain)
        {
            // Showing the bar again in mid-flight must neither lose the callback nor run it twice.
            game.Assets.Menus.ShowMenu(Bar.menuSOScript);
        }

        game.Wait(2);

        Assert.Equal(["spend"], landed);
    }
}
