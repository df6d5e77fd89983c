/*
 * Walks one player through collecting energy, reading and replaying two main levels and reading a
 * side episode twice, and checks what was paid and earned along the way. Player fixes the fares,
 * rewards and cooldown through remote settings, so the expected sums follow from the constants
 * here and not from the shipped balance. The steps form one chain: the energy collected first pays
 * for the readings after it, so adding or dropping a reading changes the final figures.
 * FinishMainLevel and Replay share the path from a chosen level back to the level list.
 */
namespace Veilmoore.Tests;

/// <summary>The whole round of energy, levels, rewards and gifts, on small numbers of its own.</summary>
public sealed class EverydayJourneyTests
{
    private const string MainStory = HardcodedPlaceholders.mainStoryName;
    /// <summary>
    /// Six fares, 60 in all, are collected at the start; four main readings and two side readings
    /// at 10 each use them up.
    /// </summary>
    private const int Fare = 10;
    private const int LevelGems = 3;
    private const int EpisodeGems = 20;
    private const int SkipPrice = 4;

    /// <summary>Two levels from the end of the first episode, a little short of the second rank, with no sun energy.</summary>
    private static readonly Saves Player = (Saves.AfterTutorial with { Gems = SkipPrice, SunEnergy = 0, MoonEnergy = 0 })
        .Reaching(episode: 1, level: 5)
        .HavingRead(LoveInterest.Victor, 4)
        .WithGifts(new() { ["VI7"] = 50 })
        .And(() => PersistenceWrapper.SetOwnedClothesCodes(GameAssets.Current.Catalogue.allItems.Select(item => item.name)))
        .WithSideEpisodesAt(sun: Fare, moon: 0)
        .WithRemote(RemoteConfigKeys.SunEnergyCollectAmount, 2 * Fare)
        .WithRemote(RemoteConfigKeys.SunEnergyCollectTimer, "00:02:00")
        .WithRemote(RemoteConfigKeys.SunEnergyCollectPriceGems, SkipPrice)
        .WithRemote(RemoteConfigKeys.LevelEnergyCostsMainStory, new
        {
            episodeCosts = Enumerable.Repeat(new { costs = Enumerable.Repeat(new { sunEnergy = Fare }, 6) }, 6),
        })
        .WithRemote(RemoteConfigKeys.LevelUpDataRewards, new
        {
            levelDataArray = Enumerable.Range(1, 3)
                .Select(rank => new { levelNumber = rank, expForNextLvl = rank * 1000, energyCap = 100 }),
        })
        .WithRemote(RemoteConfigKeys.LevelCompleteRewards, new { Veilmoore = new { gems = LevelGems, experience = 600 } })
        .WithRemote(RemoteConfigKeys.EpisodeCompleteRewards, new Dictionary<string, Rewards[]>
        {
            [MainStory] = [new() { gems = EpisodeGems }],
            [HardcodedPlaceholders.victorStoryName] = [.. Enumerable.Repeat(new Rewards { moonEnergy = 1 }, 5)],
        });

    [Fact]
    public void APlayerCollectsReadsReplaysRanksUpAndOpensASideEpisode()
    {
        using var game = Play.From(Player);

        game.Tap("My Home");
        game.Tap("CollectSun");
        Assert.False(game.CanTap("CollectSun"));
        // These 120 seconds are the whole cooldown of 00:02:00, so the button is free again; the
        // cooldown after that is skipped for gems instead.
        game.Wait(120);
        game.Tap("CollectSun");
        game.Tap("SkipSun");
        game.Tap("CollectSun");
        // Three collections of 20 give 60 sun energy, and the skip takes the 4 gems she began
        // with.
        Assert.Equal(new(0, 6 * Fare, 0), game.Wallet);

        game.Tap("Back");
        game.Tap("Story");
        game.Tap("Play");
        FinishMainLevel(game);
        Replay(game, "1-5");
        // A replay costs a fare but earns nothing more: a level gives 600 experience, so a
        // rewarded replay would make 1200 and pass the 1000 that rank 2 needs.
        Assert.Equal([LevelGems], game.Earned("gems", "level_end"));
        Assert.Equal(1, ExperienceHandler.CurrentLevel);

        game.Tap("Play");
        FinishMainLevel(game);
        Assert.True(game.Sees("2-1"));
        game.Tap("Previous");
        Replay(game, "1-6");
        Assert.Equal([LevelGems, LevelGems], game.Earned("gems", "level_end"));
        Assert.Equal([EpisodeGems], game.Earned("gems", "episode_end"));
        Assert.Single(game.Earned("gems", "level_end_fashion_task"));
        Assert.Equal(2, ExperienceHandler.CurrentLevel);

        game.Tap("Back");
        game.Visit(LoveInterest.Victor);
        var storyDot = game.Find<LoveInterestMenu>().episodesNewIndicator;
        Assert.False(storyDot.Active);
        game.GiveGifts(until: () => storyDot.Active);
        game.Tap("HisStory");
        for (var reading = 0; reading < 2; reading++)
        {
            game.PlaySideEpisode(5);
            Assert.True(game.Shows<LoveInterestEpisodeSelectMenu>());
            Assert.True(game.Hears(LoveInterestProfile.Of(LoveInterest.Victor).Theme));
        }

        game.GoToMap();
        Assert.True(game.Shows<DayMenu>() && game.Hears(audio => audio.menuTheme));
        // Both side readings cost a fare, which empties the sun energy, but the one moon energy
        // for finishing the episode comes only once.
        Assert.Equal((0, 1), (game.Wallet.SunEnergy, game.Wallet.MoonEnergy));
    }

    private static void Replay(Play game, string level)
    {
        game.Tap(level);
        game.Tap("Replay");
        game.Tap("Yes");
        FinishMainLevel(game);
    }

    private static void FinishMainLevel(Play game)
    {
        game.WaitForScene("Story");
        game.ReadLevel(dress: play => play.PassFashionTask());
        game.PassEndScreens();
        Assert.True(game.Shows<LevelSelectMenu>() && game.Hears(audio => audio.menuTheme));
    }
}
