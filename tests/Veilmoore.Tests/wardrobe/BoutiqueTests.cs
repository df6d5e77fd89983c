/*
 * Plays the boutique from the player's side: what is on sale, what buying does, when New marks
 * clear and how a search narrows the tabs. Enter starts a game from the given saves and opens the
 * boutique. The tests then tap by name and read back OnSale, the saved codes and the sent events.
 * Expected items and sums follow from the tags and prices in Closet's catalogue.
 */
using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Tests;

public sealed class BoutiqueTests
{
    [Fact]
    public void ItOpensOnTheFirstTabWithStockAndListsLockedItemsLast()
    {
        using var game = Enter(Closet.Player);
        // TO3 is a top and costs only 5, yet it comes last because it unlocks at rank 4.
        Assert.Equal(["TO2", "BT2", "DR1", "TO3"], game.OnSale);
        game.Tap("TO3");
        Assert.True(game.Sees("Unlocks at rank 4") && game.Sees("Locked"));
        Assert.False(game.CanTap("BuyButton"));
        game.Tap("AccessoryTab");
        Assert.Equal(["NE1", "SO1", "EA1"], game.OnSale);
    }

    [Fact]
    public void BuyingChargesOnceMarksTheItemNewAndMovesOnFromAnEmptiedTab()
    {
        using var game = Enter(Closet.Player);
        game.Tap("JacketTab");
        // Not letting the game settle keeps the purchase under way, so the disabled button and the
        // blocker can be observed.
        game.Tap("BuyButton", settle: false);
        Assert.False(game.CanTap("BuyButton"));
        Assert.True(game.Assets.Menus.invisibleBlocker.IsShown());
        Assert.Equal(["icons/gem"], game.FlyingIcons.Distinct());
        Assert.Equal(
            "cg_spend_virtual_currency(spend_place_name=clothes, spend_place_value=JA1, currency_name=gems, "
            + "spend_amount=30, new_balance=70, level_id=)",
            Assert.Single(game.Sent("cg_spend_virtual_currency")).ToString());
        // JA1 was the only jacket for sale, so the boutique falls back to the clothes tab, whose
        // first item is TO2.
        Assert.Equal("TO2", game.Find<BoutiqueMenu>().selecteditem?.name);
        game.Tap("Back");

        Assert.Equal(70, game.Gems);
        Assert.Contains("JA1", Closet.Owned);
        Assert.Equal(["JA1"], PersistenceWrapper.GetNewClothesWardrobeCodes());
        var purchase = Assert.Single(game.Sent("cg_clothes_purchased"));
        Assert.Equal("shop 30 70", $"{purchase["purchase_place"]} {purchase["gems_spent"]} {purchase["gems_balance_after"]}");
        Assert.Equal("30", $"{Assert.Single(game.Sent("cg_fashion_boutique_close"))["gems_spent"]}");
    }

    /// <summary>
    /// JA1 costs 30, so 30 gems leave 0, while 29 stay untouched and a shop or an offer opens.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void GemsThatMeetThePriceExactlyBuyTheItem(int gems, bool bought)
    {
        using var game = Enter(Closet.Player with { Gems = gems });
        game.Tap("JacketTab");
        game.Tap("BuyButton", settle: false);
        game.Wait(2);

        Assert.Equal((bought, bought ? 0 : gems), (Closet.Owned.Contains("JA1"), game.Gems));
        Assert.Equal(bought ? 1 : 0, game.Sent("cg_clothes_purchased").Count);
        Assert.Equal(!bought, game.Shows<ShopMenu>() || game.Shows<SpecialOfferMenu>());
    }

    [Fact]
    public void NewMarksClearAsItemsAreSeenAndOwnedCodesDropOut()
    {
        using var game = Enter(Closet.Player.And(() => PersistenceWrapper.SetNewClothesBoutiqueCodes(["TO1", "TO2", "SO1"])));
        var dot = game.Find<BoutiqueMenu>().categoryButtons[2].newItemsIndicator;
        // TO1 is dropped as owned, and TO2 counts as seen because the boutique opens on it. SO1
        // waits on the accessory tab, which is index 2.
        Assert.Equal(["SO1"], PersistenceWrapper.GetNewClothesBoutiqueCodes());
        game.Tap("AccessoryTab");
        Assert.True(dot.Active && game.Sees("New"));
        // Being listed is not enough: SO1 keeps its mark until it is tapped.
        game.Tap("SO1");
        Assert.False(dot.Active || game.Sees("New"));
        Assert.Empty(PersistenceWrapper.GetNewClothesBoutiqueCodes());
    }

    [Fact]
    public void AnItemThatASearchKeptOutOfSightStaysNew()
    {
        using var game = Enter(Closet.Player.And(() => PersistenceWrapper.SetNewClothesBoutiqueCodes(["NE1"])));
        // NE1 normally heads the accessory tab but is not tagged Winter, so opening the tab under
        // this search does not show it.
        game.Search(Winter);
        game.Tap("AccessoryTab");
        Assert.Equal(["SO1"], game.OnSale);
        game.Tap("Back");
        Assert.Equal(["NE1"], PersistenceWrapper.GetNewClothesBoutiqueCodes());

        game.Tap("Boutique");
        Assert.True(game.Find<BoutiqueMenu>().categoryButtons[2].newItemsIndicator.Active);
    }

    [Fact]
    public void ASearchNarrowsEveryTabForOneVisit()
    {
        using var game = Enter(Closet.Player);
        game.Search(Date, Winter);
        // One matching tag is enough: TO2 and DR1 are tagged Date but not Winter.
        Assert.Equal(["TO2", "DR1"], game.OnSale);
        game.Tap("JacketTab");
        Assert.False(game.CanTap("BuyButton"));
        game.Tap("ClearSearch");
        Assert.Equal(["JA1"], game.OnSale);

        game.Search(Winter);
        game.Tap("Back");
        game.Tap("Boutique");
        Assert.Equal(4, game.OnSale.Count);
    }

    [Fact]
    public void ABoutiqueBoughtEmptyHasNoTabAndNothingToBuy()
    {
        // JA1 is the only visible item left to buy, so a single purchase empties the last tab.
        using var game = Enter(Closet.Player.Owning("EA1", "NE1", "TO2", "TO3", "BT2", "DR1", "SO1"));
        game.Tap("BuyButton");
        game.Wait(2);
        Assert.Null(game.Find<BoutiqueMenu>().currentCategory);
        Assert.False(game.CanTap("BuyButton"));
    }

    private static Play Enter(Saves saves)
    {
        var game = Play.From(saves);
        game.Tap("Boutique");
        return game;
    }
}
