using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>Lets the remote configuration change what gifts are worth and how often they are drawn, for this run.</summary>
public sealed class GiftsInit : Component
{
    public required GiftsListSO giftsListSO { get; init; }

    protected override void Start()
    {
        var remote = CorvantaGamesFirebaseRemoteConfig.Instance;
        if (remote.RemoteConfigFetchCompleted)
        {
            InitGifts();
        }
        else
        {
            remote.RemoteConfigFetchCompleteEvent.AddListener(this, InitGifts);
        }
    }

    private static IReadOnlyList<GiftReward> ReadRows()
    {
        var json = CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(RemoteConfigKeys.GiftsData);
        var rows = JsonConvert.DeserializeObject<GiftRewards>(json)?.rewards ?? throw new JsonException("There is no table.");
        return rows.All(row => row is { charmingPoints: >= 0 } && float.IsFinite(row.giftGainChanceWeight))
            ? rows
            : throw new JsonException("A row is empty or out of range.");
    }

    private void InitGifts()
    {
        try
        {
            foreach (var row in ReadRows())
            {
                Apply(row);
            }
        }
        catch (JsonException error)
        {
            Report($"Error while deserializing gift data: {error.Message} - keeping default values!");
        }
    }

    private void Apply(GiftReward row)
    {
        var gift = giftsListSO.allGifts.FirstOrDefault(one => one.name.Equals(row.gift, StringComparison.OrdinalIgnoreCase));
        if (gift is null)
        {
            Report($"Could not find gift with name {row.gift} - skipping!");
            return;
        }

        gift.charmingPointsValue = row.charmingPoints;
        gift.giftGainChanceWeight = row.giftGainChanceWeight;
    }

    private void Report(string problem) =>
        DebugHelpers.Error(LogSubSystem.RemoteConfig, $"Trying to deserialize gift data - {problem}", this);
}
