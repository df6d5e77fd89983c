/*
 * Drives the level select screen of the main story: paging, paying for a level, resuming,
 * replaying, giving up and being short of energy. Open starts a game from a save and enters the
 * screen, while Playable, Energy and Running read back the buttons, the wallet and the level in
 * play. Every expected balance follows from the flat level price that the Player save publishes as
 * a remote value. Several tests skip settling or kill the game to look at moments in the middle of
 * a transition.
 */
namespace Veilmoore.Tests;

public class LevelSelectTests
{
    private const string Story = HardcodedPlaceholders.mainStoryName;

    /// <summary>
    /// Publishes six episodes of six levels, each costing 12 sun and 5 moon. From 50 of both, one
    /// paid level leaves 38 and 45, the pair that the tests below look for. In these raw strings
    /// double braces mark an inserted value and single ones are JSON.
    /// </summary>
    private static readonly Saves Player = (Saves.AfterTutorial with { SunEnergy = 50, MoonEnergy = 50 }).WithRemote(
        RemoteConfigKeys.LevelEnergyCostsMainStory,
        $$"""{"episodeCosts":[{{Six($$"""{"costs":[{{Six("""{"sunEnergy":12,"moonEnergy":5}""")}}]}""")}}]}""");

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void EveryPageShowsItsOwnLevelsUpToComingSoon(string locale)
    {
        using var game = Open(Player.Reaching(episode: 2, level: 4) with { Locale = locale });
        // The screen opens on the page of the episode reached, here the second, where levels 1 to
        // 4 are open and the fifth is not.
        Assert.Equal([true, true, true, true, false], Playable(game).Take(5));
        game.Tap("Previous");
        Assert.False(game.CanTap("Previous"));

        // Starts on the first page, which the dead "Previous" button has just confirmed, and taps
        // "Next" after the last episode as well, so it ends on the coming-soon page.
        foreach (var episode in game.Assets.Stories.GetStory(Story)?.episodes ?? [])
        {
            game.Screenshot($"level-select-{episode.episodeNumber}");
            // Playable holds an entry for each visible level, locked or not, so this count
            // compares the page with the episode's own list of levels.
            Assert.Equal(episode.levelMetadataList.Count, Playable(game).Count);
            Assert.Equal(episode.episodeNumber <= 2, game.CanTap("PlayButton"));
            Assert.False(game.Sees("Locked"));
            game.Tap("Next");
        }

        game.Screenshot("level-select-coming-soon");
        Assert.False(game.CanTap("Next") || game.CanTap("PlayButton"));
        game.Tap("More Stories");
        Assert.Single(game.Platform.Host.OpenedLinks);
    }

    [Fact]
    public void ALevelIsPaidOnceEvenIfTheGameClosesWhileItLoads()
    {
        using var game = Open(Player.Reaching(episode: 1, level: 3));
        // Not settling lets the kill land after the payment but before the story scene is up. If
        // resuming charged again, the energy would be 26 and 40 instead of 38 and 45.
        game.Tap("Play", settle: false);
        game.Kill();

        game.Tap("Story");
        game.Tap("Resume");
        game.WaitForScene("Story");
        Assert.Equal((1, 3), Running(game));
        Assert.Equal((38, 45), Energy(game));
    }

    [Fact]
    public void APaidLevelLoadsWhileItsEnergyFliesAndItsLoadingIsToldOnce()
    {
        using var game = Open(Player);
        var bar = game.Assets.Menus.CurrencyBar!;
        game.Tap("Play", settle: false);
        // Straight after the tap the button is already dead, which stops a second payment, and the
        // loading screen is not up yet. The level start is then reported while the spend animation
        // still plays, so loading does not wait for it.
        Assert.False(game.CanTap("Play") || game.Assets.Menus.loadingWithTips.IsShown());
        game.WaitUntil(() => game.Sent("cg_level_start").Any());
        Assert.True(bar.IsSpendCurrencyAnimationPlaying);

        game.WaitForScene("Story");
        game.WaitForLine();
        // "initial" belongs to the start of the game. Comparing the whole list makes a second
        // "story" entry fail.
        Assert.Equal(["initial", "story"], game.Sent("cg_loading_start").Select(sent => sent["loading_type"]));
        Assert.Equal("story", game.Sent("cg_loading_complete").Last()["loading_type"]);
        Assert.True(game.CanTap(game.Story.tapButton));
    }

