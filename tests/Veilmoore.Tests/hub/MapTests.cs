/*
 * Walks the day map and the night map: switching between them, the places that the tutorial opens,
 * the locked tower and the popups of the day map. Finished players start from a ready save, while
 * InTutorial builds a map frozen after a given phase. Much of the checking depends on timing, so
 * taps are often left unsettled and followed by measured waits, and the order of those steps
 * matters.
 */
namespace Veilmoore.Tests;

public class MapTests
{
    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void BothWorldsAreOneTapApart(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Locale = locale });
        game.Screenshot("map-day");
        game.Tap("Help");
        game.Screenshot("help");
        game.Tap("Got It");

        game.Tap("Veilmoore");
        Assert.True(game.Shows<NightMenu>());
        game.Screenshot("map-night");

        game.Tap("Real World");
        Assert.True(game.Shows<DayMenu>());
        Assert.Equal(["Veilmoore", "RealWorld"], game.Sent("cg_world_switch").Select(sent => sent["world_id"]));
    }

    [Fact]
    public void BackLeadsToTheWorldThatThePlayerIsIn()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Tap("Veilmoore");
        game.Tap("My Home");
        game.Tap("Back");
        Assert.True(game.Shows<NightMenu>());
    }

    /// <summary>
    /// The places are listed in the order of the map's children, not in the order of unlocking,
    /// which is why My Home comes first although its phase is the last of the three.
    /// </summary>
    [Theory]
    [InlineData("Level1-1Done", "Story")]
    [InlineData("VictorGiftDone", "Story,Boutique,Hospital")]
    [InlineData("MyHomeUnlocked", "My Home,Story,Boutique,Hospital")]
    public void PlacesAppearAsTheTutorialUnlocksThem(string lastPhase, string places)
    {
        using var game = InTutorial(lastPhase);
        Assert.Equal(places.Split(','), Places(game));
        game.Screenshot($"map-after-{lastPhase}");
    }

    [Fact]
    public void TheNightWorldIsLockedUntilItsAnimationHasPlayed()
    {
        using var game = InTutorial("Level1-1Done");
        var map = game.Find<DayMenu>();
        // The message shows for a short while. Half a second in, it is visible and the lock cannot
        // be tapped; four seconds later the lock must respond again.
        game.Tap("ButtonLock", settle: false);
        game.Wait(0.5);
        Assert.True(game.Sees(HardcodedPlaceholders.veilmooreLockedMessage));
        Assert.False(game.CanTap("ButtonLock") || game.CanTap("ButtonSleep"));
        game.Screenshot("map-locked");
        game.Wait(4);
        Assert.True(game.CanTap("ButtonLock"));

        // InTutorial has destroyed the tutorial controller, so the test plays the two animations
        // and enables the sleep button itself.
        map.locationHolder.Get<Animator>()?.Play("MapButtonsPop_HospitalBoutique");
        map.bottomHolder.Get<Animator>()?.Play("Unlock");
        map.buttonSleep.Interactable = true;
        game.Settle();
        Assert.Equal(["Story", "Boutique", "Hospital"], Places(game));
        game.Tap("ButtonSleep");
        Assert.True(game.Shows<NightMenu>());
        Assert.False(game.CanTap("Academy"));
    }

    [Fact]
    public void TheLockedTowerNamesTheEpisodeThatOpensIt()
    {
        using var game = Play.From(Saves.AfterTutorial);
        game.Tap("Veilmoore");
        game.Tap("Tower");
        Assert.True(game.Sees("Complete Episode 6"));
        Assert.True(game.Shows<NightMenu>());
    }

    [Fact]
    public void TheTowerUnlocksOnceAndOnlyInViewOfThePlayer()
    {
        // Reaching episode 7 means that episode 6 is complete, which is what the locked tower asks
        // for.
        using var game = Play.From(Saves.AfterTutorial.Reaching(episode: 7));
        Assert.False(game.Find<DayMenu>().mainStoryIndicator.Active);
        var tower = game.Find<NightMenu>().huntersStoryButtonAnimator;
        // Unsettled, so that Settings covers the night map before the unlocking starts. After
        // three seconds behind it the shown flag must still be unset, or the player would have
        // missed the animation.
        game.Tap("Veilmoore", settle: false);
        game.Tap("Settings");
        game.Wait(3);
        Assert.False(PersistenceWrapper.GetIsHuntersTowerUnlockAnimationShown());

        game.Tap("Back");
        game.WaitUntil(() => tower.CurrentState == "Unlocking");
        // Interrupts the animation once it has begun. On return the tower has to come to rest as
        // "Normal", neither stuck halfway nor unlocking again.
        game.Tap("Settings");
        game.Tap("Back");
        game.Wait(3);
        Assert.Equal("Normal", tower.CurrentState);
        game.Tap("Tower");
        Assert.Equal(LoveInterest.Hunter, game.Assets.SelectedLoveInterest.selectedLoveInterest);
    }

    [Theory]
    [InlineData("StoryIntroduction", true)]
    [InlineData("Level1-2Done", false)]
    public void TheDayMapHoldsItsPopupsBackOnlyWhileATutorialStepHasRunInTheScene(string justDone, bool popsUp)
    {
        using var game = Play.From(Saves.AfterTutorial.WithRemote(RemoteConfigKeys.BlackFridayOfferDates, new
        {
            startAnnouncementDate = "2026-03-15T00:00:00",
            blackFridayStartDate = "2026-03-17T00:00:00",
            blackFridayEndDate = "2026-03-20T00:00:00",
        }));

        // The phases that follow are active again: a lesson of the story, or one that the day map starts a step of.
        game.Find<TutorialController>().RefreshActivePhases(game.Assets.TutorialPhases.GetPhaseByName(justDone)!);
        // A day away and a detour through Settings bring the player back to the day map, where a
        // waiting popup can appear.
        game.Suspend(TimeSpan.FromDays(1));
        game.Tap("Settings");
        game.Tap("Back");

        Assert.Equal(popsUp, game.Shows<BlackFridaySpecialOfferMenu>());
        // Where no popup is expected, reaching the night map through the sleep button also proves
        // that nothing covers the day map.
        game.Tap(popsUp ? "Close" : "ButtonSleep");
        Assert.True(popsUp ? game.Shows<DayMenu>() : game.Shows<NightMenu>());
    }

    /// <summary>The map as it looks after a phase, with no step of the tutorial on the screen.</summary>
    private static Play InTutorial(string lastPhase)
    {
        // The intro and the welcome are marked as done so that the splash leads on to the menu
        // scene.
        var game = Play.AtSplash(Saves.Empty.And(() =>
        {
            PersistenceWrapper.SetIntroComplete(1);
            PersistenceWrapper.SetWelcomePopUpShown(1);
            var phases = HardcodedPlaceholders.tutorialDone.Split('#');
            // The end of a range is exclusive, hence the + 1: a phase at index 2 marks indexes 0,
            // 1 and 2. A name that is not in the list gives index -1 and marks no phase, so
            // callers must spell it exactly.
            Array.ForEach(phases[..(Array.IndexOf(phases, lastPhase) + 1)], PersistenceWrapper.SetTutorialCheckpoint);
        }));
        game.WaitForScene("Menu");
        // This has to wait for the menu scene, where the controller is found. Destroying it first
        // keeps it from starting another step after its menu is hidden.
        game.Find<TutorialController>().Node.Destroy();
        game.Assets.Menus.HideMenu(game.Assets.Menus.interactiveTutorialMenu);
        game.Settle();
        return game;
    }

    private static IEnumerable<string> Places(Play game) =>
        game.Find<DayMenu>().locationHolder.Children.Where(game.CanTap).Select(place => place.Name);
}
