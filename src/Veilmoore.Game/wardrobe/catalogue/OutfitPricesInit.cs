using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>
/// Lets the remote configuration reprice clothes for this run. The map applies only once the whole of it was read: a
/// member that is not a whole number of gems, from 0 up, changes no price at all.
/// </summary>
public sealed class OutfitPricesInit : Component
{
    public required CustomizationWardrobeSO customizationWardrobeSo { get; init; }

    protected override void Start() => CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, UpdatePrices);

    private static Dictionary<string, int> ReadPrices(string text) =>
        JsonText.ParseObject(text).Properties().ToDictionary(
            member => member.Name,
            member => member.Value is JValue { Type: JTokenType.Integer, Value: long price and >= 0 and <= int.MaxValue }
                ? (int)price
                : throw new JsonSerializationException(
                    $"The price of {member.Name} is {member.Value.ToString(Formatting.None).Truncate(100)}, "
                    + $"not a whole number from 0 to {int.MaxValue}."));

    private void UpdatePrices()
    {
        var text = RemoteTable.TextOf(RemoteConfigKeys.OutfitPrices);
        try
        {
            customizationWardrobeSo.UpdateItemPrices(ReadPrices(text));
        }
        catch (JsonException error)
        {
            DebugHelpers.Error(
                LogSubSystem.RemoteConfig,
                "Error deserializing JSON, unable to init outfit prices. Keeping default prices. "
                + $"\n JSON: {text.Truncate(1000)} \n Error Message: {error.Message}",
                this);
        }
    }
}
