/*
 * Builds the seasonal sale's popup: one dialog with a text for the announcement, another for the
 * running sale, and a clock label shared by both. The popup chooses between them when it is shown.
 * The dialog is put in objectToMoveDuringClose only after the popup exists, because its buttons
 * call the popup's methods.
 */
namespace Veilmoore.Game;

internal static class BlackFridayLayout
{
    public static Node Build(GameAssets assets)
    {
        var clock = ProductParts.Clock(54, out var timer);
        var popup = new BlackFridaySpecialOfferMenu
        {
            menuSOScript = assets.Menus.blackFridaySpecialOfferPopup,
            objectToMoveDuringClose = new Node(),
            descriptionBeforeBlackFriday = Kit.Body("The market is hanging its lanterns. The sale begins on"),
            descriptionDuringBlackFriday = Kit.Body("The lanterns are lit and the sale is on! It ends in"),
            goToShopButton = Kit.PrimaryButton("Go to Shop"),
            timer = timer,
            blackFridayDatesSO = assets.SeasonalDates,
        };

        popup.objectToMoveDuringClose.Add(Kit.Dialog(title: "Black Friday", popup.CloseButtonClick,
            OfferLayouts.Showpiece("shop/offer-seasonal"),
            popup.descriptionBeforeBlackFriday,
            popup.descriptionDuringBlackFriday,
            clock,
            popup.goToShopButton.OnClick(popup.GoToShopButton)));
        return Kit.Popup(popup, new Node { popup.objectToMoveDuringClose });
    }
}
