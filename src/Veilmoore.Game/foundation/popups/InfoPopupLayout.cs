/*
 * Builds the info popup so that a tap on the card and one outside it both end in Tap, and the
 * close action runs either way. The welcome picture lies in the backdrop behind the card, where
 * the popup can switch it off.
 */
namespace Veilmoore.Game;

internal static class InfoPopupLayout
{
    public static Node Build(GameAssets assets)
    {
        // The text given here stands until SetTutorialMessage replaces it.
        var popup = new InfoPopup
        {
            menuSOScript = assets.Menus.infoPopup,
            messageText = Kit.Body("Tap anywhere to read on. Turn up the sound, and let the story take you."),
            welcomePicture = Kit.Backdrop("ui/splash"),
            tutorialMessagesSO = assets.TutorialMessages,
        };

        var card = Kit.Dialog(title: null, onClose: null,
            Kit.Glyph("tap", 150, Palette.DeepRose),
            popup.messageText,
            Kit.Divider(),
            Kit.Caption("Tap to continue"));
        card.Add(Kit.TapArea("Info", popup.Tap));
        var backdrop = new Panel(Surfaces.Scrim) { popup.welcomePicture }.Fill();
        return Kit.Popup(popup, card.At(Place.Bottom, 0, -150), onTapOutside: popup.Tap, backdrop);
    }
}
