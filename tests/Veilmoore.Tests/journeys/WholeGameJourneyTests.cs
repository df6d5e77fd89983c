/*
 * Lets an automatic player finish the shipped stories and measures the diary and the spending it
 * leaves behind. The main test runs the tutorial, then everything else, and only then hands the
 * same game and player to the Assert methods, each of which prints its figures before judging most
 * of them, so that a failed range can be read against the real numbers. Other tests cover a player
 * who has wasted her gifts and gems, and the length of the cooldowns. The ranges have a lower end
 * as well as an upper one, so a game grown too generous fails too.
 */
using Xunit.Abstractions;

namespace Veilmoore.Tests;

/// <summary>Plays the shipped game without buying, and holds its numbers to what docs/economy.md promises.</summary>
public sealed class WholeGameJourneyTests(ITestOutputHelper output)
{
    private const string MainStory = HardcodedPlaceholders.mainStoryName;

    private static readonly TimeSpan LongestCooldown = TimeSpan.FromMinutes(5);
    private static readonly LoveInterest[] LoveInterests = Enum.GetValues<LoveInterest>();
    private static readonly string[] SideStories = Array.ConvertAll(LoveInterests, LoveInterestHelpers.GetStoryName);

    /// <summary>
    /// Each row is a full playthrough with its own seed, so the ranges below must hold for
    /// different draws and for both languages.
    /// </summary>
    [Theory]
    [InlineData(1, "en-US")]
    [InlineData(2, "pt-BR")]
    [InlineData(3, "en-US")]
    public void AFreePlayerGoesFromTheFirstStartToTheEndOfEveryStory(int seed, string locale)
    {
        using var game = Play.From(Saves.Empty with { Seed = seed, Locale = locale });
        var player = new FreePlayer(game);

        game.FollowTutorial();
        player.PlayEverything();

        // After a restart the completed episodes are read from what was saved, not from what the
        // last run still held in memory.
        game.Restart();
        Assert.All(Episodes(game), episode =>
            Assert.True(PersistenceWrapper.GetIsEpisodeCompleted(episode.story, episode.episodeNumber), episode.name));
        AssertWaitingIsModest(game, player);
        AssertGemsPayForAThird(game, player);
        AssertRanksComeSteadily(game, player);
        AssertRelationshipsGrowSteadily(game, player);
    }

    [Fact]
    public void WithEveryGiftAndGemSquanderedVideosStillOpenEverySideEpisode()
    {
        using var game = Play.From(Saves.AfterTutorial.WithSideStoriesOpen().WithGifts([]).And(() =>
        {
            // Their own episodes have nothing left to give either.
            foreach (var (story, episode) in SideStories.SelectMany(
                story => Enumerable.Range(1, LoveInterestSaves.EpisodesOf(story)).Select(n => (story, n))))
            {
                // Marking the rewards as collected beforehand means that reading these episodes
                // yields no gifts or gems, which leaves videos as the source.
                PersistenceWrapper.SetIsLevelCompleteRewardCollected(story, episode, 1);
                PersistenceWrapper.SetIsPremiumChoiceRewardCollected(story, episode, 1);
            }
        }));
        var player = new FreePlayer(game);

        player.FinishSideStories();

        output.WriteLine($"videos: {player.VideosWatched}, in {game.Run.Clock.RealTime / 60:0} min");
        Assert.Equal(Episodes(game).Count(episode => episode.story != MainStory), player.Diary.Count);
        // One gift event for each video shows that no gift came from anywhere else.
        Assert.Equal(player.VideosWatched, game.Sent("cg_gift_gained").Count);
    }

    [Theory]
    [InlineData(RemoteConfigKeys.SunEnergyCollectTimer)]
    [InlineData(RemoteConfigKeys.MoonEnergyCollectTimer)]
    [InlineData(VideoRewardLayout.FreeBoostPack + RemoteConfigKeys.VideoRewardTimerSuffix)]
    public void NoCooldownIsOverFiveMinutes(string key)
    {
        using var game = Play.From(Saves.AfterTutorial);

        var text = CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(key);

        Assert.True(TimeSpanHelpers.TryParseInvariantString(text, out var cooldown));
        // The lower end rejects a cooldown of zero, which would parse well but make waiting
        // meaningless.
        Assert.InRange(cooldown, TimeSpan.FromSeconds(1), LongestCooldown);
    }

    /// <summary>
    /// The main story comes first, then the side stories; a story that is missing stops the test
    /// with its name instead of being skipped.
    /// </summary>
    private static IEnumerable<Episode> Episodes(Play game) => SideStories.Prepend(MainStory)
        .SelectMany(story => game.Assets.Stories.GetStory(story)?.episodes ?? throw new PlayFailure($"There is no {story}."));

