/*
 * Follows a fashion task from the wardrobe through saving, the popup after a failed try, the
 * boutique and the way out. OpenTask stores the wanted tags and opens the wardrobe on them. The
 * tests then save, buy or leave, and read the marks, the popup's tiles, the lit boutique tiles and
 * the gems. One test reaches its task through a story line instead, to cover a tag that cannot be
 * parsed.
 */
using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Tests;

public sealed class FashionTaskTests
{
    [Fact]
    public void MarksFollowTheLookAndAnItemBoughtFromTheListKeepsItsPlace()
    {
        using var game = Play.From(Closet.Player);
        var wardrobe = game.OpenTask(Vintage, Casual, Elegant);
        Assert.False(game.CanTap("Back"));
        // The starting look already meets Casual before anything is chosen.
        Assert.Equal([Casual], Met());

        // EA1 is bought here for 20 and carries both missing tags, Vintage and Elegant.
        game.Wear("EA1");
        Assert.Equal([Vintage, Casual, Elegant], Met());
        Assert.Equal("ClickHere", wardrobe.saveButtonAnimator.CurrentState);
        Assert.Equal("wardrobe", Assert.Single(game.Sent("cg_clothes_purchased"))["recommendation_location"]);

        // A second tap takes the bought item off and charges nothing more, so 100 - 20 = 80 gems
        // remain.
        game.Tap("EA1");
        Assert.Equal([Casual], Met());
        Assert.Equal(80, game.Gems);

        IEnumerable<CustomizationItemTag> Met() =>
            wardrobe.taskMarks.tagObjects.Where(mark => mark.Node.Get<Animator>()?.CurrentState == "Pressed")
                .Select(mark => mark.tag);
    }

    /// <summary>
    /// Items on sale come first, by price, and the list stops at three. Elegant gives BT2 (10), EA1
    /// and NE1 (20 each) and leaves out DR1 (60). Once those three are owned, DR1 leads and NE1
    /// falls off the end.
    /// </summary>
    [Theory]
    [InlineData(Elegant, "", "BT2 EA1 NE1")]
    [InlineData(Elegant, "BT2 EA1 NE1", "DR1 BT2 EA1")]
    [InlineData(Urban, "", "JA1")]
    public void AFailedTaskRecommendsTheCheapestOnSaleThenWhatIsOwned(
        CustomizationItemTag tag, string owned, string expected)
    {
        using var game = Play.From(Closet.Player.Owning(owned.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        game.OpenTask(Casual, tag);
        game.Tap("Save");
        Assert.Equal(expected.Split(' '), game.Find<FashionTaskFailedPopUp>().itemsHolder.Children.Select(tile => tile.Name));
        Assert.False(game.Sees("Add these styles to your look:") || game.Sees("Tap an item to buy it and put it on."));
    }

    [Fact]
    public void AnItemBoughtInTheFailedPopupIsNotSoldAgainByTheListBehindIt()
    {
        using var game = Play.From(Closet.Player);
        game.OpenTask(Urban);
        game.Tap("CategoryJacket");
        game.Tap("Save");
        game.Tap("JA1");
        game.Tap("Retry");
        // The popup bought JA1 and put it on, so this tap must take it off. A list that still held
        // it as unowned would offer it for sale again.
        game.Tap("JA1");
        Assert.False(game.Shows<BuyItemPopup>());
        Assert.DoesNotContain("JA1", Closet.Worn);
        Assert.Equal(70, game.Gems);
    }

    [Fact]
    public void TheBoutiqueLightsWhatIsMissingForOneVisit()
    {
        using var game = Play.From(Closet.Player);
        game.OpenTask(Casual, Elegant);
        game.Tap("Save");
        game.Tap("Boutique");
        var boutique = game.Find<BoutiqueMenu>();
        // TO3 is Elegant too but locked, so it stays unlit, and the jacket tab has nothing that
        // would help.
        Assert.Equal(["BT2", "DR1", "Clothes", "Accessory"], Lit());
        game.Tap("AccessoryTab");
        Assert.Equal(["NE1", "EA1", "Clothes", "Accessory"], Lit());
        game.Tap("Back");
        game.Tap("Boutique");
        Assert.Empty(Lit());

        IEnumerable<string> Lit()
        {
            // Gives the animators time to change state before they are read.
            game.Wait(0.3);
            return boutique.Tiles.Where(tile => IsLit(tile.animator)).Select(tile => tile.Item.name)
                .Concat(boutique.categoryButtons.Where(tab => IsLit(tab.animator)).Select(tab => $"{tab.category}"));
        }

        static bool IsLit(Animator animator) => animator.CurrentState == "Highlighted";
    }

    [Fact]
    public void CancellingDropsTheTaskAndOnlyTheFirstTaskExplainsItself()
    {
        using var game = Play.From(Closet.Player);
        var started = false;
        // The exit action outlives the cancelled task: leaving does not run it, but passing the
        // next task does.
        game.OpenTask(Date).SetOnExitAction(() => started = true);
        game.LeaveFashionTaskUnmet();
        Assert.True(game.Shows<DayMenu>());
        Assert.False(started || game.Assets.FashionTask.IsLoveInterestFashionTaskActive);

        game.OpenTask(Summer);
        Assert.Equal(1, PersistenceWrapper.GetFashionTaskTutorialPopUpCounter());
        Assert.False(game.Sees("Date"));
        game.PassFashionTask();
        Assert.True(started);
        Assert.Equal(100, game.Gems);
        Assert.False(game.Assets.FashionTask.IsLoveInterestFashionTaskActive);
    }

    [Fact]
    public void AStoryTaskWithNoKnownStyleSellsNothingAndIsMetAsItStands()
    {
        // Glittery is no known tag, so the task is left with no requirement and any look meets it.
        using var game = InlineLevel.Open("Nara: Dress up.\n@fashion Glittery\nNara: Lovely.\n@end");
        game.ReadUntil(line => line is FashionLine);
        var wardrobe = game.WaitForFashionTask();
        game.ExpectError("Could not parse fashion tag Glittery");
        game.OpenCategory(CustomizationItemCategory.Top);
        Assert.Equal(game.Assets.Wardrobe.GetItems(owned: true, CustomizationItemCategory.Top).Codes(), game.Listed);
        game.Tap("CloseSubcategories");
        Assert.False(game.CanTap("CategoryAccessory") || game.CanTap("CategoryJacket"));

        game.Tap("Save", settle: false);
        game.WaitUntil(() => !game.Shows<CustomizationMenu>());
        game.IgnoreErrors("fashion task results");
        Assert.True(game.Assets.StoryState.isFashionTaskCompleted);
        Assert.DoesNotContain(wardrobe.taskMarks.tagObjects, mark => mark.Node.Active);
    }

    [Fact]
    public void WithNothingToRecommendTheFailedPopupStaysAway()
    {
        using var game = Play.From(Closet.Player);
        // Closet has no Lunar item, so there is nothing to recommend, and Save must stay usable
        // for another try.
        game.OpenTask(Lunar);
        game.Tap("Save");
        Assert.False(game.Shows<FashionTaskFailedPopUp>());
        Assert.True(game.CanTap("Save"));
    }
}
