/*
 * Builds the dialog that asks before leaving the wardrobe. The message label is shared with the
 * menu so that Init can fill it, and with no close handler passed, Exit and Return carry the
 * answers.
 */
namespace Veilmoore.Game;

internal static class CustomizationExitConfirmationLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new CustomizationExitConfirmationMenu
        {
            menuSOScript = assets.Menus.customizationExitConfirmationPopup,
            confirmationMessage = Kit.Body(),
        };

        return Kit.Popup(popup, Kit.Dialog(title: "Leave the Wardrobe?", onClose: null,
            Kit.Picture("categories/clothes", 240),
            popup.confirmationMessage,
            Kit.Buttons(
                Kit.SecondaryButton("Exit", popup.ExitButtonClick), Kit.PrimaryButton("Return", popup.ReturnButtonClick))));
    }
}
