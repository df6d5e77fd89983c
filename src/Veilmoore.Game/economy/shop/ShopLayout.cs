/*
 * Assembles the shop screen and the popup for a store that is not ready. Build first creates the
 * product cards, then a ShopMenu that refers to the nodes it will switch, and finally arranges
 * those same nodes on the screen. Packs and gems share one scrolling column under the tabs, where
 * the menu shows one of the two holders at a time. Buy buttons carry their own component for price
 * and purchase, so the menu does not handle their presses itself.
 */
namespace Veilmoore.Game;

internal static class ShopLayout
{
    private const float Gap = 28;
    /// <summary>
    /// The two gem columns are (960 - 28) / 2 = 466 wide each, and with the gap between them they
    /// fill this width exactly.
    /// </summary>
    private const float Width = 960;
    private const float TabsTop = 336;
    /// <summary>
    /// The scrolling part starts 16 below the tabs, at 336 + 112 + 16 = 464, so changing either
    /// number moves it along.
    /// </summary>
    private const float TabHeight = 112;

    private static readonly Surface Card = Surfaces.Card with { Radius = 40 };

    public static Node Build(GameAssets assets)
    {
        var catalogue = assets.Shop;
        // Collected into a list at once because the cards are used twice: for the holder and for
        // the sale tags. A lazy query would build a second set of cards, and the tags would hang
        // on cards that nobody sees.
        List<Node> packs = [.. catalogue.Packs.Select(pack => Pack(assets, pack))];
        List<Node> gems = [.. catalogue.GemProducts.Select(product => GemTile(assets, product))];
        // The same node goes into the shelves and into the menu's discountBadges, which is how the
        // menu can show a banner that starts out hidden.
        var saleBanner = SaleBanner();
        var shop = new ShopMenu
        {
            menuSOScript = assets.Menus.shopMenu,
            bundleHolder = new Column(Gap) { VideoRewardLayout.Build(assets).Wide(Width), packs },
            gemsHolder = new Grid(2, (Width - Gap) / 2, 444, Gap) { CentersLastRow = true }.Holding([.. gems]),
            buttonPacks = new ShopTab("Packs", "icons/gift"),
            buttonGems = new ShopTab("Gems", "icons/gem"),
            specialOfferObject = OfferSlot(assets, catalogue.FirstPurchaseOffer, strip => strip.SpecialOfferButtonClick()),
            specialOfferClothesObject = OfferSlot(assets, catalogue.ClothesOffer, strip => strip.ClothesSetOfferButtonClick()),
            christmasSpecialOfferObject =
                OfferSlot(assets, catalogue.ChristmasOffer, strip => strip.ChristmasSetOfferButtonClick()),
            iapController = assets.Store,
            currencyHolder = assets.Wallet,
            analyticsUserDataSO = assets.AnalyticsUserData,
            blackFridayDatesSO = assets.SeasonalDates,
            discountBadges = [saleBanner],
            discountTags = [.. packs.Concat(gems).Select(SaleTag)],
        };

        var tabs = new Panel(Surfaces.Glass) { Kit.Buttons(shop.buttonPacks.Tall(TabHeight), shop.buttonGems.Tall(TabHeight)) };
        var shelves = new Column(Gap)
        {
            saleBanner,
            shop.specialOfferObject,
            shop.specialOfferClothesObject,
            shop.christmasSpecialOfferObject,
            shop.bundleHolder,
            shop.gemsHolder,
        };

        return Kit.Screen(shop, Kit.Backdrop("ui/backdrop-night"),
            Kit.Header(Kit.Title("Shop")),
            tabs.Wide(Width).At(Place.Top, 0, TabsTop),
            Kit.Scroll(shelves.Padded(0, 20, 0, 48)).Fill(20, TabsTop + TabHeight + 16, 20));
    }

    /// <summary>What a press on a product without a price brings up.</summary>
    public static Node NotReadyPopup(GameAssets assets)
    {
        var popup = new Menu { menuSOScript = assets.Menus.inAppNotReadyPopup, playSoundOnHide = true };
        // The popup opens itself on the store's event, so buy buttons need no reference to it.
        assets.Store.onInAppClickedButNotReady.AddListener(popup, () => assets.Menus.ShowMenu(popup.menuSOScript));
        return Kit.Popup(popup, Kit.Dialog(title: "Store Unavailable", onClose: null,
            Kit.Picture("ui/failure", 340),
            Kit.Body("The store is not ready yet. Please try again later."),
            Kit.PrimaryButton("Continue", popup.Close)));
    }

