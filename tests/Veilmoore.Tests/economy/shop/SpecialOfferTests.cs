/*
 * Follows special offers from the event that raises them through pop-up, badge, countdown and
 * purchase to their end, including restarts and kills at awkward moments. Awaiting marks the other
 * offers as finished so that only the named ones can come up, and WithOffer gives those a known
 * record: six minutes long, raised by the day screen, with the switches on. Tests change single
 * switches, move the clock and read the cg_so_open events, which show what opened and in which
 * order. An offer's state is saved, so it is fetched again from the assets after a restart.
 */
using static Veilmoore.Tests.ShopRecords;

namespace Veilmoore.Tests;

public class SpecialOfferTests
{
    /// <summary>
    /// By the time the loop starts, each shipped offer must have been raised, since the loop
    /// reaches it through its badge. Starting the game, running out of gems and going to the night
    /// screen happen before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void EachShippedOfferIsCancelledThenBoughtAndGoneForGood(string locale)
    {
        using var game = Play.From(Saves.BeforeOffers with { Locale = locale });
        game.Tap("Close");
        game.Assets.Menus.menuSelectorSo.ShowMenuOnOutOfGems();
        game.Tap("Close");
        game.Screenshot("offer-badges");
        game.Tap("Veilmoore");
        game.WaitUntil(game.Shows<NightMenu>);
        game.Wait(4);
        game.Screenshot("offer-badges-night");
        game.Tap("SunCounter");
        game.Screenshot("shop-offers");
        game.Tap("Back");

        foreach (var offer in game.Assets.Shop.Offers)
        {
            // The clothes are listed before buying, so the same list proves that they are not
            // owned after the cancel and owned after the purchase.
            var (before, clothes) = (game.Wallet, SpecialOfferClothesMenu.ClothesOf(offer, game.Assets.Catalogue));
            game.Tap($"{offer.name} badge");
            game.Screenshot(offer.name);
            game.CancelPurchase("Buy offer");
            Assert.Equal(before, game.Wallet);
            Assert.DoesNotContain(clothes, game.Assets.Wardrobe.IsOwned);

            game.Wait(5);
            game.Purchase("Buy offer");
            Assert.Equal(before.Plus(offer), game.Wallet);
            // The names must be on screen as well, so this check has to come before the rewards
            // pop-up is closed.
            Assert.All(clothes, item => Assert.True(game.Assets.Wardrobe.IsOwned(item) && game.Sees(item.TranslatedName)));
            if (game.Shows<ClothesSpecialOfferRewardsPopup>())
            {
                game.Screenshot("offer-rewards");
                game.Tap("Close");
            }

            Assert.False(game.CanTap($"{offer.name} badge"));
        }

        // A bought offer must stay gone in a new run, both as a pop-up and as a badge.
        game.Restart();
        Assert.False(game.Shows<SpecialOfferMenu>());
        Assert.DoesNotContain(game.ReachableButtons(), button => button.Name.EndsWith("badge", StringComparison.Ordinal));
    }

    /// <summary>
    /// -1 kills the game while the store's sheet is still open, so nothing is bought. 0 kills it
    /// right after Buy with no further frame, and 1 and 12 let that many frames pass first.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void AKillKeepsThePurchaseAndItsContentsTogether(int framesAfterBuying)
    {
        using var game = Play.From(Awaiting(Lunar).WithOffer(Lunar, clothes: "dr10"));
        var before = game.Wallet;
        game.Tap("Buy offer");
        var isBought = framesAfterBuying >= 0;
        if (isBought)
        {
            // Without settling, the tap runs no extra frames, so the loop below alone decides how
            // far the purchase gets.
            game.Tap("Buy", settle: false);
        }

        for (var frame = 0; frame < framesAfterBuying; frame++)
        {
            game.Step();
        }

        game.Kill();

        var offer = game.Assets.Shop.ClothesOffer;
        // Currency, clothes, purchase count and the end of the offer must agree: either all of
        // them are there after the kill or none is. The clothes code was given in lower case and
        // still finds DR10.
        Assert.Equal(isBought ? before.Plus(offer) : before, game.Wallet);
        Assert.Equal(isBought, game.Assets.Wardrobe.GetItems(owned: true).Exists(item => item.name == "DR10"));
        Assert.Equal(isBought ? 1 : 0, PersistenceWrapper.GetInAppCount());
        Assert.Equal(!isBought, offer.IsActive);
    }

