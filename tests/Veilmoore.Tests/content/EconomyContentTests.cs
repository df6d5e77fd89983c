/*
 * Compares the shipped rank, reward and remote tables with the code and catalogue that rely on
 * them. Each test opens a run of its own first, because the tables, assets and texts are read
 * through it, and then walks a whole table, so that a new row or key is checked without a change
 * here.
 */
namespace Veilmoore.Tests;

/// <summary>Holds the shipped ranks, episode rewards and remote values to what the game expects of them.</summary>
public sealed class EconomyContentTests
{
    /// <summary>Keys that nothing reads any more, which may go without a value.</summary>
    private static readonly string[] Unread = [RemoteConfigKeys.LevelFashionRewardsOld, RemoteConfigKeys.AppVersionIos];

    [Fact]
    public void EveryRemoteKeyThatIsReadShipsWithAValue()
    {
        using var run = new EngineRun();
        var shipped = run.Run.Content.ReadTable(CorvantaGamesFirebaseRemoteConfig.DefaultsPath) ?? [];
        // Reflection takes the constant of each public field. A key that starts with an underscore
        // is only an ending, so it is joined to the pack's name before the lookup.
        var keys = typeof(RemoteConfigKeys).GetFields()
            .Select(field => (string)field.GetRawConstantValue()!)
            .Select(key => key.StartsWith('_') ? VideoRewardLayout.FreeBoostPack + key : key)
            .Except(Unread)
            .ToList();

        // Shows that the joining above took place and that the list is not empty, which would let
        // the next check pass on nothing.
        Assert.Contains(VideoRewardLayout.FreeBoostPack + RemoteConfigKeys.VideoRewardTimerSuffix, keys);
        Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(shipped[key]?.ToString()), $"{key} has no value."));
    }

    [Fact]
    public void RanksRiseToATopRankAndEachHasANameAndAnAccessoryOfItsOwn()
    {
        using var run = new PlatformRun();
        var table = GameAssets.Current.ExperienceData;
        var rows = table.levelDataCollection.levelDataArray;

        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.levelNumber));
        // The expected list is sorted, without repeats, and ends in 0, so it matches only strictly
        // rising needs with 0 for the top rank. Needs of 100, 100, 0 would be expected as 100, 0
        // and fail.
        Assert.Equal(
            [.. rows.SkipLast(1).Select(row => row.expForNextLvl).Distinct().Order(), 0], rows.Select(row => row.expForNextLvl));
        // The first rank is reached without a level-up. An item has a single unlocking level, so
        // two ranks cannot share one.
        Assert.All(rows.Skip(1), row => Assert.Equal(
            row.levelNumber, table.GetItemWithID(row.levelUpRewardAccessoryItemIDs)?.unlocksOnLevel));
        foreach (var locale in Localization.Current.AvailableLocales)
        {
            Localization.Current.SelectedLocale = locale;
            Assert.All(rows, row => Assert.DoesNotContain("nameLevel", RankTexts.NameAndRank(row.levelNumber)));
        }
    }

    [Fact]
    public void EpisodesPromiseNoExperienceAndNoClothesThatCouldBeOwnedAlready()
    {
        using var run = new StoryRun(ContentStore.Shipped);
        var episodes = run.Assets.Stories.GetStory(StoryRun.Main)?.episodes ?? [];
        var rewards = episodes.ConvertAll(
            episode => run.Assets.RewardTables.GetEpisodeCompleteRewards(StoryRun.Main, episode.episodeNumber));
        var clothes = run.Assets.Catalogue.GetByListOfCodes(rewards.SelectMany(bundle => bundle.ItemCodes()));

        Assert.All(rewards, bundle => Assert.Equal(0, bundle.experience));
        // Hidden from the boutique and tied to no rank, an item cannot come by either way before
        // its episode grants it.
        Assert.All(clothes, item => Assert.Equal((true, 0), (item.invisibleInBoutique, item.unlocksOnLevel)));
        Assert.Distinct(clothes);
    }
}
