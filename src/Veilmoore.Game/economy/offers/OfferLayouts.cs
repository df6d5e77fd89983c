/*
 * Builds the popups of the three special offers and collects them with the seasonal popup, the
 * rewards popup, the shop's not-ready popup and the loading screen subscriber. For an offer,
 * Display makes the purchase part, the caller creates the popup around it, and Frame wires the
 * buttons and puts everything on a card. Clothes also sets up a fitting, which dresses an avatar
 * and fills the item list when it is enabled.
 */
namespace Veilmoore.Game;

/// <summary>The popups of the offers.</summary>
internal static class OfferLayouts
{
    /// <summary>From back to front.</summary>
    public static IEnumerable<Node> Build(GameAssets assets)
    {
        var (menus, shop) = (assets.Menus, assets.Shop);
        return
        [
            Generic(assets, shop.FirstPurchaseOffer),
            Clothes(assets, shop.ChristmasOffer, Palette.Teal, (display, card) => new ChristmasSpecialOfferMenu
            {
                menuSOScript = menus.christmasSpecialOfferClothesPopup,
                specialOfferSO = shop.ChristmasOffer,
                iapMenuItem = display,
                objectToMoveDuringClose = card,
                customizationItemsListSO = assets.Catalogue,
                customizationWardrobeSO = assets.Wardrobe,
            }),
            Clothes(assets, shop.ClothesOffer, Palette.Orchid, (display, card) => new SpecialOfferClothesMenu
            {
                menuSOScript = menus.specialOfferClothesPopup,
                specialOfferSO = shop.ClothesOffer,
                iapMenuItem = display,
                objectToMoveDuringClose = card,
                customizationItemsListSO = assets.Catalogue,
                customizationWardrobeSO = assets.Wardrobe,
            }),
            BlackFridayLayout.Build(assets),
            OfferClothesLayout.RewardsPopup(assets),
            ShopLayout.NotReadyPopup(assets),
            new Node { new LoadingScreenSubscriber { iapControllerSo = assets.Store, menuControllerSo = menus } },
        ];
    }

    /// <summary>An offer's picture in a pool of light.</summary>
    public static Node Showpiece(string picture) =>
        new Panel(Night(Palette.Orchid)) { Kit.Rays(620), Kit.Picture(picture, 460), Kit.Sparkles(300) }
            .FillWidth().Tall(480).With(it => it.ClipsChildren = true);

    private static Surface Night(Color glow) => new(Palette.Ink, 36) { FadesTo = glow, Border = Palette.Gold, BorderWidth = 3 };

    private static Node Generic(GameAssets assets, IapSpecialOfferSO offer)
    {
        var display = Display(assets, offer, out var terms);
        var popup = new SpecialOfferMenu
        {
            menuSOScript = assets.Menus.specialOfferPopup,
            specialOfferSO = offer,
            iapMenuItem = display,
            playSoundOnHide = true,
        };
        var pitch = Kit.Body("A little help for the road ahead, offered only once.");
        // The empty card only holds the dialog here, since this popup closes without a flight and
        // keeps no reference to it.
        return Frame(popup, new Node(), Showpiece(offer.picture), pitch, terms);
    }

    private static Node Clothes(
        GameAssets assets,
        IapSpecialOfferSO offer,
        Color glow,
        Func<IapMenuItemSpecialOffer, Node, SpecialOfferClothesMenu> create)
    {
        // The card is created empty because the popup needs it as objectToMoveDuringClose at
        // construction, while the dialog needs the finished popup for its close button. Frame
        // fills the same node afterwards.
        var card = new Node();
        var popup = create(Display(assets, offer, out var terms), card);
        var fitting = new OfferFitting
        {
            offer = offer,
            avatar = assets.NewAvatar(),
            itemsParent = new Column(16),
            itemPrefab = () => OfferClothesLayout.Item(440),
        };
        // The avatar and the list are read back from the fitting, so what its OnEnable changes is
        // what the player sees. The fitting itself has to be in the stage too, or it would not be
        // enabled with it.
        var stage = new Panel(Night(glow))
        {
            new Node { Kit.Rays(420), fitting.avatar.Node }.Sized(320, 800).At(Place.Left, 4, 0),
            Kit.Scroll(fitting.itemsParent).Sized(440, 3 * (OfferClothesLayout.ItemHeight + 16)).At(Place.Right, -24, 8),
            fitting,
        };
        return Frame(popup, card, stage.FillWidth().Tall(830), Kit.Body("You won't find these in the boutique."), terms);
    }

    /// <summary>The card flies to its badge when it closes, so the popup's own motion plays on a node around it.</summary>
    private static Node Frame(SpecialOfferMenu popup, Node card, params Node[] content)
    {
        // Attached here rather than in Display, because the popup is created after its display.
        popup.iapMenuItem.buyButtons[0].OnClick(popup.BuyButtonClick);
        card.Add(Kit.Dialog(popup.specialOfferSO.title, popup.CloseButtonClick, content));
        return Kit.Popup(popup, new Node { card }.At(Place.Center, 0, 50));
    }

    /// <param name="terms">The amounts, the price and the time left.</param>
    private static IapMenuItemSpecialOffer Display(GameAssets assets, IapSpecialOfferSO offer, out Node terms)
    {
        // The same label is listed as a price text and placed on the button, so a price written by
        // the display appears on the button.
        var price = Kit.ButtonLabel();
        var display = new IapMenuItemSpecialOffer
        {
            iapSo = offer,
            priceTexts = [price],
            buyButtons = [Kit.Pill("Buy offer", Surfaces.Primary, Menu.PlayClickSound, price)],
            currencyTexts = ProductParts.Amounts(assets, 50),
            countdown = ProductParts.Countdown(offer, 38),
        };
        // The display is added beside the nodes it controls, which makes it part of the popup's
        // tree. The popup gets the display as the return value, and Frame gets these nodes through
        // terms.
        terms = new Column(26)
        {
            new Panel(Surfaces.Well) { display.currencyTexts.InARow(48) }.FillWidth().Padded(20),
            display.buyButtons[0],
            display.countdown.Node,
            display,
        }.FillWidth();
        return display;
    }
}
