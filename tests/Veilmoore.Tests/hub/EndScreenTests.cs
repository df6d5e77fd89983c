/*
 * Checks what a finished level pays and what the end screens show, for first plays, replays, a
 * side story and a game killed halfway. The shared Player save holds the reward tables and two
 * kinds of tiny level, and Finish resumes a level at its last line after saving how it was played.
 * The tests then tap through the chests, the list, the new rank and the episode screen, or skip
 * them with PassEndScreens, and compare balances with sums from the tables. Rewards are saved
 * before the screens are tapped away, so the balance does not depend on the taps.
 */
using static Veilmoore.Game.RemoteConfigKeys;

namespace Veilmoore.Tests;

public sealed class EndScreenTests
{
    private const string Main = HardcodedPlaceholders.mainStoryName;
    private const string Side = HardcodedPlaceholders.asherStoryName;

    // Each reward has a decimal place of its own, so the gem balance says which were granted and how often.
    private static readonly Saves Player = Saves.AfterTutorial.WithThreeRanks()
        .WithRemote(LevelCompleteRewards, "{Veilmoore: {gems: 1, sunEnergy: 5, moonEnergy: 5, experience: 60, gifts: 1}}")
        .WithRemote(
            LevelFashionRewards, "{fashionRewards: [" + Six("{rewards: [" + Six("{gems: 10, experience: 30}") + "]}") + "]}")
        .WithRemote(LevelPremiumChoiceRewards, "{Veilmoore: {gems: 100, experience: 20, gifts: 2}}")
        .WithRemote(LoveInterestStoryPremiumChoiceRewards, $$"""{"{{Side}}": [{gems: 20}]}""")
        .WithRemote(EpisodeCompleteRewards, $$"""
            {Veilmoore: [{{Six("{gems: 1000, sunEnergy: 30, moonEnergy: 30, experience: 7, gifts: 3, items: 'DR11'}")}}],
             "{{Side}}": [{gems: 2, items: 'JA7'}]}
            """) with
    {
        Gems = 0,
        Content = ContentStore.Shipped
            .WithStory(Main, [.. Enumerable.Range(1, 3).Select(episode => PlainLevel(episode) + RichLevel(episode))])
            .WithStory(Side, RichLevel(1)),
    };

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void ALevelEndsInChestsAListANewRankAndAFeather(string locale)
    {
        using var game = Play.From(Player.WithExperience("1#30#100") with { Locale = locale });
        Finish(game, episode: 3, level: 2, isDressed: true);
        game.Settle();
        game.Screenshot("end-chest");
        game.Tap("Claim");
        game.Screenshot("end-chest-fashion");
        game.Tap("Claim");
        Assert.True(game.Sees("Premium Choice Rewards") && game.Sees("Continue") && !game.SeesPicture("ui/chest-open"));
        Assert.False(game.Sees("This chest stayed locked. Replay the level for another chance to open it."));
        game.Screenshot("end-chest-locked");
        // Without settling, the wait of one second catches the list while it is still filling.
        game.Tap("Continue", settle: false);
        game.Wait(1);
        game.Screenshot("end-level-filling");
        game.Settle();
        game.Screenshot("end-level");
        game.Tap("Continue");
        game.Screenshot("rank-up");
        game.Tap("Collect");
        Assert.True(game.SeesPicture("clothes/DR11#Thumb") && !game.SeesPicture("icons/experience"));
        // Episode 3 lights the first three of the six feathers.
        Assert.Equal(
            [true, true, true, false, false, false],
            game.Find<EndEpisodeMenu>().dreamCatcherFeathers.Select(feather => feather.Node.Children[0].Alpha == 1));
        game.Screenshot("end-episode");
        game.Tap("Claim");

        game.WaitForScene("Menu");
        // Gems are 1 for the level, 10 for the fashion task and 1000 for the episode; the 100 for
        // the premium choice is missing because it was not paid for. Experience starts at 30 of
        // 100 and gains 60 and 30, which makes 120, rank 2 and a next goal of 250. The 7 in the
        // episode table is not granted.
        Assert.Equal((1011, "2#120#250"), (Gems(game), PersistenceWrapper.GetExperienceData("")));

        // The short story has no translation.
        game.IgnoreErrors("Trying to get translation text for language pt-BR");
    }

