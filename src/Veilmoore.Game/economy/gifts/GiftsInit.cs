/*
 * Overwrites the worth and draw weight of catalogue gifts with values from a remote table. Start
 * registers InitGifts for when the configuration is fetched, and each row then goes through Apply,
 * which changes the shared gift object or reports the row and skips it.
 */
namespace Veilmoore.Game;

/// <summary>Lets the remote configuration change what gifts are worth and how often they are drawn, for this run.</summary>
public sealed class GiftsInit : Component
{
    private const string Attempt = "Trying to deserialize gift data";

    public required GiftsListSO giftsListSO { get; init; }

    protected override void Start() => CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, InitGifts);

    private void InitGifts()
    {
        var table = RemoteTable.Read<GiftRewards>(
            RemoteConfigKeys.GiftsData,
            this,
            problem => $"{Attempt} - Error while deserializing gift data: {problem} - keeping default values!");
        // A table that could not be read gives no rows, so the catalogue keeps its values.
        foreach (var row in table?.rewards ?? [])
        {
            Apply(row);
        }
    }

    private void Apply(GiftReward row)
    {
        // Letter case is ignored, and a row without a name matches nothing.
        var gift = giftsListSO.allGifts.FirstOrDefault(one => one.name.Equals(row.gift, StringComparison.OrdinalIgnoreCase));
        // Both values are checked before either is written, so a rejected row changes nothing.
        // Points of 0 pass, and so does a weight of 0 or below, which takes the gift out of the
        // random draws.
        if (gift is null)
        {
            Skip($"Could not find gift with name {row.gift}");
        }
        else if (row.charmingPoints < 0 || !float.IsFinite(row.giftGainChanceWeight))
        {
            Skip($"The values of gift {row.gift} are out of range");
        }
        else
        {
            gift.charmingPointsValue = row.charmingPoints;
            gift.giftGainChanceWeight = row.giftGainChanceWeight;
        }
    }

    private void Skip(string problem) =>
        DebugHelpers.Error(LogSubSystem.RemoteConfig, $"{Attempt} - {problem} - skipping!", this);
}
