/*
 * Overwrites a product's shipped values with those of a JSON record that is looked up by the
 * product's name. One SetValues fetches the text, and the other parses it and hands the result to
 * Apply, which checks the record before it writes to the product. Malformed JSON and unusable
 * fields surface as exceptions that end in the log, so one bad record does not stop the caller.
 */
using Newtonsoft.Json;

namespace CorvantaGames.Packages.ShopManager;

/// <summary>Takes each product's values from the remote record that has the product's name.</summary>
public class RemoteConfigIapValuesSetter : IIapValuesSetter
{
    public required IapItemSOCollection iapItemSOCollection { get; init; }

    public required SpecialOfferActivationEventCollection activationEventsCollection { get; init; }

    public void SetValues(IapSO product) =>
        SetValues(product, CorvantaGamesFirebaseRemoteConfig.Instance.GetValue(product.name).StringValue);

    /// <summary>Applies a record. One that cannot be read to its end changes nothing.</summary>
    public void SetValues(IapSO product, string record)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(record) || !Apply(product, RemoteTable.Deserialize<Root>(record)))
            {
                ShopLog.Error(
                    $"For IAP {product.name} there was no config parameter found on RemoteConfig, using default values in SO...");
            }
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            ShopLog.Error($"For IAP {product.name} the record is unreadable, using default values in SO... {error.Message}");
        }
    }

    /// <summary>
    /// Null means that the name is unknown, which makes ContentOf reject the record. An override
    /// can add further kinds of content.
    /// </summary>
    public virtual IapItemSO? GetIapItemSOFromCollection(string type) => iapItemSOCollection.GetIapBundleSOByName(type);

    /// <returns>Whether the record had all that the product needs.</returns>
    private bool Apply(IapSO product, Root? record)
    {
        if (record is not { bundle.Count: > 0 })
        {
            return false;
        }

        if (string.IsNullOrWhiteSpace(record.productId_Android))
        {
            throw new FormatException("It has no product id.");
        }

        // The whole list is built before the first write, so an unknown content name throws while
        // the product is still untouched.
        List<BundleItem> contents = [.. record.bundle.Select(ContentOf)];
        if (product is IapSpecialOfferSO offer && record.specialOfferConfig is { } config)
        {
            offer.SetValuesSpecialOffer(config, activationEventsCollection);
        }

        product.SetValues(
            record.productId_Android, record.productId_iOS ?? "", record.priceInUSDForAnalytics, record.discount, contents);
        // A special offer needs a specialOfferConfig as well; any other product is complete
        // without one.
        return product is not IapSpecialOfferSO || record.specialOfferConfig is not null;
    }

    private BundleItem ContentOf(Bundle entry) =>
        entry.type is { } type && GetIapItemSOFromCollection(type) is { } content
            ? new(content, entry.value)
            : throw new FormatException($"There is no content named \"{entry.type}\".");
}
