/*
 * Checks how item codes, tags, ownership and prices are read, and then the shipped catalogue
 * itself. The ownership and price tests start a game on Closet's catalogue with a prepared save or
 * remote value, then look the items up by code. The last test runs on the shipped content, so an
 * edit to the data alone can make it fail.
 */
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// The letters before the digits must match a category as a whole, whatever their case: to1 is
    /// a top, but TOP1 is nothing.
    /// </summary>
    [Theory]
    [InlineData("to1", Top)]
    [InlineData("HS11", Hair)]
    [InlineData("TOP1", Unknown)]
    [InlineData("1TO", Unknown)]
    public void ACodeNamesItsCategory(string code, CustomizationItemCategory category) =>
        Assert.Equal(category, new CustomizationItemSO { name = code }.GetItemCategory());

    /// <summary>
    /// Enum parsing in .NET also accepts numbers and comma-separated names, so the last two cases
    /// guard against trusting it alone.
    /// </summary>
    [Theory]
    [InlineData("lunar", CustomizationItemTag.Lunar)]
    [InlineData("3", CustomizationItemTag.Unknown)]
    [InlineData("Sexy, Elegant", CustomizationItemTag.Unknown)]
    public void OnlyANameIsATag(string name, CustomizationItemTag tag) =>
        Assert.Equal(tag, CustomizationHelpers.GetTagFromName(name));

    [Fact]
    public void OwningIsExactAndTheOwnedListIsRebuiltFromRealItems()
    {
        using var game = Play.From(Closet.Player.And(() => PersistenceWrapper.SetOwnedClothesCodes(["to2", "ZZ9", "SH1"])));
        var top = game.Assets.Catalogue.GetByListOfCodes(["to2"]).Single();
        // The saved "to2" does not count as owning TO2, so the first call adds the item and the
        // second one is reported. Neither "to2" nor the unknown ZZ9 survives in the saved list.
        game.Assets.Wardrobe.AddToOwnedItems(top);
        game.Assets.Wardrobe.AddToOwnedItems(top);
        game.ExpectError("already owned");
        Assert.Equal(["SH1", "TO2"], Closet.Owned);
    }

    /// <summary>
    /// A code that matches no item exactly is passed over: ea1 leaves EA1 at 20 while JA1 still
    /// drops to 7. One unusable value discards the whole set instead, so JA1 keeps its 30 and one
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData("""{"JA1": 7, "ea1": 1, "ZZ9": 2}""", 7)]
    [InlineData("""{"JA1": 7, "EA1": "cheap"}""", 30)]
    [InlineData("""{"JA1": 7, "EA1": -5}""", 30)]
    [InlineData("""{"JA1": 99999999999999999999}""", 30)]
    [InlineData("""{"JA1": 7, "EA1": ""}""", 30)]
    [InlineData("""{"JA1": 7, "EA1": null}""", 30)]
    [InlineData("""{"JA1": "7"}""", 30)]
    [InlineData("""{"JA1": 7.5}""", 30)]
    [InlineData("null", 30)]
    public void RemotePricesApplyWholeOrNotAtAll(string prices, int jacket)
    {
        using var game = Play.From(Closet.Player.WithRemote(RemoteConfigKeys.OutfitPrices, prices));
        Assert.Equal([jacket, 20], game.Assets.Catalogue.GetByListOfCodes(["JA1", "EA1"]).Select(item => item.PriceInDiamonds));
        Assert.Equal(jacket == 30 ? 1 : 0, game.IgnoreErrors("unable to init outfit prices"));
    }

    [Theory]
    [InlineData("VictorGiftDone", 15)]
    [InlineData("LoveInterestFashionTaskDone", 0)]
    [InlineData("VictorStoryStarted", 15)]
    public void TheCropTopIsFreeOnlyWhileTheTutorialTeachesBuying(string activePhase, int price)
    {
        using var game = Play.From((Saves.Empty with { Content = Closet.Player.Content }).And(() =>
        {
            PersistenceWrapper.SetIntroComplete(1);
            // Marks the phases listed before activePhase as done, which makes activePhase the next
            // to finish. A name missing from the list would mark them all.
            HardcodedPlaceholders.tutorialDone.Split('#').TakeWhile(phase => phase != activePhase).ToList()
                .ForEach(PersistenceWrapper.SetTutorialCheckpoint);
        }));
        Assert.Equal([price, 10], game.Assets.Catalogue.GetByListOfCodes(["TO2", "BT2"]).Select(item => item.PriceInDiamonds));
    }

    [Fact]
    public void TheShippedCatalogueIsDrawnNamedAndCanMeetAnyStyleFromTheFirstRank()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var items = game.Assets.Catalogue.allItems;
        Assert.Distinct(items.Codes());
        Assert.All(items, item =>
        {
            Assert.True(item.GetItemCategory() is not (Set or Unknown) && PictureIndex.Current.Has(item.thumb), item.name);
            Assert.Equal(item.fullName, item.TranslatedName);
            Assert.NotEmpty(Localization.Current.Translate("Customization", item.name, "pt-BR"));
        });
        Assert.Equal(8, game.Assets.Wardrobe.GetItems(owned: true).Count);
        Assert.Contains(
            game.Assets.Wardrobe.GetFashionTaskFailedRecommendedByTags([], owned: false),
            item => item.fullName == "Ruffled Crop-Top");

        var styles = Enum.GetValues<CustomizationItemTag>().Where(tag => tag < CustomizationItemTag.Exclusive).ToList();
        // Pairs each style with every style, itself included, so a new style needs clothes that
        // combine with all the others.
        Assert.All(
            styles.SelectMany(first => styles.Select(second => new[] { first, second })),
            pair => Assert.NotNull(WardrobePlay.CheapestOutfit(game.Assets.Wardrobe, pair)));
    }
}
