/*
 * Plays through the love interests' profile pages with taps and checks what each page shows, plays
 * and records. Every test builds its save from the shared Player, starts its own game from it and
 * reads the result from the screen, the sound or the sent events. Two tests cover moving in and
 * out of the pages, and the other three cover gifts and the relationship bar, whose level sizes
 * come from a table put into the remote config before the game starts.
 */
namespace Veilmoore.Tests;

public sealed class ProfileTests
{
    private static readonly Saves Player = Saves.AfterTutorial.WithSideStoriesOpen();

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void EachManHasHisOwnProfileStoryAndTheme(string locale)
    {
        // Asher and Hunter get episodes read and Victor gets none, which is the difference that
        // the indicator check in the loop turns on.
        using var game = Play.From(
            Player.HavingRead(LoveInterest.Asher, 4).HavingRead(LoveInterest.Hunter, 1) with { Locale = locale });
        foreach (var who in Enum.GetValues<LoveInterest>())
        {
            var profile = LoveInterestProfile.Of(who);
            game.Visit(who);
            Assert.True(game.Sees(profile.Name) && game.Sees(profile.Hobby));
            Assert.Equal($"LoveInterestMenu_{who}", game.Assets.Menus.GetCurrentFullMenu()?.GetNameForAnalytics());
            Assert.Equal(who == LoveInterest.Victor, game.Find<LoveInterestMenu>().episodesNewIndicator.Active);
            game.Screenshot($"profile-{who}");

            game.Tap("HisStory");
            game.Screenshot($"episodes-{who}");
            game.Tap("Back");
            Assert.True(game.Hears(profile.Theme));

            game.Tap("Back");
            // Going back from Victor's page must land on the day menu, and from the others' pages
            // it must not, though the menu theme has to return either way.
            Assert.Equal(who == LoveInterest.Victor, game.Shows<DayMenu>());
            Assert.True(game.Hears(audio => audio.menuTheme));
        }
    }

    [Fact]
    public void LeavingWhileHisThemeIsStillComingInEndsOnTheMenuTheme()
    {
        using var game = Play.From(Player);
        // Not settling leaves the change of music unfinished, so that Back arrives 0.4 seconds
        // into it.
        game.Tap("Hospital", settle: false);
        game.Wait(0.4);
        game.Tap("Back");
        Assert.True(game.Hears(audio => audio.menuTheme));
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void GivingSpendsTheChosenGiftAndRaisesTheRelationship(string locale)
    {
        // The sizes are chosen so that the second gift crosses a level. Two VI2 at 60 make 120,
        // which passes the 100 of the first level and leaves 20. VI1 adds 10, and 30 of the second
        // level's 200 fills the bar to 0.15.
        var worth = new GiftRewards { rewards = [new("VI1", 10, 1), new("VI2", 60, 1)] };
        // VI3 with a count of zero and Asher's AS1 are there to be left out, since Victor's tray
        // may offer only VI1 and VI2.
        using var game = Play.From((Player with { Locale = locale })
            .WithGifts(new() { ["VI1"] = 1, ["VI2"] = 2, ["VI3"] = 0, ["AS1"] = 1 })
            .WithRemote(RemoteConfigKeys.GiftsData, worth)
            .WithRemote(RemoteConfigKeys.LoveInterestRelationshipData, RelationshipTables.Of(100, 200)));
        var (profile, tray) = (game.Find<LoveInterestMenu>(), game.Find<GiftsPopup>());
        game.Visit(LoveInterest.Victor);
        Assert.True(profile.giftsNewIndicator.Active);
        game.Tap("Gifts");
        Assert.Equal(["VI1", "VI2"], tray.giftHolders.Select(holder => holder.gift?.name));
        game.Tap("VI2");
        game.Screenshot("gifts");

        game.Tap("Give", settle: false);
        // Half a second after the tap the gift is still on its way, and until it lands another one
        // cannot be given.
        game.Wait(0.5);
        Assert.False(game.CanTap("Give"));
        game.Screenshot("gift-flying");
        game.Tap("Give", settle: false);
        game.WaitUntil(() => profile.relationshipBar.levelUpParticles.Active);
        Assert.Equal("Joy", profile.characters[LoveInterest.Victor].animator.CurrentState);
        game.Screenshot("gift-received");
        // Both VI2 are spent by now, so the selection has to have moved on to VI1 without a tap.
        Assert.Equal("VI1", tray.selectedGift?.name);

        game.Tap("Give");
        Assert.Equal(0.15f, profile.relationshipBar.fillBar.FillAmount, 0.001f);
        Assert.Equal(["Roses", "Roses", "Coffee"], game.Sent("cg_gift_used").Select(sent => sent["gift_name"]));
        Assert.True(game.Sees("Friends"));
        Assert.False(game.CanTap("Give"));
        game.Screenshot("gifts-none");

        game.Tap("Close");
        Assert.True(game.CanTap("Gifts"));
        Assert.False(profile.giftsNewIndicator.Active);
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheBarNamesTheNextLevelUntilThereIsNone(string locale)
    {
        // The first level needs just 1, so a single gift passes it. The second is the last in the
        // table, which is why the popup then shows a dash for the next one.
        using var game = Play.From((Player with { Locale = locale })
            .WithGifts(new() { ["VI1"] = 1 })
            .WithRemote(RemoteConfigKeys.LoveInterestRelationshipData, RelationshipTables.Of(1, 1000)));
        game.Visit(LoveInterest.Victor);
        game.Tap("RelationshipBar");
        Assert.True(game.Sees("Strangers") && game.Sees("Friends"));
        game.Screenshot("relationship");
        game.Tap("Close");

        game.GiveGifts();
        game.Tap("RelationshipBar");
        Assert.Equal("-", game.Find<RelationshipInfoPopup>().nextRelationshipLevelText.Text);
    }

    [Fact]
    public void ALevelBeyondTheTableShowsAFullBarAndKeepsTheLastName()
    {
        // The table ends at level 3 while the save stands at level 6, so both the bar and the
        // popup have to cope with a level that has no entry. The two errors expected at the end
        // are part of that behaviour.
        using var game = Play.From(Player
            .WithRemote(RemoteConfigKeys.LoveInterestRelationshipData, RelationshipTables.Of(10, 10, 10))
            .And(() => PersistenceWrapper.SetRelationshipPlayerExperience(LoveInterest.Victor, 6, 0, 1000)));
        game.Visit(LoveInterest.Victor);
        game.Tap("RelationshipBar");

        var popup = game.Find<RelationshipInfoPopup>();
        Assert.Equal(1, game.Find<RelationshipBar>().fillBar.FillAmount);
        Assert.Equal("Soulmates", game.Find<LoveInterestMenu>().relationshipStatusText.Text);
        Assert.Equal(("Soulmates", "-"), (popup.currentRelationshipLevelText.Text, popup.nextRelationshipLevelText.Text));
        game.ExpectError("showing full bar");
        game.ExpectError("could not find data for level 6");
    }
}
