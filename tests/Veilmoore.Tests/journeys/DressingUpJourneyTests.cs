/*
 * Follows clothes through the game, from the wardrobe and the boutique to the figure on the stage
 * and the fashion tasks inside a story. The helpers at the bottom start the first level and read
 * on to its task, handing back the line it stands on so that a test can tell whether the story has
 * moved. Purchases are checked from two sides, by the gems and clothes the player has afterwards
 * and by the events that were sent.
 */
using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Tests;

/// <summary>Clothes from the map to the stage, by taps alone.</summary>
public sealed class DressingUpJourneyTests
{
    private static readonly Saves Rich = Saves.AfterTutorial with { Gems = 500, SunEnergy = 50, MoonEnergy = 50 };

    [Fact]
    public void ALookSurvivesARestartAndShowsOnTheStage()
    {
        using var game = Play.From(Rich);
        game.Tap("Wardrobe");
        game.Tap("CategorySkinColor");
        game.Tap("Skin4");
        game.Wear("HS12");
        game.Wear("DR6");
        game.Tap("Save");

        game.Restart();
        StartFirstLevel(game);
        // Which line is reached does not matter here. Reading goes on until the figure is drawn,
        // because the checks for clothes mean nothing before that.
        game.ReadUntil(_ => game.SeesPicture("avatar/skin-4#Head"));
        Assert.True(game.SeesPicture("clothes/DR6#Front") && game.SeesPicture("clothes/HS12#Front"));
        Assert.False(game.SeesPicture("clothes/TO1#Front") || game.SeesPicture("clothes/TO1#Tucked"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStoryGoesOnAfterATaskWhetherItIsMetOrNot(bool passes)
    {
        using var game = Play.From(Rich);
        var task = ReadToTask(game);
        if (passes)
        {
            game.Screenshot("story-task");
            game.PassFashionTask();
        }
        else
        {
            // Saving an unmet look asks for confirmation first. Return must lead back to the very
            // same line, and only then is the task really left unmet.
            game.Tap("Save");
            Assert.True(game.Sees(HardcodedPlaceholders.fashionTaskExitConfirmationMessage));
            game.Tap("Return");
            Assert.Same(task, game.Line);
            game.LeaveFashionTaskUnmet();
        }

        Assert.False(game.Shows<CustomizationMenu>());
        Assert.Equal(passes, game.Assets.StoryState.isFashionTaskCompleted);
        Assert.Equal(passes ? 1 : 0, game.Sent("cg_fashion_task_done").Count);
        game.ReadLevel();
        Assert.IsType<EndLevelLine>(game.Line);
    }

    [Fact]
    public void TheBoutiqueAndTheShopLeadBackToTheTaskOfAStory()
    {
        using var game = Play.From(Rich);
        var task = ReadToTask(game);
        game.Tap("Boutique");
        game.Tap("BuyButton");
        Assert.Equal("main_story_fashion_task", Assert.Single(game.Sent("cg_clothes_purchased"))["purchase_place"]);
        game.Tap("GemsCounter");
        // The first Back leaves the shop and the second the boutique, after which the story must
        // still stand at its task.
        game.Tap("Back");
        game.Tap("Back");
        Assert.Same(task, game.Line);
        game.PassFashionTask();
        Assert.NotSame(task, game.Line);
    }

    [Theory]
    [InlineData("li_fashion_task")]
    [InlineData("li_fashion_task_after_fail")]
    public void AFailedTaskOfALoveInterestIsRescuedByBuying(string place)
    {
        using var game = Play.From(Rich.Reaching(episode: 2));
        game.Visit(LoveInterest.Victor);
        game.Tap("HisStory");
        game.ChooseSideEpisode(1);
        var wardrobe = game.WaitForFashionTask();
        game.Tap("Save");
        Assert.Equal("Sadness", wardrobe.MeSceneCharacter.animator.CurrentState);
        // Takes the first recommended item that the player does not own, so the test follows the
        // catalogue and works out the price from the item below.
        var item = game.Assets.Wardrobe.GetFashionTaskFailedRecommendedByTags(wardrobe.RequiredTags, owned: false)[0];
        // The first way picks the item on the screen of the failed task and retries. The second
        // goes round by the boutique, where buying alone is not enough and the item has to be put
        // on before saving again.
        if (place == "li_fashion_task")
        {
            game.Tap(item.name);
            game.Tap("Retry");
        }
        else
        {
            game.Tap("Boutique");
            game.Tap($"{item.GetItemCategory().Group()}Tab");
            game.Tap(item.name);
            game.Tap("BuyButton");
            game.Tap("Back");
            game.Wear(item.name);
        }

        game.Tap("Save");
        game.WaitForScene("Story");
        Assert.Equal(HardcodedPlaceholders.victorStoryName, game.Assets.StoryState.StoryName);
        Assert.Contains(item.name, Closet.Worn);
        // The 500 is what Rich starts with, so exactly one price may be gone.
        Assert.Equal(500 - item.PriceInDiamonds, game.Gems);
        var purchase = Assert.Single(game.Sent("cg_clothes_purchased"));
        Assert.Equal([place, "Victor_1"], [purchase["purchase_place"], purchase["level_id"]]);
    }

    /// <summary>
    /// Each row is a list of buttons split at the spaces, and each is a different way to try to buy
    /// TO2: in the boutique, in the wardrobe and after a failed task.
    /// </summary>
    [Theory]
    [InlineData("Boutique ClothesTab BuyButton")]
    [InlineData("CategoryClothes TO2 BuyItem")]
    [InlineData("Save TO2")]
    public void APurchaseOneGemShortChangesNothingAndOffersMoreGems(string taps)
    {
        // The small catalogue's cheapest dress-up for Victor's first date is its crop-top, at 15 gems.
        using var game = Play.From((Closet.Player with { Gems = 14, SunEnergy = 50, MoonEnergy = 50 }).Reaching(episode: 2));
        game.Visit(LoveInterest.Victor);
        game.Tap("HisStory");
        game.ChooseSideEpisode(1);
        Assert.Equal([Date], game.WaitForFashionTask().RequiredTags);
        var (owned, worn) = (Closet.Owned, Closet.Worn);
        Array.ForEach(taps.Split(' '), button => game.Tap(button));

        Assert.Equal(14, game.Gems);
        Assert.Equal(owned, Closet.Owned);
        Assert.Equal(worn, Closet.Worn);
        Assert.Empty(game.Sent("cg_clothes_purchased"));
        var shortfall = Assert.Single(game.Sent("cg_not_enough_gems"));
        // The event names the item, the 14 gems in hand and the 1 that is missing from the price
        // of 15.
        Assert.Equal(
            "Victor_1 TO2 14 1",
            $"{shortfall["level_id"]} {shortfall["spend_place"]} {shortfall["gem_balance"]} {shortfall["missing_gems"]}");
        // Either screen will do as the offer of gems, but the invisible blocker must be gone, or
        // the player could not go on.
        Assert.True(game.Assets.Menus.shopMenu.IsShown() || game.Assets.Menus.specialOfferPopup.IsShown());
        Assert.False(game.Assets.Menus.invisibleBlocker.IsShown());
    }

    private static void StartFirstLevel(Play game)
    {
        game.Tap("Story");
        game.Tap("Play");
        game.WaitForScene("Story");
    }

    /// <summary>
    /// Waits for the task to open before returning. Callers compare the returned line by identity,
    /// so it has to be the object itself and not its text.
    /// </summary>
    private static Line? ReadToTask(Play game)
    {
        StartFirstLevel(game);
        game.ReadUntil(line => line is FashionLine);
        game.WaitForFashionTask();
        return game.Line;
    }
}
