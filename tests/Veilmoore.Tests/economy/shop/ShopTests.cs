/*
 * Buys products through the shop's own screens and a test store, and checks what is granted,
 * counted and reported. Most tests open the shop from a counter on the day screen, then complete
 * or cancel a purchase and compare the wallet, the events or the logged errors. Remote records are
 * put into the save before the game starts, since products take their contents from them at
 * start-up. ClosedStore replaces the test store where the shop has to live without one.
 */
namespace Veilmoore.Tests;

public class ShopTests
{
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void EveryProductIsGrantedOnceWhenBoughtAndNotAtAllWhenCancelled(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Locale = locale });
        var shop = game.Assets.Shop;
        var tabs = new[] { ("SunCounter", "packs", shop.Packs), ("GemsCounter", "gems", shop.GemProducts) };
        foreach (var (counter, tab, products) in tabs)
        {
            game.Tap(counter);
            game.Screenshot($"shop-{tab}");
            // One product per tab is opened by hand to look at the store's sheet, which is
            // cancelled before the loop so that it covers nothing.
            game.Tap(products[1].name);
            game.Screenshot("test-store");
            Assert.True(game.Sees("Test store: no money is charged") && game.Sees(products[1].title));
            game.Tap("Cancel");
            foreach (var product in products)
            {
                // The wallet is noted anew for each product, so a cancelled purchase must change
                // nothing and a completed one must add just this product's contents.
                var before = game.Wallet;
                game.CancelPurchase(product.name);
                Assert.Equal(before, game.Wallet);
                game.Purchase(product.name);
                Assert.Equal(before.Plus(product), game.Wallet);
            }

            game.Tap("Back");
            game.Wait(60);
        }

        Assert.True(game.Shows<DayMenu>());
        // The count equals the number of products, so none of the cancelled attempts was counted.
        Assert.Equal(shop.Packs.Count + shop.GemProducts.Count, PersistenceWrapper.GetInAppCount());
    }

    [Fact]
    public void OnlyCompletedPurchasesCount()
    {
        using var game = Play.From((Saves.AfterTutorial with { Gems = 1, SunEnergy = 2, MoonEnergy = 3 })
            .WithOffer(ShopRecords.Pack));
        game.Tap("GemsCounter");
        game.Tap("Packs");
        game.CancelPurchase(ShopRecords.Pack);
        game.Purchase(ShopRecords.Pack);
        // Cancelling and buying take turns so that first_purchase can be seen to change. It is 1
        // for the first failure and still 1 for the first purchase, as a cancelled attempt does
        // not use it up, and 0 for both after that.
        game.CancelPurchase(ShopRecords.Pack);
        game.Purchase(ShopRecords.Pack);

        Assert.Equal([1L, 0L], game.Sent("cg_purchase_failed").Select(sent => sent["first_purchase"]));
        Assert.Equal([1L, 0L], game.Sent("cg_purchase_made").Select(sent => sent["first_purchase"]));
        // The balances already include the goods: 1 + 50 gems, 2 + 6 sun energy and 3 + 7 moon
        // energy.
        Assert.Equal(
            "cg_purchase_made(level_id=, price=$2.50, price_in_usd=2.5, product_id=test.PackCharms, "
                + "sun_energy_balance=8, moon_energy_balance=10, gems_balance=51, first_purchase=1)",
            game.Sent("cg_purchase_made")[0].ToString());
        Assert.Equal(2, game.Sent("cg_loading_fail").Count);
        Assert.Contains("There was an error with store, please try again later.", game.Platform.Toasts);
    }

    /// <summary>
    /// A record counts as a whole, so one bad part rejects it: a missing product id, an item name
    /// in the wrong case, a number too large to hold, or an unknown event next to a known one. An
    /// empty bundle is reported as a missing parameter, not as unreadable.
    /// </summary>
    [Theory]
    [InlineData("", "no config parameter")]
    [InlineData("""{ "productId_Android": "x", "bundle": [] }""", "no config parameter")]
    [InlineData("{ broken", "unreadable")]
    [InlineData("[1]", "unreadable")]
    [InlineData("""{ "bundle": [{ "type": "Gems", "value": 1 }] }""", "unreadable")]
    [InlineData("""{ "productId_Android": "x", "bundle": [null] }""", "unreadable")]
    [InlineData("""{ "productId_Android": "x", "bundle": [{ "type": "gems", "value": 1 }] }""", "unreadable")]
    [InlineData("""{ "productId_Android": "x", "bundle": [{ "type": "Gems", "value": 99999999999999999999 }] }""", "unreadable")]
    [InlineData("""{ "productId_Android": "x", "bundle": [{ "type": "Gems", "value": 1 }], "specialOfferConfig": {} }""",
        "unreadable")]
    [InlineData("""
        { "productId_Android": "x", "bundle": [{ "type": "Gems", "value": 1 }],
          "specialOfferConfig": { "activationEvent": "OutOfGems;Never" } }
        """, "unreadable")]
    public void AnUnusableRecordLeavesItsProductAsShippedAndTheStoreRunning(string record, string error)
    {
        using var game = Play.From(Saves.AfterTutorial.WithRemote(ShopRecords.Generic, record));
        game.ExpectError(error);
        var offer = game.Assets.Shop.FirstPurchaseOffer;
        // The expected values come from the shipped defaults, so the test holds when those numbers
        // change.
        var shipped = game.Run.Content.ReadTable(CorvantaGamesFirebaseRemoteConfig.DefaultsPath)?[offer.name]?.ToObject<Root>();

        Assert.Equal(shipped?.productId_Android, offer.productId_Android);
        Assert.Equal(shipped?.bundle, offer.Bundles.Select(item => new Bundle(item.iapItemSo.name, item.value)));
        Assert.Equal(shipped?.specialOfferConfig, offer.config);
        // One bad record must not keep the other products from becoming ready.
        Assert.All(game.Assets.Shop.Products, product => Assert.True(product.isReady));
    }

    [Fact]
    public void OpeningTheShopReportsWhereFromAndWithWhatBalances()
    {
        // The three balances differ, so two swapped parameters would be noticed.
        using var game = Play.From(Saves.AfterTutorial with { SunEnergy = 1, MoonEnergy = 2, Gems = 3 });
        game.Tap("GemsCounter");

        var opened = Assert.Single(game.Sent("cg_shop_open"));
        string[] parameters = ["previous_screen_id", "sun_energy_balance", "moon_energy_balance", "gem_balance"];
        Assert.Equal(["DayMenu", 1L, 2L, 3L], parameters.Select(name => opened[name]));
        Assert.Equal(["DayMenu", "ShopMenu"], game.Sent("screen_view").Select(sent => sent["screen_name"]));
    }

    [Fact]
    public void ProductsThatShareAnIdAreBothDelivered()
    {
        // The store knows products by id, so buying one of the twins delivers both: 5 + 5 gems.
        var record = new { productId_Android = "twin", bundle = new Bundle[] { new("Gems", 5) } };
        using var game = Play.From((Saves.AfterTutorial with { Gems = 0 })
            .WithRemote("GemsPile", record).WithRemote("GemsChest", record));
        game.Tap("GemsCounter");
        game.Purchase("GemsPile");
        Assert.Equal(10, game.Wallet.Gems);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void WithoutAStoreTheGameRunsAndTheShopSaysSo(string locale)
    {
        // The store is replaced before the game starts, because the failures expected below are
        // logged during start-up.
        using var game = Play.From((Saves.AfterTutorial with { Locale = locale })
            .And(platform => platform.Purchases = new ClosedStore()));
        game.ExpectError("Online services start-up failed - No account");
        game.ExpectError("IAP initialization failed - PurchasingUnavailable");
        game.ExpectError("OnInitializeFailed");

        game.Tap("GemsCounter");
        game.Tap("-");
        game.ExpectError("can't be bought");
        game.Screenshot("store-unavailable");
        // Closing the message must leave the shop usable, so that the player can still go back.
        game.Tap("Continue");
        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void ASheetLeftOpenWhenTheSceneGoesIsWithdrawn()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Tap("SunCounter");
        game.Tap(ShopRecords.Pack);
        // The scene goes while the store's sheet is waiting for an answer. The purchase must then
        // end as failed and the sheet must go too, or its Buy button would stay over the next
        // scene.
        game.Run.Scenes.Load("Loading");
        game.Step();

        game.ExpectError("PurchasingUnavailable");
        Assert.False(game.CanTap("Buy"));
    }

    /// <summary>
    /// Fails at both stages of start-up, so the game has to cope with each failure.
    /// </summary>
    private sealed class ClosedStore : IPurchases
    {
        /// <summary>
        /// Returns a failed task instead of throwing, so the error only appears to a caller that
        /// awaits or inspects the task.
        /// </summary>
        public Task StartOnlineServicesAsync(string environment) =>
            Task.FromException(new InvalidOperationException("No account"));

        /// <summary>
        /// Answers before Initialize returns, so the listener has to be ready for a failure during
        /// its own call.
        /// </summary>
        public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
    }
}
