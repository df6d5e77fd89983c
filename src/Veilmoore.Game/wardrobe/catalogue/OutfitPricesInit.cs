namespace Veilmoore.Game;

/// <summary>Lets the remote configuration reprice clothes for this run. A table with any fault changes nothing.</summary>
public sealed class OutfitPricesInit : Component
{
    public required CustomizationWardrobeSO customizationWardrobeSo { get; init; }

    protected override void Start() => CorvantaGamesFirebaseRemoteConfig.Instance.WhenFetched(this, UpdatePrices);

    private static string Failure(string problem) =>
        "Error deserializing JSON, unable to init outfit prices. Keeping default prices. "
        + $"\n JSON: {RemoteTable.TextOf(RemoteConfigKeys.OutfitPrices)} \n Error Message: {problem}";

    private void UpdatePrices()
    {
        if (RemoteTable.Read<Dictionary<string, int>>(RemoteConfigKeys.OutfitPrices, this, Failure) is not { } prices)
        {
            return;
        }

        if (prices.Values.Any(price => price < 0))
        {
            DebugHelpers.Error(LogSubSystem.RemoteConfig, Failure("A price is negative."), this);
            return;
        }

        customizationWardrobeSo.UpdateItemPrices(prices);
    }
}
