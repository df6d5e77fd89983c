/*
 * Plays through a story in which a paid answer is pressed with no gems, then checks each way of
 * getting the gems and answering again. Every test opens its game from a save and calls
 * PressPremiumAnswer first. Those that go on to buy and answer pass the returned index to PayFor,
 * after CancelThenBuy has cancelled one payment and completed the next. The helpers share nothing
 * but the game and compare its wallet before and after each step.
 */
using static Veilmoore.Tests.ShopRecords;

namespace Veilmoore.Tests;

/// <summary>Purchases that begin with a premium answer the player cannot afford.</summary>
public class StoryPurchaseTests
{
    [Theory]
    [InlineData("Gems", "GemsChest")]
    [InlineData("Packs", "PackGift")]
    public void AProductBoughtInTheShopPaysForTheAnswer(string tab, string name)
    {
        using var game = Play.From(Saves.AfterTutorial with { Gems = 0 });
        var answer = PressPremiumAnswer(game);
        game.Tap(tab);
        // The shop's button carries the product's own name, so one string serves as both button
        // and product.
        CancelThenBuy(game, name, name);
        game.Tap("Back");
        PayFor(game, answer);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheFirstPurchaseOfferPopsUpOnceAndThenWaitsInTheShop(string locale)
    {
        using var game = Play.From(Awaiting(Generic) with { Gems = 0, Locale = locale });
        var answer = PressPremiumAnswer(game);
        game.Settle();
        game.Screenshot("story-offer");
        Assert.False(game.Shows<ShopMenu>());
        game.Tap("Close");

        // The offer was closed unbought, so the same answer now leads to the shop, where the offer
        // is listed under its name.
        game.Answer(answer);
        game.Settle();
        game.Screenshot("story-shop");
        game.Tap(Generic);
        CancelThenBuy(game, "Buy offer", Generic);
        // Once bought, the offer can no longer be tapped in the shop.
        Assert.False(game.CanTap(Generic));
        game.Tap("Back");
        PayFor(game, answer);
    }

    [Theory]
    [InlineData(Generic, null)]
    [InlineData(Lunar, "Close")]
    [InlineData(Christmas, "Go to Wardrobe")]
    public void AnOfferRaisedByTheAnswerIsBoughtOverTheStage(string name, string? leaveRewardsBy)
    {
        // The same array sets what the offer contains and what must be owned afterwards: nothing
        // for the generic offer, DR10 for the others.
        string[] clothes = leaveRewardsBy is null ? [] : ["DR10"];
        using var game = Play.From((Awaiting(name) with { Gems = 0 })
            .WithOffer(name, new { activationEvent = "OutOfGems" }, clothes));
        var answer = PressPremiumAnswer(game);
        CancelThenBuy(game, "Buy offer", name);
        // Filtering to DR10 ignores clothes owned from the start, and comparing lists also fails
        // if DR10 is listed twice.
        Assert.Equal(clothes, game.Assets.Wardrobe.GetItems(owned: true).Select(item => item.name).Where(code => code == "DR10"));
        if (leaveRewardsBy is not null)
        {
            game.Tap(leaveRewardsBy);
        }

        // This way out opens another menu, which has to be left before the question can be
        // answered again.
        if (leaveRewardsBy == "Go to Wardrobe")
        {
            Assert.True(game.Shows<CustomizationMenu>());
            game.Tap("Back");
        }

        PayFor(game, answer);
    }

    [Fact]
    public void AnOfferBoughtOverTheStageFliesOnlyToTheGemCounterThatTheStageShows()
    {
        using var game = Play.From((Awaiting(Generic) with { Gems = 0 }).WithOffer(Generic, new { activationEvent = "OutOfGems" }));
        PressPremiumAnswer(game);

        // Without settling, the test goes on while the icons are still in flight.
        game.Purchase("Buy offer", settle: false);
        game.WaitUntil(() => game.FlyingIcons.Count > 0);

        Assert.Equal(["icons/gem"], game.FlyingIcons.Distinct());
    }

    private static int PressPremiumAnswer(Play game)
    {
        var episode = game.Assets.Stories.GetEpisode(HardcodedPlaceholders.mainStoryName, 1);
        Assert.NotNull(episode);
        episode.DeserializeLevels();
        episode.CreateLevels();
        var level = episode.levels.First(each => each.GetAllPremiumChoiceLines().Count > 0);
        var question = level.GetAllPremiumChoiceLines()[0];
        game.OpenLevel(level: level.number, lineId: question.id);

        // The position in the full list of choices, not among the paid ones, because that is what
        // Answer takes.
        var answer = question.choices.FindIndex(choice => choice.isPaid);
        game.Answer(answer);
        return answer;
    }

    private static void CancelThenBuy(Play game, string button, string name)
    {
        var before = game.Wallet;
        game.CancelPurchase(button);
        Assert.Equal(before, game.Wallet);
        game.Purchase(button);
        Assert.Equal(before.Plus(game.Assets.Shop.Products.Single(product => product.name == name)), game.Wallet);
        // Exactly one event after both attempts shows that the cancelled one was not reported as a
        // purchase.
        Assert.Single(game.Sent("cg_purchase_made"));
    }

    private static void PayFor(Play game, int answer)
    {
        // Both values are read before answering, since the answer changes the line and the gems.
        var (question, gems) = (game.Line, game.Wallet.Gems);
        game.Answer(answer);
        game.WaitUntil(() => game.Line != question);
        Assert.Equal(gems - game.Assets.PremiumChoicePrices.GetPrice(HardcodedPlaceholders.mainStoryName), game.Wallet.Gems);
    }
}