    [Fact]
    public void ReplaysGrantOnlyWhatIsStillMissingAndSaySo()
    {
        // The flags stand for fashion task done now, premium choice done now, fashion task done
        // before, premium choice done before. The first play pays 1 + 1000, the second adds 100
        // for the choice, the third 10 for the outfit, and the fourth finds everything collected,
        // so it shows no chest and reports nothing as done now.
        using var game = Play.From(Player);
        (bool IsDressed, bool IsPaid, int Gems, bool HasChest, string Flags)[] plays =
        [
            (false, false, 1001, true, "0,0,0,0"),
            (false, true, 1101, true, "0,1,0,0"),
            (true, false, 1111, true, "1,0,0,1"),
            (true, true, 1111, false, "0,0,1,1"),
        ];

        foreach (var play in plays)
        {
            Finish(game, level: 2, isDressed: play.IsDressed, isPaid: play.IsPaid);
            Assert.Equal(play.HasChest, game.Shows<LevelEndRewardsPopup>());
            // The four flags sit at the sixth to ninth place of the event's parameters, so this
            // depends on the order in which they are sent.
            var doneNowAndBefore = game.Sent("cg_level_end")[^1].Parameters.Skip(5).Take(4).Select(flag => flag.Value);
            Assert.Equal(play.Flags, string.Join(',', doneNowAndBefore));
            game.PassEndScreens();
            Assert.Equal(play.Gems, Gems(game));
        }

        // Distinct folds the several currencies earned in one place into one entry. The order
        // follows the plays: the premium choice was paid for in the second and the outfit worn in
        // the third.
        Assert.Equal(
            ["level_end 1_2", "episode_end 1", "level_end_premium_choice 1_2", "level_end_fashion_task 1_2"],
            game.Sent("cg_earn_virtual_currency").Where(sent => sent["earn_place_name"] is not "initial")
                .Select(sent => $"{sent["earn_place_name"]} {sent["earn_place_value"]}").Distinct());
        Assert.Equal(
            ["level_complete", "premium_choice", "fashion_task"],
            game.Sent("cg_experience_gain").Select(sent => sent["gain_reason"]));
    }

    [Fact]
    public void APlainLevelPlayedAgainGoesStraightToItsList()
    {
        using var game = Play.From(Player);
        // The first pass reads the level from the map in the ordinary way and earns its 1 gem. The
        // second goes through Finish and must leave the balance at 1.
        game.Tap("Story");
        game.Tap("Play", settle: false);
        game.WaitForScene("Story");
        game.ReadLevel();
        game.PassEndScreens();

        Finish(game, level: 1);
        Assert.False(game.SeesPicture("ui/chest-closed"));
        game.Settle();
        game.Screenshot("end-level-plain");

        Assert.False(game.Sees("Fashion Task Rewards") || game.Sees("Premium Choice Rewards"));
        game.PassEndScreens();
        Assert.Equal(1, Gems(game));
    }

