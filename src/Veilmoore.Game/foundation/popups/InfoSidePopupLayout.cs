/*
 * Builds the side bubble and the two motions that InfoSidePopup plays by name, so the names must
 * match there. SlideOut's 0.3 seconds must also stay below the 1 second that the popup waits
 * before it closes, or the bubble would vanish on its way out.
 */
namespace Veilmoore.Game;

internal static class InfoSidePopupLayout
{
    public static Node Build(GameAssets assets)
    {
        var text = Kit.Body().LeftAligned().FillWidth();
        var bubble = new Panel(Surfaces.Card) { new Row(28) { Kit.Glyph("lock", 76, Palette.DeepRose), text }.FillWidth() }
            .Wide(900).Padded(48, 44).At(Place.Right, -40, 560);
        var popup = new InfoSidePopup
        {
            menuSOScript = assets.Menus.infoSidePopup,
            popupText = text,
            bubblePopup = bubble.Add(new Animator(
                new Motion("SlideIn", 0.35f).SlideX(bubble, 1000, 0),
                new Motion("SlideOut", 0.3f).SlideX(bubble, 0, 1000, Ease.In))),
        };

        return Kit.Overlay(popup, bubble);
    }
}
