/*
 * Prices a premium answer by reading the general price on each call and letting the story's own
 * entry, matched without regard to case, override it. The per-story list is kept once it has been
 * read. A null result is not kept, so the next call tries the read again.
 */
namespace Veilmoore.Game;

/// <summary>The gem price of a premium answer: the story's own if it has one, else the general one.</summary>
public sealed class PremiumChoicePriceSO
{
    private PremiumChoicePricePerStory? pricePerStoryCached;

    public int GetPrice(string storyName)
    {
        var general = RemoteNumber.Price(RemoteConfigKeys.PremiumChoiceCost, GetType());
        pricePerStoryCached ??= ReadPricesPerStory();
        var own = pricePerStoryCached?.pricesPerStory
            .Find(entry => entry.story.Equals(storyName, StringComparison.OrdinalIgnoreCase));
        return own?.price ?? general;
    }

    private PremiumChoicePricePerStory? ReadPricesPerStory()
    {
        var list = RemoteTable.ReadIfSet<PremiumChoicePricePerStory>(RemoteConfigKeys.PremiumChoiceCostPerStory, this, Failure);
        // An entry that names no price holds -1 and is caught here, while a price of 0 passes.
        if (list?.pricesPerStory.Find(entry => entry.price < 0) is not { } unpriced)
        {
            return list;
        }

        DebugHelpers.Error(LogSubSystem.RemoteConfig, Failure($"{unpriced.story} has no price of 0 or more"), this);
        return null;

        static string Failure(string problem) =>
            $"Error while deserializing premium choice price per story: {problem} - returning null!";
    }
}