    private static Node Pack(GameAssets assets, IapSO pack)
    {
        // One list serves both the visible row and the buy button's component. The component needs
        // the very labels that are on the screen; a second call to Amounts would give it others.
        var amounts = ProductParts.Amounts(assets, 42);
        var details = new Column(14)
        {
            Kit.Heading(pack.title).OneLine(),
            amounts.InARow(30),
            BuyButton(pack, amounts).Sized(360, 110),
        };
        return new Panel(Card) { new Row(8) { Kit.Picture(pack.picture, 300), details.FillWidth() }.Fill() }
            .Sized(Width, 328).Padded(30, 0);
    }

    private static Node GemTile(GameAssets assets, IapSO product)
    {
        // Amounts makes a row for every kind of content, and the tile keeps the one for gems. The
        // button gets the same filtered list, so it knows of no label that is missing from the
        // tile.
        var amount = ProductParts.Amounts(assets, 48).FindAll(row => row.iapItemType.name == ShopCatalogue.Gems);
        return new Panel(Card)
        {
            Kit.Picture(product.picture, 212).At(Place.Top, 0, 14),
            amount.InARow(0).At(Place.Top, 0, 218),
            BuyButton(product, amount).Sized(340, 110).At(Place.Bottom, 0, -36),
        }.Fill();
    }

    private static KitButton BuyButton(IapSO product, List<CurrencyTexts> amounts)
    {
        var price = Kit.ButtonLabel();
        var button = Kit.Pill(product.name, Surfaces.Affirmed, Menu.PlayClickSound, price);
        // The pill's own action just plays the click sound. The component is given the button, the
        // price label and the amount labels, and has to sit on the button to live as long as it
        // does.
        button.Add(new IapMenuItemShop { iapSo = product, priceTexts = [price], buyButtons = [button], currencyTexts = amounts });
        return button;
    }

    /// <summary>A running offer's banner, which opens its popup as its badge does.</summary>
    private static Node OfferSlot(GameAssets assets, IapSpecialOfferSO offer, Action<SpecialOfferBadgeMenu> open)
    {
        var words = new Column(10)
        {
            Kit.Heading(offer.title).Colored(Color.White).OneLine().At(Place.Left),
            ProductParts.Countdown(offer, 34).Node.At(Place.Left),
        };
        var arrow = Kit.Glyph("chevron-right", 64, Palette.PaleGold);
        var face = new Panel(Surfaces.Plate with { Radius = 40 })
        {
            new Row(24) { Kit.Picture(offer.picture, 190), words.FillWidth(), arrow }.Fill(),
        }.Padded(36, 0);
        return Kit.Pressable(offer.name, face, () =>
        {
            // The strip is looked up at the press and not while building, when it may not exist
            // yet. In a scene without one, the press does nothing.
            if (assets.Menus.GetMenuInScene<SpecialOfferBadgeMenu>(assets.Menus.specialOfferIcon) is { } strip)
            {
                open(strip);
            }
        }).Sized(Width, 196);
    }

    private static Node SaleBanner() =>
        new Panel(Surfaces.Golden with { Radius = 40 })
        {
            new Row(20) { Kit.Picture("shop/offer-seasonal", 130), Kit.Heading("Black Friday is here!").OneLine() },
        }.Sized(Width, 136).Hidden();

    /// <summary>
    /// Returns the tag and not the card, so that Build can collect the tags for the menu to switch.
    /// Being a child of its card, a tag scrolls with it and disappears with its tab.
    /// </summary>
    private static Node SaleTag(Node card)
    {
        var tag = Kit.Chip(Surfaces.Primary, Kit.Strong("Sale", 34).Colored(Color.White)).Pinned(Place.TopLeft, 84, 34).Hidden();
        tag.Rotation = -12;
        card.Add(tag);
        return tag;
    }
}
