/*
 * Makes the popup before its dialog, because closing the dialog and pressing the button lead to
 * the popup's own methods, ExitButtonClick and GoHomeButtonClick.
 */
namespace Veilmoore.Game;

internal static class NotEnoughEnergyLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new NotEnoughEnergyPopup { menuSOScript = assets.Menus.notEnoughEnergyPopup, playSoundOnHide = true };
        return Kit.Popup(popup, Kit.Dialog(HardcodedPlaceholders.notEnoughEnergyTranslation, onClose: popup.ExitButtonClick,
            Kit.Picture("ui/energy-empty"),
            Kit.Body("Read or rest at home to collect more."),
            Kit.PrimaryButton("Go Home", popup.GoHomeButtonClick)));
    }
}