    [Fact]
    public void ClothesAreGrantedOnceAfterReloadsEvenWithoutTheRewardsPopup()
    {
        using var game = Play.From(Awaiting(Lunar).WithOffer(Lunar, clothes: "DR10"));
        var (before, offer) = (game.Wallet, game.Assets.Shop.ClothesOffer);
        // Loading the menu again sets up its screens again. If the old ones still listened for
        // purchases, the contents would be granted more than once and the wallet check at the end
        // would fail.
        for (var load = 0; load < 2; load++)
        {
            game.Run.Scenes.Load("Menu");
            game.Wait(1);
        }

        Assert.False(game.Shows<SpecialOfferMenu>());
        // The grant must not depend on the pop-up that shows it: with the pop-up gone, one error
        // is logged and the clothes still arrive.
        game.Find<ClothesSpecialOfferRewardsPopup>().Node.Destroy();
        game.Tap($"{Lunar} badge");
        game.Purchase("Buy offer");

        Assert.Equal(1, game.IgnoreErrors("Clothes Special Offer Rewards Popup"));
        Assert.Contains(game.Assets.Wardrobe.GetItems(owned: true), item => item.name == "DR10");
        Assert.Equal(before.Plus(offer), game.Wallet);
    }

    /// <summary>
    /// The offer has 360 seconds, of which 60 pass in play. Counting while closed takes off another
    /// 100 and leaves 200; not counting ignores the closed hour and leaves 300. An end date is a
    /// fixed moment, so the closed time counts even with that switch off.
    /// </summary>
    [Theory]
    [InlineData(true, false, 100, 200)]
    [InlineData(false, false, 3600, 300)]
    [InlineData(false, true, 100, 200)]
    public void AnOfferCountsDownAcrossARestartAndEnds(bool countsWhileClosed, bool byEndDate, int closedFor, int left)
    {
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic, new
        {
            shouldCountTimeBetweenSessions = countsWhileClosed,
            isTimedByEndDate = byEndDate,
            endDate = new ManualCalendar().Now.UtcDateTime.AddSeconds(360),
        }));
        game.Wait(60);
        game.Restart(TimeSpan.FromSeconds(closedFor));

        var offer = game.Assets.Shop.FirstPurchaseOffer;
        Assert.True(game.Shows<SpecialOfferMenu>());
        // Start-up takes game time too, so up to 25 seconds less than the exact value is accepted.
        Assert.InRange(offer.GetTimerInTimeSpan().TotalSeconds, left - 25, left);
        Assert.True(game.Sees(OfferCountdown.Format(offer.GetTimerInTimeSpan())));

        // At most this much time was left, so the offer is over by now, and the restart below
        // shows that its end was saved.
        game.Wait(left);
        Assert.False(game.Shows<SpecialOfferMenu>() || game.CanTap($"{Generic} badge"));
        game.Restart();
        Assert.Equal(SpecialOfferState.Finished, game.Assets.Shop.FirstPurchaseOffer.GetState);
    }

    [Fact]
    public void AnOfferWhoseEndDatePassesBeforeItsEventNeverComes()
    {
        var endDate = new ManualCalendar().Now.UtcDateTime.AddSeconds(360);
        using var game = Play.From(
            Awaiting(Generic).WithOffer(Generic, new { activationEvent = "OutOfGems", isTimedByEndDate = true, endDate }));
        // 400 seconds go past the end date at 360 before the offer's event happens, so running out
        // of gems leads to the shop instead.
        game.Wait(400);

        game.Assets.Menus.menuSelectorSo.ShowMenuOnOutOfGems();
        game.Settle();

        Assert.True(game.Shows<ShopMenu>());
        Assert.Empty(game.Sent("cg_so_open"));
    }

    [Fact]
    public void AnOfferThatNamesTwoEventsComesWithTheFirstOfThemToHappen()
    {
        // The event listed second happens first, and that is enough to raise the offer. Running
        // out of gems later must not raise it again, so only one opening is reported.
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic, new { activationEvent = "OutOfGems;DayScreenShow" }));

        var events = game.Assets.Shop.FirstPurchaseOffer.activationEvents;
        Assert.Equal(["OutOfGems", "DayScreenShow"], events.Select(each => each.name));
        Assert.True(game.Shows<SpecialOfferMenu>());
        game.Tap("Close");
        game.Assets.Menus.menuSelectorSo.ShowMenuOnOutOfGems();
        game.Settle();
        Assert.Single(game.Sent("cg_so_open"));
    }

    [Fact]
    public void AnOfferThatRunsOutAsItIsOpenedCanNeitherBeBoughtNorStayInTheWay()
    {
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic));
        game.Tap("Close");
        game.Tap("Settings");
        game.Wait(400);

        // Calls the click handler directly, so the offer is opened although its 360 seconds ran
        // out during the wait.
        game.Find<SpecialOfferBadgeMenu>().SpecialOfferButtonClick();
        game.Settle();

        Assert.False(game.CanTap("Buy offer"));
        // The expired offer must not stay on top, where it would block the settings screen.
        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void AnOfferWhoseBadgeNoSceneHasRunsWithoutIt()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var offer = new IapSpecialOfferSO { name = "Unlisted", title = "", picture = "" };
        // The offer is built by hand under a name that has no badge in the scene, although its
        // config asks for one. The config is set first, because activation works from it; showing
        // the badge must then do no harm.
        offer.SetValuesSpecialOffer(game.Assets.Shop.FirstPurchaseOffer.config with { hasBadge = true }, game.Assets.OfferEvents);

        offer.Activate();
        offer.ShowBadge();

        Assert.True(offer.IsActive);
    }

    [Theory]
    [InlineData(100, SpecialOfferState.Active)]
    [InlineData(400, SpecialOfferState.Finished)]
    public void AnOfferThatWasNeverOnScreenStillKnowsWhenItBegan(int closedFor, SpecialOfferState state)
    {
        // With neither pop-up nor badge, no screen touches the offer, so its start must be saved
        // on activation. Of its 360 seconds, 100 closed ones leave it active and 400 finish it.
        using var game = Play.From(Awaiting(Generic).WithOffer(Generic, new { showPopupOnActivation = false, hasBadge = false }));
        game.Restart(TimeSpan.FromSeconds(closedFor));
        Assert.Equal(state, game.Assets.Shop.FirstPurchaseOffer.GetState);
    }

    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second, and from a day upwards only days
    /// and hours are shown. Below that, seconds have two digits, but minutes after an hour are not
    /// padded, so 3605 gives 1:0:05.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(3605, "1:0:05")]
    [InlineData(65, "1:05")]
    public void TheCountdownShowsItsLargestUnits(int seconds, string text) =>
        Assert.Equal(text, OfferCountdown.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void OffersPopUpAtStartByPriorityEachAfterTheLastIsBought()
    {
        // Neither offer pops up when activated, so the first run opens nothing and the restart
        // decides. Lunar comes first with the lower number, and buying it brings up Generic
        // without another restart.
        using var game = Play.From(Awaiting(Generic, Lunar)
            .WithOffer(Lunar, new { showPopupOnActivation = false, showOnStartupPriority = 1 })
            .WithOffer(Generic, new { showPopupOnActivation = false, showOnStartupPriority = 2 }));
        game.Restart();
        Assert.Equal([$"test.{Lunar}"], game.Sent("cg_so_open").Select(sent => sent["so_id"]));

        game.Purchase("Buy offer");
        Assert.Equal([$"test.{Lunar}", $"test.{Generic}"], game.Sent("cg_so_open").Select(sent => sent["so_id"]));
    }

    /// <summary>
    /// Closing an offer leads on to the next one just as buying does. In the last row Lunar already
    /// has one trigger, so it is skipped and Generic comes up at once instead of ending the chain.
    /// </summary>
    [Theory]
    [InlineData(Generic, Lunar, 0)]
    [InlineData(Lunar, Generic, 0)]
    [InlineData(Lunar, Generic, 1)]
    public void HoweverAnOfferAtStartGoesTheNextFollows(string first, string second, int clothesTriggersBefore)
    {
        using var game = Play.From(Awaiting(first, second)
            .WithOffer(first, new { showPopupOnActivation = false, showOnStartupPriority = 1 })
            .WithOffer(second, new { showPopupOnActivation = false, showOnStartupPriority = 2 })
            .And(() => PersistenceWrapper.SetSpecialOfferShowTriggerCount(Lunar, clothesTriggersBefore)));
        game.Restart();

        // A clothes offer comes up on every other trigger, so at an even one the chain passes it by.
        string[] shown = clothesTriggersBefore == 0 ? [first, second] : [second];
        if (shown.Length == 2)
        {
            // The second offer only opens once the first is closed; the last one is closed below
            // in either case.
            game.Tap("Close");
        }

        Assert.Equal(shown.Select(name => $"test.{name}"), game.Sent("cg_so_open").Select(sent => sent["so_id"]));
        game.Tap("Close");
        Assert.True(game.Shows<MapMenu>() && !game.Shows<SpecialOfferMenu>());
    }

    [Fact]
    public void ALevelLeftLaterInTheRunBringsBackTheBadgesButNoPopup()
    {
        using var game = Play.From(Awaiting(Generic)
            .WithOffer(Generic, new { showPopupOnActivation = false, showOnStartupPriority = 1 }));
        game.Restart();
        Assert.True(game.Shows<SpecialOfferMenu>());
        game.CloseOffers();

        // Plays into a level and leaves it, which loads the menu scene again within the same run.
        // The start-up pop-up belongs to the run, not to the scene, so only the badge may return.
        game.Tap("Story");
        game.Tap("Play");
        game.WaitForScene("Story");
        game.WaitForLine();
        game.Tap("Leave");
        game.WaitForScene("Menu");
        game.Settle();

        Assert.False(game.Shows<SpecialOfferMenu>());
        game.GoToMap();
        Assert.True(game.CanTap($"{Generic} badge"));
        Assert.Equal(["pop_up"], game.Sent("cg_so_open").Select(sent => sent["placement"]));
    }

    /// <summary>
    /// The first start shows the offer, the restart is the second trigger and passes it by, and the
    /// next restart shows it again. The badge tap in between opens it whatever the trigger count
    /// is.
    /// </summary>
    [Fact]
    public void AClothesOfferPopsUpEveryOtherTimeAndReportsHowItWasOpened()
    {
        using var game = Play.From(Awaiting(Lunar).WithOffer(Lunar));
        game.Restart();
        Assert.False(game.Shows<SpecialOfferMenu>());

        // Settling here would add to the time the pop-up is open, which has to be reported as 7
        // seconds.
        game.Tap($"{Lunar} badge", settle: false);
        game.Wait(7);
        game.Tap("Close");
        game.Restart();

        Assert.Equal(["pop_up", "icon", "pop_up"], game.Sent("cg_so_open").Select(sent => sent["placement"]));
        // Counter 2 means the second opening after the pop-up at the first start. That one was cut
        // off by the restart and reports no closing, so a single event is left.
        Assert.Equal(
            $"cg_so_closed(so_id=test.{Lunar}, placement=icon, counter=2, purchase=0, time_in_pop_up=7)",
            Assert.Single(game.Sent("cg_so_closed")).ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyACompletedPurchaseWithholdsTheFirstPurchaseOffer(bool completes)
    {
        using var game = Play.From(Awaiting(Generic));
        game.Tap("SunCounter");
        // A cancelled purchase is made in both rows. Only when one is also completed does running
        // out of gems lead to the shop rather than to the first purchase offer.
        game.CancelPurchase(Pack);
        if (completes)
        {
            game.Purchase(Pack);
        }

        game.Tap("Back");
        game.Assets.Menus.menuSelectorSo.ShowMenuOnOutOfGems();
        Assert.Equal((completes, !completes), (game.Shows<ShopMenu>(), game.Shows<SpecialOfferMenu>()));
    }

    [Fact]
    public void NothingPopsUpWhileATutorialPhaseIsActive()
    {
        using var game = Play.From(Saves.Empty
            .And(() =>
            {
                PersistenceWrapper.SetIntroComplete(1);
                PersistenceWrapper.SetWelcomePopUpShown(1);
                // Keeps only the part of the finished checkpoint before the premium choice, so the
                // tutorial still has a phase to go.
                PersistenceWrapper.SetTutorialCheckpoint(HardcodedPlaceholders.tutorialDone.Split("#PremiumChoiceDone")[0]);
            })
            .WithRemote(RemoteConfigKeys.BlackFridayOfferDates, new { blackFridayEndDate = "2999-01-01T00:00:00" }));
        game.Wait(1);
        game.Assets.Menus.menuSelectorSo.ShowMenuOnOutOfGems();
        game.Wait(1);

        Assert.True(game.Shows<ShopMenu>());
        Assert.Empty(game.Sent("cg_so_open"));
        // The offers must not even have been activated, as a hidden but active one would already
        // be using up its time.
        Assert.All(game.Assets.Shop.Offers, offer => Assert.Equal(SpecialOfferState.NotActive, offer.GetState));
    }
}