    [Fact]
    public void ASideEpisodePaysItsOwnTablesAndHasNoFeather()
    {
        using var game = Play.From(Player);
        Finish(game, Side, isDressed: true, isPaid: true);
        game.ClaimChests();
        game.Settle();

        Assert.True(game.Sees("Episode Complete!") && game.SeesPicture("clothes/JA7#Thumb"));
        Assert.False(game.Sees("Fashion Task Rewards"));
        game.Tap("Continue");
        game.WaitForScene("Menu");
        // 20 gems come from the premium choice table of the side story and 2 from its episode
        // table. The level and fashion tables add nothing, although the level was finished
        // dressed.
        Assert.Equal(22, Gems(game));
        Assert.Contains("JA7", PersistenceWrapper.GetNewClothesWardrobeCodes());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AKillAfterAnyTapLosesNoRewardAndAReplayRepeatsNone(int tapsBeforeTheKill)
    {
        using var game = Play.From(Player);
        Finish(game, level: 2, isDressed: true, isPaid: true);
        // The slice takes the first taps of a full pass: three chests, the list, the new rank and
        // the episode. With 0 the kill comes before anything is claimed.
        foreach (var button in ((string[])["Claim", "Claim", "Claim", "Continue", "Collect", "Claim"])[..tapsBeforeTheKill])
        {
            game.Tap(button, settle: false);
        }

        game.Kill();
        // All four gem rewards are there whatever the number of taps: 1 + 10 + 100 + 1000.
        // Experience is 60 + 30 + 20.
        Assert.Equal((1111, 110), (Gems(game), ExperienceHandler.CurrentExperience));

        Finish(game, level: 2, isDressed: true, isPaid: true);
        game.PassEndScreens();
        Assert.Equal((1111, "2#110#250"), (Gems(game), PersistenceWrapper.GetExperienceData("")));
        // One gift for the level, two for the premium choice and three for the episode, each
        // granted once over both plays.
        Assert.Equal(6, PersistenceWrapper.GetOwnedGifts().Values.Sum());
        Assert.Superset(new HashSet<string> { "DR11", "EA5" }, PersistenceWrapper.GetOwnedClothesCodes().ToHashSet());
    }

    [Fact]
    public void NoFrameSavesAFinishedLevelWithoutItsRewardsOrTheRewardsWithoutTheirFlag()
    {
        using var game = Play.From(Player);
        game.OpenLevel();
        var saved = game.Platform.Save.Values;
        string[] keys = ["lastCompletedLevel_Veilmoore_1", "rewardCollectedLevelComplete_Veilmoore_1_1", "gems"];
        List<string> frames = [];
        // Reads the saved values at the end of each frame, with 0 for a key not yet written. A
        // frame that held the finished level without its gem would add a third entry, such as
        // 1,0,0, to the distinct list below.
        game.Run.FrameEnding.AddListener(() => frames.Add(string.Join(',', keys.Select(key => saved.GetValueOrDefault(key, 0)))));

        game.ReadLevel();
        game.PassEndScreens();

        Assert.Equal(["0,0,0", "1,1,1"], frames.Distinct());
    }

    /// <summary>
    /// Six equal entries make the amount the same whichever of them an episode or level picks.
    /// </summary>
    private static string Six(string json) => string.Join(',', Enumerable.Repeat(json, 6));

    private static int Gems(Play game) => game.Assets.Wallet.gems.GetValue();

    /// <summary>
    /// Has neither a fashion task nor a choice, so it can pay only the level reward and, as the
    /// last level, the episode reward.
    /// </summary>
    private static string PlainLevel(int episode) => $"Narrator: Episode {episode}^Plain\nMe: Goodnight.\n@end\n";

    /// <summary>
    /// Offers one fashion task and one choice, whose second answer is the paid one.
    /// </summary>
    private static string RichLevel(int episode) => $"""
        @fashion Casual
        Narrator: Episode {episode}^Rich
        ? stay{episode} Me: Shall I stay?
        * No.
        $ Yes.
          bubble: Stay a while.
          Me: Gladly.
        Me: Goodnight.
        @end
        """;

    /// <summary>Resumes a level at its very end, as if it had been played in this way.</summary>
    private static void Finish(
        Play game, string story = Main, int episode = 1, int level = 1, bool isDressed = false, bool isPaid = false)
    {
        var played = game.Assets.Stories.GetEpisode(story, episode);
        // The levels have to be unpacked before GetLevel can read them. If the episode or level
        // does not exist, lines stays empty and Single below throws.
        played?.DeserializeLevels();
        var lines = played?.GetLevel(level)?.lines ?? [];
        PersistenceWrapper.SetCurrentFashionChoiceCompleted(story, episode, level, isDressed);
        // Index 1 is the paid answer and 0 the free one. This is saved before StartStory because
        // the resumed level skips the lines where the player would have chosen.
        PersistenceWrapper.SetCurrentChoicesForEpisode(
            story, episode, lines.OfType<ChoiceLine>().ToDictionary(line => line.choiceId, _ => isPaid ? 1 : 0));
        game.Assets.StoryStart.StartStory(story, episode, level, lines.OfType<EndLevelLine>().Single().id);
        game.WaitForScene("Story");
        game.WaitUntil(game.Shows<EndLevelMenu>);
        game.Step();
    }
}
