/*
 * Builds the cloud overlay shown between the two worlds: one motion fades the clouds in, applies
 * the switch, fades them out and then hides the menu.
 */
namespace Veilmoore.Game;

internal static class TransitionLayout
{
    /// <summary>
    /// The fade-in ends on the same mark that fires ApplyTransition, so its listeners run behind
    /// full clouds.
    /// </summary>
    private const float Covered = 0.45f;
    private const float Parting = 0.75f;

    public static Node Build(GameAssets assets)
    {
        var menu = new Menu { menuSOScript = assets.Menus.transitionPopUp };
        var clouds = Kit.Backdrop("ui/clouds").Blocking();
        var frame = Kit.Overlay(menu, clouds);
        var events = frame.Children[0].Add(new TransitionAnimEvents { menuControllerSO = assets.Menus });
        menu.menuAnimator = frame.Add(new Animator(new Motion(MenuSOScript.ShowTrigger, 1.2f)
            .Zoom(clouds, 1, 1.18f, Ease.InOut)
            .Fade(clouds, 0, 1, Ease.InOut, end: Covered)
            .At(Covered, events.ApplyTransition)
            .Fade(clouds, 1, 0, Ease.InOut, start: Parting)
            .AtEnd(events.HideMenu)));
        return frame;
    }
}
