using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

/// <summary>Remote product records, so that no test depends on the shipped numbers.</summary>
internal static class ShopRecords
{
    public const string Pack = "PackCharms";
    public const string Generic = "OfferFirstPurchase";
    public const string Lunar = "OfferLunarSet";
    public const string Christmas = "OfferChristmasSet";

    /// <summary>A running game in which only the named offers are still to come.</summary>
    public static Saves Awaiting(params string[] offers) => Saves.BeforeOffers.And(() =>
        GameAssets.Current.Shop.Offers.Where(offer => !offers.Contains(offer.name)).ToList()
            .ForEach(offer => offer.SetIsFinished()));

    /// <summary>An offer of six minutes that the day map raises, with every switch on but for the given changes.</summary>
    public static Saves WithOffer(this Saves saves, string name, object? changes = null, params string[] clothes)
    {
        var config = JObject.FromObject(new SpecialOfferConfig
        {
            activationEvent = "DayScreenShow",
            showPopupOnActivation = true,
            showBadgeOnActivation = true,
            showOnStartupIfActive = true,
            closePopupOnBuy = true,
            closePopupOnTimerEnd = true,
            isTimed = true,
            shouldCountTimeBetweenSessions = true,
            startTimerInSeconds = 360,
            hasBadge = true,
        });
        config.Merge(JObject.FromObject(changes ?? new { }));
        return saves.WithRemote(name, new
        {
            productId_Android = $"test.{name}",
            priceInUSDForAnalytics = 2.5,
            bundle = clothes.Select(code => new Bundle(code, 1))
                .Concat([new("Gems", 50), new("SunEnergy", 6), new("MoonEnergy", 7)]),
            specialOfferConfig = config,
        });
    }
}