    /// <summary>
    /// Compares each value with the next: 1, 2, 4 has steps of 1 and 2. A list of fewer than two
    /// values has no steps and passes.
    /// </summary>
    private static void AssertClimbs(List<int> values, int atLeast, int atMost) =>
        Assert.All(values.Zip(values.Skip(1)), step => Assert.InRange(step.Second - step.First, atLeast, atMost));

    private void AssertWaitingIsModest(Play game, FreePlayer player)
    {
        var waits = player.Diary.FindAll(entry => entry.Waited > TimeSpan.Zero);
        var minutes = waits.ConvertAll(entry => entry.Waited.TotalMinutes);
        // DefaultIfEmpty supplies a 0 when nobody waited, as Max would throw on an empty list.
        output.WriteLine($"waits: {waits.Count}, {minutes.Sum():0.0} min, longest {minutes.DefaultIfEmpty().Max():0.0}");
        Assert.DoesNotContain(waits, entry => entry is { Story: MainStory, Episode: 1 });
        Assert.All(waits, entry => Assert.InRange(entry.Waited, TimeSpan.Zero, LongestCooldown));
        Assert.InRange(minutes.Sum(), 3, 30);

        // An energy matters when the rewards alone would leave a good share of the fares unpaid.
        foreach (var energy in (string[])["sun_energy", "moon_energy"])
        {
            var (fares, collected) = (game.Spent(energy).Sum(), game.Earned(energy, "my_home").Sum());
            // Earned counts every source, so the energy collected at home is taken off. With 100
            // spent and 110 earned, 60 of it at home, 50 was rewarded, a share of 0.5.
            var rewarded = game.Earned(energy).Sum() - collected;
            output.WriteLine($"{energy}: {fares} spent, {rewarded} rewarded, {collected} collected");
            Assert.InRange((double)rewarded / fares, 0.3, 0.7);
        }
    }

    private void AssertGemsPayForAThird(Play game, FreePlayer player)
    {
        var offered = Episodes(game).SelectMany(episode => episode.levelMetadataList).Count(level => level.hasPremiumChoice);
        var taken = game.Spent("gems", "choice").Count;
        output.WriteLine($"gems: {game.Earned("gems").Sum()} earned, {game.Spent("gems", "clothes").Sum()} on clothes, "
            + $"{game.Spent("gems", "choice").Sum()} on {taken} of {offered} premium answers");
        output.WriteLine($"videos: {player.VideosWatched}, fashion tasks given up: {player.TasksGivenUp}");
        // The cast keeps the fraction, as whole-number division would give 0. With 100 levels
        // offering a premium answer, 28 to 40 may be bought.
        Assert.InRange((double)taken / offered, 0.28, 0.4);
        Assert.InRange(player.TasksGivenUp, 0, 2);

        // Only a very unlucky draw of gifts sends her to the videos.
        Assert.InRange(player.VideosWatched, 0, 3);
    }

    private void AssertRanksComeSteadily(Play game, FreePlayer player)
    {
        var episodes = player.Diary.Where(entry => entry.Story == MainStory).GroupBy(entry => entry.Episode);
        // Groups keep the order in which episodes first appear, so the last entry of each gives
        // the rank reached there. The leading 1 makes the first episode count as a step too.
        List<int> ranks = [1, .. episodes.Select(levels => levels.Last().Rank)];
        output.WriteLine($"rank after each episode: {string.Join(' ', ranks.Skip(1))}");
        AssertClimbs(ranks, atLeast: 1, atMost: 2);
        // She ends on the last rank there is: the table has one entry for each.
        Assert.Equal(game.Assets.ExperienceData.levelDataCollection.levelDataArray.Count, ranks[^1]);
    }

    private void AssertRelationshipsGrowSteadily(Play game, FreePlayer player)
    {
        foreach (var who in LoveInterests)
        {
            var story = LoveInterestHelpers.GetStoryName(who);
            var levels = player.Diary.FindAll(entry => entry.Story == story).ConvertAll(entry => entry.Relationships[who]);
            // The diary holds the level noted at each episode, so the present one is added to
            // include what came after the last note.
            levels.Add(game.Assets.Relationships.GetCurrentRelationshipLevel(who));
            output.WriteLine($"{who} at each of his episodes, and in the end: {string.Join(' ', levels)}");
            AssertClimbs(levels, atLeast: 0, atMost: 2);

            // Hunter is met with a whole episode's gifts in hand, and has only his own story to grow in.
            if (who != LoveInterest.Hunter)
            {
                Assert.InRange(levels[0], 2, 3);
                Assert.InRange(levels[^1], 4, 5);
            }
        }
    }
}
