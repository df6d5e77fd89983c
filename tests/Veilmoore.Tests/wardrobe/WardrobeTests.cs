/*
 * Plays the wardrobe screen on Closet's catalogue: dressing, dots for new items, tag search,
 * renaming, ranking up and leaving. Each test prepares a save, opens the wardrobe and compares the
 * menu with what was tapped or stored. Outside a fashion task a look goes into the save as it is
 * made, so Closet.Worn can be read straight after a tap.
 */
using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void ALookIsSavedAsItIsMadeAndSurvivesARestart()
    {
        using var game = Play.From(Closet.Player.Owning("JA1"));
        game.OpenWardrobe();
        game.Tap("CategorySkinColor");
        game.Tap("Skin3");
        Array.ForEach(["DR6", "HS12", "JA1"], game.Wear);
        Assert.Equal("wardrobe", game.Sent("cg_clothes_equipped")[^1]["place"]);

        // Nothing was confirmed before this, so the look comes back only if each change was stored
        // at once.
        game.Kill();
        var avatar = game.OpenWardrobe().MeSceneCharacter;
        // DR6 took the place of the starting top and bottom, while the shoes, SH1, stayed on.
        Assert.Equal(["DR6", "HS12", "JA1", "SH1"], avatar.currentlyWornClothesItems.Codes().Order());
        Assert.True(game.SeesPicture("clothes/DR6#Front") && game.SeesPicture("avatar/skin-3#Body"));
        game.Tap("Back");
        Assert.True(game.Shows<DayMenu>());
    }

    /// <summary>
    /// A jacket can go, but a top or hair stays on and stays marked when pressed again.
    /// </summary>
    [Theory]
    [InlineData("JA1", false)]
    [InlineData("TO2", true)]
    [InlineData("HS11", true)]
    public void ASecondPressTakesOffOnlyWhatSheCanGoWithout(string code, bool staysOn)
    {
        using var game = Play.From(Closet.Player.Owning(code));
        var list = game.OpenWardrobe().customizationItemHolder;
        game.Wear(code);
        game.Tap(code);
        Assert.Equal(staysOn, Closet.Worn.Contains(code));
        Assert.Equal(
            staysOn ? [code] : [], list.items.Where(tile => tile.selectedMarker.Active).Select(tile => tile.Item).Codes());
    }

    [Fact]
    public void DotsGoOutWithTheLastNewItemUnderThem()
    {
        using var game = Play.From(
            Closet.Player.Owning("EA1", "SO1").And(() => PersistenceWrapper.SetNewClothesWardrobeCodes(["EA1", "SO1"])));
        var wardrobe = game.OpenWardrobe();
        // EA1 lights Earring and SO1 lights Socks, and either one keeps their parent, Accessory,
        // lit.
        Assert.Equal(["Accessory", "Socks", "Earring"], Dots());
        game.Wear("SO1");
        Assert.Equal(["Accessory", "Earring"], Dots());
        Assert.Equal(["EA1"], PersistenceWrapper.GetNewClothesWardrobeCodes());
        game.OpenCategory(CustomizationItemCategory.Earring);
        Assert.True(game.Sees("New"));
        // Showing EA1 in the open list left it new; only the tap clears it.
        game.Tap("EA1");
        Assert.False(game.Sees("New"));
        Assert.Empty(Dots());

        IEnumerable<string> Dots() =>
        [
            .. wardrobe.categoryButtons.Where(entry => entry.newItemsIndicator.Active).Select(entry => $"{entry.category}"),
            .. wardrobe.subcategoryButtons.Where(entry => entry.newItemsIndicator.Active).Select(entry => $"{entry.category}"),
        ];
    }

    [Fact]
    public void ASearchDisablesWhatItLeavesEmptyUntilItIsCleared()
    {
        using var game = Play.From(Closet.Player);
        var wardrobe = game.OpenWardrobe();
        // DR6 is the only Summer item, so clothes as a whole still has something to list, while
        // hair and tops do not.
        game.Search(Summer);
        Assert.False(game.CanTap("CategoryHairstyle"));
        game.Tap("CategoryClothes");
        Assert.Equal(["DR6"], game.Listed);
        Assert.Equal("Clothes", wardrobe.categoryNameText.Text);
        Assert.False(game.CanTap("SubcategoryTop"));

        game.Tap("ClearSearch");
        Assert.True(game.CanTap("CategoryHairstyle"));
        Assert.False(game.CanTap("ClearSearch"));
    }

    [Fact]
    public void TheSearchHoldsFourTagsAcrossOpeningsAndClosingItDropsThemAll()
    {
        using var game = Play.From(Closet.Player);
        var wardrobe = game.OpenWardrobe();
        game.Search(Winter, Date, Urban);
        // Three tags are held already, so Sexy is the fourth and Lunar is refused.
        game.Search(Sexy, Lunar);
        Assert.Equal([Sexy, Date, Urban, Winter], wardrobe.allCurrentTags);
        // Date was chosen before, so tapping it switches it off and frees the place that Lunar
        // takes. The resulting list is not in order of tapping.
        game.Search(Date, Lunar);
        Assert.Equal([Sexy, Urban, Lunar, Winter], wardrobe.allCurrentTags);

        game.Tap("Search");
        // Close does not return to the applied search: it clears those tags as well.
        game.Tap("Close");
        Assert.Empty(wardrobe.allCurrentTags);
        game.Tap("Search");
        Assert.False(game.SeesPicture("icons/check"));
    }

    [Fact]
    public void ANewNameShowsAtOnce()
    {
        using var game = Play.From(Closet.Player);
        var wardrobe = game.OpenWardrobe();
        game.Tap("ChangeName");
        // Presses as often as a name can have characters, which clears the old name whatever its
        // length.
        game.Press(Key.Backspace, PersistenceWrapper.maxNameLength);
        game.Type("Ines");
        game.Tap("Save");
        Assert.Equal("Ines", wardrobe.playerNameText.Text);
        Assert.True(game.Shows<CustomizationMenu>());
    }

    [Fact]
    public void RankingUpLightsTheBoutiqueAndUnlocksItsClothes()
    {
        // Starts one rank below the 4 that TO3 asks for, with no experience missing, so a single
        // LevelUp unlocks it.
        using var game = Play.From(Closet.Player.And(() => PersistenceWrapper.SetExperienceData(3, 1_000_000, needed: 0)));
        var wardrobe = game.OpenWardrobe();
        Assert.False(wardrobe.newItemsInBoutiqueIndicator.Active);
        game.Tap("LevelUp");
        game.Tap("Collect");
        Assert.True(wardrobe.newItemsInBoutiqueIndicator.Active);
        game.Tap("Boutique");
        game.Tap("TO3");
        Assert.True(game.CanTap("BuyButton"));
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void BackAsksFirstWhenSheDoesNotWearWhatIsSaved(string locale)
    {
        // A top and a dress cannot be worn together, so the avatar drops TO1 on loading and no
        // longer matches the save, which makes Back ask.
        using var game = Play.From((Closet.Player with { Locale = locale })
            .And(() => PersistenceWrapper.SetCurrentClothesCodes(["HS1", "TO1", "DR6"])));
        game.OpenWardrobe();
        game.Tap("Back");
        Assert.True(game.Sees(HardcodedPlaceholders.wardrobeExitConfirmationMessage));
        game.Screenshot("wardrobe-exit");
        // Return leaves the mismatch as it was, so the next Back asks again and Exit can be
        // tapped.
        game.Tap("Return");
        game.Tap("Back");
        game.Tap("Exit");
        Assert.True(game.Shows<DayMenu>());
    }
}
