/*
 * Starts the game's services on a test platform with chosen remote values, then asks the price and
 * reward tables directly, without playing. Start must come first, since the tables are reached
 * through the current game assets. Sound tables show how rows are found; missing rows and unsound
 * text must lead to a fallback and a logged error, which each test then claims from the run.
 */
using static Veilmoore.Game.RemoteConfigKeys;

namespace Veilmoore.Tests;

/// <summary>Prices and rewards as the remote tables give them, and fail to.</summary>
public sealed class RemoteTablesTests
{
    /// <summary>
    /// Each gem amount occurs once, so a lookup that reads the wrong table or row shows in the
    /// result. The lower-case story name and the untidy item list are deliberate input for the
    /// lookups.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        [LevelEnergyCostsMainStory] =
            "{episodeCosts: [{costs: [{sunEnergy: 1}]}, {costs: [{sunEnergy: 2}, {moonEnergy: 4}]}]}",
        [LevelEnergyCostsSideStories] = "{episodeCosts: [{storyName: 'asher', costs: [{moonEnergy: 5}, {moonEnergy: 6}]}]}",
        [LevelCompleteRewards] = "{Main: {gems: 1}}",
        [LevelPremiumChoiceRewards] = "{Main: {gems: 2}}",
        [EpisodeCompleteRewards] = "{Main: [{gems: 3}, {gems: 4, items: ' TO2,, BT2'}]}",
        [LoveInterestStoryPremiumChoiceRewards] = "{Main: [{gems: 5}]}",
        [LevelFashionRewards] = "{fashionRewards: [{rewards: []}, {rewards: [{}, {}, {gems: 6}]}]}",
    };

    /// <summary>
    /// Read anew at each use, so it belongs to the run started last.
    /// </summary>
    private static StoryPriceSO Prices => GameAssets.Current.StoryPrices;

    private static RewardsSO Rewards => GameAssets.Current.RewardTables;

    [Fact]
    public void RowsAreFoundByStoryEpisodeAndLevel()
    {
        using var run = Start(Tables);

        // Episodes and levels count from 1, so (2, 2) is the second cost of the second episode.
        // The side story is found although the table writes its name in lower case.
        Assert.Equal(new() { moonEnergy = 4 }, Prices.GetMainStoryEnergyCost(2, 2));
        Assert.Equal(new() { moonEnergy = 6 }, Prices.GetSideStoryEnergyCost("Asher", 2));
        // 4 is absent because it belongs to episode 2 of Main, which EveryReward does not ask for.
        Assert.Equal([1, 2, 3, 5, 6], EveryReward().Select(rewards => rewards.gems));
        // The item list is split at commas, blanks are trimmed and the empty entry between two
        // commas is dropped.
        Assert.Equal(["TO2", "BT2"], Rewards.GetEpisodeCompleteRewards("Main", 2).ItemCodes());
    }

    [Fact]
    public void AMissingRowIsNamedAndGivesTheFallback()
    {
        // The messages name indexes from 0, one below the number asked for: episode 0 gives index
        // -1 and level 3 gives index 2. Unlike side stories, the reward tables tell "main" from
        // "Main".
        using var run = Start(Tables);
        (Func<object> Look, string Error)[] misses =
        [
            (() => Prices.GetMainStoryEnergyCost(0, 1), "does not contain index -1, it has 2 values"),
            (() => Prices.GetMainStoryEnergyCost(2, 3), "for episode 1 does not contain index 2, it has 2 values"),
            (() => Prices.GetSideStoryEnergyCost("Victor", 1), "does not contain value for story Victor"),
            (() => Prices.GetSideStoryEnergyCost("Asher", 3), "side story Asher does not contain value for episode number 3"),
            (() => Rewards.GetLevelCompleteRewards("main"), "Could not find rewards for story main"),
            (() => Rewards.GetEpisodeCompleteRewards("Main", 3), "for episode 3 - index 2 for story Main"),
            (() => Rewards.GetLevelFashionRewards(3, 1), "main story episode 3 - returning"),
            (() => Rewards.GetLevelFashionRewards(1, 3), "main story episode 1 level 2 - returning"),
        ];

        foreach (var (look, error) in misses)
        {
            // Prices fall back to 2000 of each energy and rewards to an empty bundle. The cast to
            // object lets one list hold both types, which are compared by value.
            Assert.Contains(look(), (object[])[new LevelEnergyCost { sunEnergy = 2000, moonEnergy = 2000 }, new Rewards()]);
            // Claimed inside the loop, so each error is tied to the lookup that caused it.
            run.ExpectError(error);
        }
    }

    /// <summary>
    /// The cases go from no text and broken text through a wrong root to null members, null rows,
    /// values of the wrong type and a number too large for an int. All seven tables get the same
    /// text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("{episodeCosts: null, fashionRewards: null, Main: null}")]
    [InlineData("{episodeCosts: [null], fashionRewards: [{}, ''], Main: [null]}")]
    [InlineData("{episodeCosts: 7, fashionRewards: 'x', Main: {gems: 99999999999999999999999}}")]
    public void AnUnsoundTableCostsOneErrorForEachLookup(string text)
    {
        using var run = Start(Tables.ToDictionary(table => table.Key, _ => text));

        Assert.Same(Prices.fallbackPrice, Prices.GetMainStoryEnergyCost(1, 1));
        Assert.Same(Prices.fallbackPrice, Prices.GetSideStoryEnergyCost("Asher", 1));
        Assert.All(EveryReward(), rewards => Assert.Same(Rewards.defaultRewards, rewards));
        // Two price lookups and five reward lookups make seven, so no lookup may log twice or stay
        // silent.
        Assert.Equal(7, run.IgnoreErrors("[RemoteConfig]"));
    }

    /// <summary>
    /// The row asked for is sound in both tables. The negative amount in the row after it is enough
    /// to refuse the whole table.
    /// </summary>
    [Fact]
    public void ANegativeAmountMakesAPriceTableUnreadable()
    {
        using var run = Start(new()
        {
            [LevelEnergyCostsMainStory] = "{episodeCosts: [{costs: [{sunEnergy: 1}, {sunEnergy: -3, moonEnergy: 4}]}]}",
            [LevelEnergyCostsSideStories] = "{episodeCosts: [{storyName: 'Asher', costs: [{moonEnergy: 5}, {moonEnergy: -1}]}]}",
        });

        Assert.Same(Prices.fallbackPrice, Prices.GetMainStoryEnergyCost(1, 1));
        Assert.Same(Prices.fallbackPrice, Prices.GetSideStoryEnergyCost("Asher", 1));
        Assert.Equal(2, run.IgnoreErrors("an amount is below 0 - returning fallback price"));
    }

    /// <summary>
    /// A negative, null or missing price is not taken as 0, which would make the choice free.
    /// Asher's sound row in the last case does not help Main.
    /// </summary>
    [Theory]
    [InlineData("{pricesPerStory: [{story: 'Main', price: -1}]}")]
    [InlineData("{pricesPerStory: [{story: 'Main', price: null}]}")]
    [InlineData("{pricesPerStory: [{story: 'Asher', price: 9}, {story: 'Main'}]}")]
    public void AStoryWithoutASoundPremiumPricePaysTheGeneralOne(string list)
    {
        using var run = Start(new() { [PremiumChoiceCost] = "25", [PremiumChoiceCostPerStory] = list });

        Assert.Equal(25, GameAssets.Current.PremiumChoicePrices.GetPrice("Main"));
        run.ExpectError("Main has no price of 0 or more");
    }

    [Fact]
    public void AnUnreadableGeneralPremiumPriceIsTheShippedOne()
    {
        using var run = Start(new() { [PremiumChoiceCost] = "free" });

        Assert.Equal(15, GameAssets.Current.PremiumChoicePrices.GetPrice(HardcodedPlaceholders.mainStoryName));
        run.ExpectError("key: premium_choice_cost");
    }

    /// <summary>
    /// The key is the video's name followed by _video_reward. No value gives null, so a caller can
    /// tell it from a broken value, which gives the default bundle.
    /// </summary>
    [Fact]
    public void AVideoWithoutAValueHasNoRewardAndOneWithABrokenValueAnEmptyOne()
    {
        using var run = Start(new() { ["good_video_reward"] = "{gems: 7}", ["bad_video_reward"] = "{" });

        Assert.Equal(7, Rewards.GetFreeBoostPackVideoRewards("good")?.gems);
        Assert.Null(Rewards.GetFreeBoostPackVideoRewards("absent"));
        Assert.Same(Rewards.defaultRewards, Rewards.GetFreeBoostPackVideoRewards("bad"));
        run.ExpectError("Rewards for : bad_video_reward");
    }

    [Fact]
    public void ThePremiumPriceListIsReadUntilItIsSoundAndThenKept()
    {
        using var run = Start(new() { [PremiumChoiceCost] = "25", [PremiumChoiceCostPerStory] = "{" });
        var prices = GameAssets.Current.PremiumChoicePrices;
        Assert.Equal(25, prices.GetPrice("Main"));
        run.ExpectError("premium choice price per story");

        // The broken list was not kept, so 30 is picked up after the next fetch. From then on the
        // list stays, and the second round with 40 must still give 30. Asher is not listed and
        // pays the general 25.
        foreach (var price in (int[])[30, 40])
        {
            run.Platform.SetRemote(PremiumChoiceCostPerStory, $"{{pricesPerStory: [{{story: 'MAIN', price: {price}}}]}}");
            _ = CorvantaGamesFirebaseRemoteConfig.Instance.FetchDataAsync();
            // The fetch is not awaited; game time has to pass for its values to arrive.
            run.Wait(0.2);
            Assert.Equal((30, 25), (prices.GetPrice("Main"), prices.GetPrice("Asher")));
        }
    }

    /// <summary>
    /// The order matters to the test that compares the gems as 1, 2, 3, 5, 6.
    /// </summary>
    private static Rewards[] EveryReward() =>
    [
        Rewards.GetLevelCompleteRewards("Main"),
        Rewards.GetLevelPremiumChoiceRewards("Main"),
        Rewards.GetEpisodeCompleteRewards("Main", 1),
        Rewards.GetLoveInterestEpisodePremiumChoiceRewards("Main", 1),
        Rewards.GetLevelFashionRewards(2, 3),
    ];

    /// <summary>
    /// All values are set before the services start, so the first fetch already finds them.
    /// </summary>
    private static PlatformRun Start(Dictionary<string, string> values) =>
        new PlatformRun(values.Aggregate(new TestPlatform(), (platform, value) => platform.SetRemote(value.Key, value.Value)))
            .StartServices();
}
