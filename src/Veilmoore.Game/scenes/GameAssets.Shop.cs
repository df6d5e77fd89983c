/*
 * Builds the shop, the store and the offers around ShopContents and OfferEvents, which are made
 * with the assets object. ProductValues joins both with the clothes catalogue.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public IapItemSOCollection ShopContents { get; } =
        new() { IapItems = [new(ShopCatalogue.Gems), new(ShopCatalogue.SunEnergy), new(ShopCatalogue.MoonEnergy)] };

    public SpecialOfferActivationEventCollection OfferEvents { get; } =
        new() { specialOfferActivationEvents = [new(DayScreenOffers.EventName), new(MenuSelectorSO.OutOfGemsEvent)] };

    public BlackFridayDatesSO SeasonalDates { get; } = new();

    public ShopCatalogue Shop => field ??= new(Run.Current.Content, ProductValues);

    /// <summary>
    /// Takes the same ProductValues instance that Shop was built with, so the products and the
    /// store work from one set of values.
    /// </summary>
    public IapControllerSO Store => field ??= new() { iapItems = Shop.Products, iapValuesSetter = ProductValues };

    public SpecialOffersControllerSO SpecialOffers => field ??= new() { specialOffers = Shop.Offers };

    /// <summary>
    /// Shares OfferEvents with ProductValues, so both see the same activation events.
    /// </summary>
    public DayScreenOffers DayOffers => field ??= new()
    {
        menuController = Menus,
        specialOfferActivationEventCollection = OfferEvents,
        blackFridayDatesSO = SeasonalDates,
    };

    private RemoteConfigIAPValuesSetterWithClothes ProductValues => field ??= new()
    {
        iapItemSOCollection = ShopContents,
        activationEventsCollection = OfferEvents,
        customizationItemsListSO = Catalogue,
    };
}
