/*
 * Builds the two things that the tutorial speaks through: the overlay that leads the player, and
 * the small hint over a choice. Both get their card from Speech and their fade from FadingIn. The
 * layout only wires up nodes, buttons and animators; InteractiveTutorialMenu,
 * GameplayTutorialPopup and TutorialArrow then switch them on and off.
 */
namespace Veilmoore.Game;

internal static class TutorialLayout
{
    private const float BoxWidth = 1000;

    /// <summary>Above every highlight.</summary>
    private const int Foremost = Layers.AbovePopUps + 10;

    public static Node Overlay(GameAssets assets)
    {
        var text = Kit.Body().LeftAligned().Fitted();
        var menu = new InteractiveTutorialMenu
        {
            menuSOScript = assets.Menus.interactiveTutorialMenu,
            blocker = FadingIn(new Panel(Surfaces.Scrim).Fill()),
            messageBox = FadingIn(Speech(text, height: 290, portrait: 230)).Hidden(),
            messageTextObj = text,
            buttonNext = FadingIn(Kit.PrimaryButton("Next").Wide(320)).Pinned(Place.BottomLeft, 380, 22).Hidden(),
            buttonNextFullscreen = Kit.TapArea("Tutorial").Hidden(),
            tapHint = FadingIn(TapHint()).Pinned(Place.BottomRight, -250, -4).Hidden(),
            arrow = Arrow(),
        };

        // Wired after the menu is made, because the handlers are its own methods.
        menu.buttonNext.OnClick(menu.NextButtonClick);
        menu.buttonNextFullscreen.OnClick(menu.ButtonNextFullscreenClick);
        // The message, its hint and Next share a node in front, so that the full-screen button
        // does not cover them.
        var front = new Node { menu.messageBox.Holding(menu.tapHint, menu.buttonNext) }.Fill();
        front.SortOrder = Foremost;
        // The plain blocking node is separate from the dimming, so taps are still stopped when a
        // step shows no dimming.
        return Kit.Overlay(menu, new Node().Fill().Blocking(), menu.blocker, menu.buttonNextFullscreen, front, menu.arrowHolder)
            .With(it => it.SortOrder = Layers.AbovePopUps);
    }

    public static Node ChoiceHint(GameAssets assets)
    {
        var popup = new GameplayTutorialPopup
        {
            menuSOScript = assets.Menus.gameplayTutorialPopup,
            messageText = Kit.Body().LeftAligned().Fitted(),
            tutorialMessagesSO = assets.TutorialMessages,
        };

        var card = Speech(popup.messageText, height: 200, portrait: 160).At(Place.Top, 0, Kit.TopBar + 10);
        var frame = Kit.Overlay(popup, FadingIn(card));
        // Showing needs no movement here, because the card fades in by itself when it is enabled.
        // Hiding fades it for 0.15 seconds and only then turns the content off; done earlier, the
        // fade would not be seen.
        popup.menuAnimator = frame.Add(new Animator(
            new Motion(MenuSOScript.ShowTrigger),
            new Motion(MenuSOScript.HideTrigger, 0.15f).Fade(card, 1, 0).AtEnd(() => popup.Content.Active = false)));
        return frame;
    }

    /// <summary>A card with Nara's face beside her words, and her name on its edge.</summary>
    private static Panel Speech(Label text, float height, float portrait) => new Panel(Surfaces.Card)
    {
        new Row(28) { Kit.Portrait(Kit.RoundPicture("characters/Nara/portrait"), portrait), text.Fill(0, 16, 0, 16) }.Fill(),
        Kit.Chip(Surfaces.Plate, Kit.Strong("Nara", 36).Colored(Color.White)).Padded(36, 6).Pinned(Place.TopLeft, portrait + 130),
    }.Sized(BoxWidth, height).Padded(30, 20, 44, 20);

    private static Panel TapHint() =>
        Kit.Chip(Surfaces.Secondary, Kit.Glyph("tap", 40, Palette.PaleGold), Kit.Caption("Tap to continue").Colored(Color.White));

    /// <summary>
    /// The bobbing moves the picture inside the body, while TutorialArrow places and turns the
    /// body, so neither overwrites the other. PointAt looks for the animator on the body and plays
    /// "Bob" by name. The arrow stays hidden until then.
    /// </summary>
    private static TutorialArrow Arrow()
    {
        var picture = Kit.Picture("icons/arrow", TutorialArrow.Side);
        var body = new Node { picture, new Animator(new Motion("Bob", 0.8f).SlideY(picture, 0, -26, Ease.Pulse).Looping(6)) };
        return new Node("Arrow") { body }.Hidden().With(it => it.SortOrder = Foremost).Add(new TutorialArrow { body = body });
    }

    /// <summary>
    /// Plays whenever the node is enabled, not just the first time. It gives back the node in its
    /// own type, so a button can still be assigned as a button.
    /// </summary>
    private static T FadingIn<T>(T node)
        where T : Node => node.With(it => it.Add(new Animator(new Motion("In", 0.2f).Fade(node, 0, 1)) { PlaysOnEnable = "In" }));
}