    [Fact]
    public void AReplayAsksFirstThenLocksWhatFollowsAndKeepsItsRewards()
    {
        // The reward of 2-3 is marked as collected beforehand, so the end of the test can tell
        // whether a replay wipes it along with the progress.
        using var game = Open(Player.Reaching(episode: 3, level: 2)
            .And(() => PersistenceWrapper.SetIsFashionRewardCollected(Story, 2, 3)));
        game.Tap("Previous");
        game.Tap("2-3");
        game.Tap("Replay");
        game.Tap("No");
        Assert.Equal((50, 50), Energy(game));

        game.Tap("Replay");
        game.Tap("Yes");
        game.WaitForScene("Story");
        Assert.Equal((2, 3), Running(game));
        Assert.Equal((38, 45), Energy(game));
        (int Episode, int Level)[] levels = [(1, 5), (2, 2), (2, 3), (3, 1)];
        // Replaying 2-3 clears that level and what comes after it, here 3-1, while 1-5 and 2-2
        // stay completed. Episode 2 loses its completed mark because one of its levels is open
        // again, but the collected reward is kept.
        Assert.Equal(
            [true, true, false, false], levels.Select(at => PersistenceWrapper.GetIsLevelCompleted(Story, at.Episode, at.Level)));
        Assert.False(PersistenceWrapper.GetIsEpisodeCompleted(Story, 2));
        Assert.True(PersistenceWrapper.GetIsFashionRewardCollected(Story, 2, 3));
    }

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AnUnfinishedLevelLocksTheOthersUntilItIsGivenUp(string locale)
    {
        using var game = Open((Player with { Locale = locale }).Reaching(episode: 2, level: 3)
            .And(() => PersistenceWrapper.SetCurrentProgress(Story, 2, 3, 0)));
        // With 2-3 half played, it is the one level that can be entered; the page of episode 1
        // offers none at all. Giving it up opens levels 1 to 3 again, as far as the save had
        // reached.
        Assert.Equal([false, false, true, false], Playable(game).Take(4));
        Assert.False(game.Find<LevelSelectMenu>().levelRequirementsHolder.Active);
        game.Screenshot("level-select-resume");
        game.Tap("Previous");
        Assert.DoesNotContain(true, Playable(game));
        Assert.False(game.CanTap("PlayButton"));

        game.Tap("Next");
        game.Tap("StartOver");
        game.Tap("No");
        Assert.True(PersistenceWrapper.GetIsCurrentProgressExisting(Story));
        game.Tap("StartOver");
        game.Tap("Yes");
        Assert.Equal([true, true, true, false], Playable(game).Take(4));
    }

    [Theory, MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void APlayerWhoCannotPayIsSentHome(string locale)
    {
        using var game = Open(Player with { Locale = locale, SunEnergy = 2, MoonEnergy = 4 });
        game.Tap("Play");
        game.Screenshot("not-enough-energy");
        // The last parameter holds the missing amount, so this relies on the order of the event's
        // parameters. Sun lacks 12 - 2 = 10 and moon 5 - 4 = 1, each reported in an event of its
        // own.
        Assert.Equal([10L, 1L], game.Sent("cg_not_enough_energy").Select(sent => sent.Parameters[^1].Value));

        game.Tap("Go Home");
        Assert.True(game.Shows<HomeMenu>());
        Assert.Equal((2, 4), Energy(game));
        Assert.False(PersistenceWrapper.GetIsCurrentProgressExisting(Story));
    }

    /// <summary>
    /// One row names an episode that does not exist, the other a level that does not. Both
    /// positions must be dropped with a logged error, so that "Play" starts 1-1 rather than
    /// resuming.
    /// </summary>
    [Theory]
    [InlineData(99, 1)]
    [InlineData(1, 99)]
    public void ASavedPositionInNoLevelDoesNotLockTheStory(int episode, int level)
    {
        using var game = Open(Player.And(() => PersistenceWrapper.SetCurrentProgress(Story, episode, level, 0)));
        game.Tap("Play");
        game.WaitForScene("Story");
        Assert.Equal((1, 1), Running(game));
        Assert.NotEqual(0, game.IgnoreErrors("to resume - ignoring!"));
    }

    [Fact]
    public void TheMenuThemePlaysOnBothMapsAndHereAndComesBackAfterALevel()
    {
        using var game = Play.From(Player);
        Assert.True(game.Hears(audio => audio.menuTheme));
        game.Tap("Veilmoore");
        Assert.True(game.Hears(audio => audio.menuTheme));
        game.Tap("Story");
        Assert.True(game.Hears(audio => audio.menuTheme));

        game.Tap("Play");
        game.WaitForScene("Story");
        game.WaitForLine();
        Assert.False(game.Hears(audio => audio.menuTheme));

        game.Tap("Leave");
        game.WaitForScene("Menu");
        Assert.True(game.Shows<LevelSelectMenu>() && game.Hears(audio => audio.menuTheme));
    }

    /// <summary>
    /// Returns the items without brackets, so the template around it has to supply them.
    /// </summary>
    private static string Six(string json) => string.Join(',', Enumerable.Repeat(json, 6));

    private static Play Open(Saves saves)
    {
        var game = Play.From(saves);
        game.Tap("Story");
        return game;
    }

    /// <summary>
    /// Gives one entry per visible level button, in button order. A level counts as playable
    /// through either its unlocked or its completed button, so finished levels are true as well.
    /// </summary>
    private static List<bool> Playable(Play game) =>
    [
        .. game.Find<LevelSelectMenu>().buttons.Where(level => level.Node.Active)
            .Select(level => game.CanTap(level.buttonUnlocked) || game.CanTap(level.buttonCompleted)),
    ];

    private static (int, int) Energy(Play game) =>
        (game.Assets.Wallet.sunEnergy.GetValue(), game.Assets.Wallet.moonEnergy.GetValue());

    private static (int, int) Running(Play game) =>
        (game.Assets.StoryState.CurrentEpisodeNumber, game.Assets.StoryState.CurrentLevelNumber);
}
