namespace Veilmoore.Game;

/// <summary>The gem price of a premium answer: the story's own if it has one, else the general one.</summary>
public sealed class PremiumChoicePriceSO
{
    private PremiumChoicePricePerStory? pricePerStoryCached;

    public int GetPrice(string storyName)
    {
        var general = CorvantaGamesFirebaseRemoteConfig.Instance.GetIntValue(RemoteConfigKeys.PremiumChoiceCost);
        pricePerStoryCached ??= RemoteTable.ReadIfSet<PremiumChoicePricePerStory>(
            RemoteConfigKeys.PremiumChoiceCostPerStory,
            this,
            problem => $"Error while deserializing premium choice price per story: {problem} - returning null!");
        var own = pricePerStoryCached?.pricesPerStory
            .Find(entry => entry.story.Equals(storyName, StringComparison.OrdinalIgnoreCase));
        return Math.Max(0, own?.price ?? general);
    }
}
