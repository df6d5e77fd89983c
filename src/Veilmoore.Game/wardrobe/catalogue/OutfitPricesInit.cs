using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>Lets the remote configuration reprice clothes for this run. A table with any fault changes nothing.</summary>
public sealed class OutfitPricesInit : Component
{
    public required CustomizationWardrobeSO customizationWardrobeSo { get; init; }

    protected override void Start() => CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, UpdatePrices);

    private static Dictionary<string, int> Parse(string json)
    {
        var prices = JsonConvert.DeserializeObject<Dictionary<string, int>>(json)
            ?? throw new JsonException("There is no table.");
        return prices.Values.All(price => price >= 0) ? prices : throw new JsonException("A price is negative.");
    }

    private void UpdatePrices()
    {
        var json = CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(RemoteConfigKeys.OutfitPrices);
        try
        {
            customizationWardrobeSo.UpdateItemPrices(Parse(json));
        }
        catch (JsonException error)
        {
            DebugHelpers.Error(
                LogSubSystem.RemoteConfig,
                "Error deserializing JSON, unable to init outfit prices. Keeping default prices. "
                + $"\n JSON: {json} \n Error Message: {error.Message}",
                this);
        }
    }
}
