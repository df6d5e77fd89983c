/*
 * Loads the shop's products from the content store and keeps them for the layouts and the purchase
 * code. The constructor reads the listing first and then gives every product its shipped record
 * through the setter. By the time it returns, the products have been through that step, so screens
 * can be built from them.
 */
using Newtonsoft.Json;

namespace Veilmoore.Game;

/// <summary>
/// The products of <c>config/shop.json</c>. Each starts with the values of its shipped record, which are what it keeps when
/// the remote one is unusable.
/// </summary>
public sealed class ShopCatalogue
{
    /// <summary>
    /// These names are looked up as text, both for the icon of a currency and for the amounts that
    /// a purchase grants. They have to equal the names of the shop's content items.
    /// </summary>
    public const string Gems = "Gems";
    public const string SunEnergy = "SunEnergy";
    public const string MoonEnergy = "MoonEnergy";

    public ShopCatalogue(ContentStore content, RemoteConfigIapValuesSetter setter)
    {
        var listing = JsonConvert.DeserializeObject<Listing>(content.ReadText("config/shop.json"))
            ?? throw new InvalidDataException("The shop's catalogue is empty.");
        (Packs, GemProducts) = (listing.packs, listing.gems);
        FirstPurchaseOffer = listing.firstPurchaseOffer;
        ClothesOffer = listing.clothesOffer;
        ChristmasOffer = listing.christmasOffer;

        // A missing table counts as an empty one, and a product without a record is handed an
        // empty text, so the setter is still called for each product.
        var records = content.ReadTable($"{CorvantaGamesFirebaseRemoteConfig.DefaultsPath}/shop")?.ToTexts() ?? [];
        foreach (var product in Products)
        {
            setter.SetValues(product, records.GetValueOrDefault(product.name, ""));
        }
    }

    public IReadOnlyList<IapShopSO> Packs { get; }

    public IReadOnlyList<IapShopSO> GemProducts { get; }

    public IapSpecialOfferSO FirstPurchaseOffer { get; }

    public IapSpecialOfferSO ClothesOffer { get; }

    public IapSpecialOfferSO ChristmasOffer { get; }

    public IReadOnlyList<IapSpecialOfferSO> Offers => [FirstPurchaseOffer, ClothesOffer, ChristmasOffer];

    public IReadOnlyList<IapSO> Products => [.. Packs, .. GemProducts, .. Offers];

    /// <summary>
    /// The first offer is declared with its more specific type here, because the deserializer
    /// creates the type that it finds declared; the public property exposes just the base type.
    /// </summary>
    private sealed record Listing(
        List<IapShopSO> packs,
        List<IapShopSO> gems,
        IapSpecialOfferForIapBuyersSO firstPurchaseOffer,
        IapSpecialOfferSO clothesOffer,
        IapSpecialOfferSO christmasOffer);
}
