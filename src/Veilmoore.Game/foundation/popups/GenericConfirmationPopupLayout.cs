/*
 * Builds the confirmation popup and wires its buttons. The component is made first, because the
 * dialog is put together from its label and buttons and the clicks call its methods. The label
 * starts without a message, which SetMessageText supplies.
 */
namespace Veilmoore.Game;

internal static class GenericConfirmationPopupLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new GenericConfirmationPopup
        {
            menuSOScript = assets.Menus.genericConfirmationPopup,
            confirmationMessageText = Kit.Body(),
            yesButtonImage = Kit.PrimaryButton("Yes"),
            noButtonImage = Kit.SecondaryButton("No"),
        };

        return Kit.Popup(popup, Kit.Dialog(title: "Are you sure?", onClose: null,
            popup.confirmationMessageText,
            Kit.Buttons(popup.noButtonImage.OnClick(popup.NoButtonClick), popup.yesButtonImage.OnClick(popup.YesButtonClick))));
    }
}
