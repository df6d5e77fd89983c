/*
 * Builds the greeting: Nara's portrait and rays above a dialog that has no close action, so the
 * player leaves it through the Next button or the popup's own timer.
 */
namespace Veilmoore.Game;

internal static class NaraPopUpLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new NaraPopUp
        {
            menuSOScript = assets.Menus.naraPopUp,
            buttonNext = Kit.PrimaryButton("Next"),
            contentText = Kit.Body().With(it => it.FontSize = 46),
        };

        return Kit.Popup(popup, new Column(20)
        {
            new Node { Kit.Rays(1000), Kit.Portrait(Kit.RoundPicture("characters/Nara/portrait"), 560) },
            Kit.Dialog(title: "Nara", onClose: null, popup.contentText, popup.buttonNext),
        });
    }
}
