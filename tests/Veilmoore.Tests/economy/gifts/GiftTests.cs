/*
 * Checks how gifts are drawn, stored, spent and configured, using services without a whole game.
 * Draw and remote value tests build a small inventory with known weights, while the others use the
 * shipped catalogue. Owned gifts live in the saved data, not in the inventory object, so results
 * are read from PersistenceWrapper or through the shipped inventory. Services start before any
 * gift is granted, and remote values are set before the services start.
 */
namespace Veilmoore.Tests;

public sealed class GiftTests : IDisposable
{
    private readonly PlatformRun run = new();

    private static GiftsListSO Catalogue => GameAssets.Current.GiftsList;

    private static GiftsSO Gifts => GameAssets.Current.Gifts;

    public void Dispose() => run.Dispose();

    [Fact]
    public void DrawsFollowTheWeightsAndAreEachReported()
    {
        run.StartServices();
        // The weights add up to 4, so A is expected in a quarter of the 400 draws, about 100. The
        // range of 30 either way is over three standard deviations, and B with weight 0 must not
        // turn up at all.
        Inventory(("A", 1), ("B", 0), ("C", 3)).AddGifts(400);

        var owned = PersistenceWrapper.GetOwnedGifts();
        Assert.Equal(["A", "C"], owned.Keys.Order());
        Assert.InRange(owned["A"], 70, 130);
        Assert.Equal(400, owned.Values.Sum());
        Assert.Equal(owned["A"], run.Platform.Analytics.Named("cg_gift_gained").Count(sent => sent["gift_name"] is "ThumbA"));
    }

    [Fact]
    public void AGrantThatCannotBeMetEndsWithOneReport()
    {
        run.StartServices();
        // Neither weight can win a draw, so the grant of three stops at the first failure: one
        // report of each kind, not three.
        Inventory(("A", 0), ("B", -1)).AddGifts(3);
        Assert.Empty(PersistenceWrapper.GetOwnedGifts());
        Assert.Equal(1, run.IgnoreErrors("could not get valid gift index"));
        Assert.Equal(1, run.IgnoreErrors("could not get random gift"));

        // A valid weight with a huge count must still return, with a report that fewer were added.
        Inventory(("A", 1)).AddGifts(int.MaxValue);
        run.ExpectError("adding only");
    }

    [Fact]
    public void TheTutorialsGiftComesOnlyWhileSheHasNoneForVictor()
    {
        run.StartServices();
        var gift = Catalogue.GetGiftsForLoveInterest(LoveInterest.Victor)[0];
        Gifts.Tut_GiveDefaultGiftForVictor();
        Gifts.Tut_GiveDefaultGiftForVictor();
        Assert.Equal([new(gift, 1)], Gifts.GetOwnedGiftsWithCount().ToList());
        Assert.False(Gifts.HasAnyGiftForLoveInterest(LoveInterest.Asher));

        // The first call takes the count from 1 to 0 and the second only logs. The entry stays in
        // the saved data with 0, so owning a gift means a count above zero, not a present key.
        Gifts.DecreaseGift(gift);
        Gifts.DecreaseGift(gift);
        run.ExpectError("no such gifts owned");
        Assert.Equal(0, PersistenceWrapper.GetOwnedGifts()[gift.name]);
        Assert.False(Gifts.HasAnyGiftForLoveInterest(LoveInterest.Victor));
    }

    /// <summary>
    /// The list starts with 0 points and weight 1. An unknown gift is reported and skipped while
    /// the next entry still applies, and "as1" finds AS1 whatever its case. In the second row
    /// neither -7 nor 2 is taken.
    /// </summary>
    [Theory]
    [InlineData(
        """{"rewards":[{"gift":"nothing"},{"gift":"as1","charmingPoints":7,"giftGainChanceWeight":0.5}]}""",
        "Could not find gift", 7, 0.5f)]
    [InlineData("""{"rewards":[{"gift":"AS1","charmingPoints":-7,"giftGainChanceWeight":2}]}""", "out of range", 0, 1)]
    [InlineData("""{"rewards":[null]}""", "keeping default values", 0, 1)]
    [InlineData("gifts", "keeping default values", 0, 1)]
    public void RemoteValuesReplaceOnlyWhatTheyStateSoundly(string json, string error, int points, float weight)
    {
        var list = Inventory(("AS1", 1)).giftsListSO;
        run.Platform.SetRemote(RemoteConfigKeys.GiftsData, json);
        run.StartServices().Start(new GiftsInit { giftsListSO = list });
        run.Step();

        run.ExpectError(error);
        Assert.Equal((points, weight), (list.allGifts[0].charmingPointsValue, list.allGifts[0].giftGainChanceWeight));
    }

    [Fact]
    public void EveryManHasGiftsThatCanBeWon()
    {
        run.StartServices().Start(new GiftsInit { giftsListSO = Catalogue });
        run.Step();
        // 500 draws must hit every gift in the catalogue at least once, so a gift with no weight
        // fails the comparison below.
        Gifts.AddGifts(500);

        Assert.All(Enum.GetValues<LoveInterest>(), who =>
        {
            Assert.NotEmpty(Catalogue.GetGiftsForLoveInterest(who));
            Assert.Equal(Catalogue.GetGiftsForLoveInterest(who), Gifts.GetOwnedGiftsWithCount(who).Keys);
        });
        Assert.All(Catalogue.allGifts, gift => Assert.True(PictureIndex.Current.Has(gift.thumb ?? "")));
    }

    private static GiftsSO Inventory(params (string Id, float Weight)[] gifts) => new()
    {
        giftsListSO = new()
        {
            allGifts =
            [
                .. gifts.Select(one =>
                    new GiftSO { name = one.Id, giftGainChanceWeight = one.Weight, thumb = $"gifts/Thumb{one.Id}" }),
            ],
            huntersGifts = [],
        },
    };
}
