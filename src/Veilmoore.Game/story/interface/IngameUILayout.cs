/*
 * Builds the node tree of the story's interface and wires it to an IngameUIController, and builds
 * the tap ripple as a tree of its own. Build makes the boxes, answers and veils first, because the
 * controller's animators hold on to those very nodes, and then stacks everything into one screen.
 * What is to appear only on demand starts hidden, and the controller or a motion switches it on.
 * Motions are found by name, so a name given here must match the one that is triggered.
 */
namespace Veilmoore.Game;

/// <summary>The boxes, answers, veils and buttons in front of the stage.</summary>
public static class IngameUILayout
{
    /// <summary>Where the place banner moves to while the button that leaves the story is shown.</summary>
    public static readonly Vector2 BannerBesideBackButton = new(106.9f, 162);

    /// <summary>The least room between the place banner and the gem counter.</summary>
    private const float Gap = 24;

    /// <summary>
    /// The caller gets the tree as the result and its controller through the out parameter; both
    /// refer to the same nodes.
    /// </summary>
    public static Node Build(GameAssets assets, out IngameUIController ui)
    {
        var lines = LineBoxesLayout.Build(out var boxes);
        var buttons = AnswersLayout.Buttons(assets);
        var answers = AnswersLayout.Holder(buttons);
        var fade = new Panel(new Surface(Palette.Ink)).Named("Fade").Fill().Hidden();
        // Hidden apart from the veil around them, so that switching the veil on does not start
        // them too.
        var motes = Particles.Drift("icons/sparkle", Palette.PaleGold, new Vector2(1000, 1300), count: 22, seconds: 2.5f)
            .Pinned(Place.Center, 0, -160).Hidden();
        var dream = new Panel(new Surface(Palette.Orchid.WithAlpha(0.16f))) { Kit.Backdrop("ui/dream-veil"), motes }
            .Fill().Hidden();

        ui = new IngameUIController
        {
            lineBoxes = boxes,
            tapInfo = TapHint(),
            answerHolder = answers,
            choiceButtons = buttons,
            choiceAnimator = AnswersLayout.Rising(answers, lines, boxes.lineGraphicStandardThinking),
            premiumChoiceBubble = AnswersLayout.PremiumBubble(out var bubbleSlot),
            premiumChoiceBubbleSlot = bubbleSlot,
            backgroundNameBanner = PlaceBanner(),
            fadeImageObject = fade,
            fadeImageAnimator = Fading(fade, appearsOn: "FadeOut", leavesOn: "FadeIn", seconds: 0.35f),
            dreamOverlay = dream,
            dreamOverlayAnimator = Fading(dream, appearsOn: "FadeIn", leavesOn: "FadeOut", seconds: 0.5f),
            dreamParticles = motes,
            backToMenuButton = Kit.IconButton("Leave", "back").At(Place.TopLeft, 40, 34).Hidden(),
            languagesButton = Kit.IconButton("Language", "globe").Hidden(),
            skipButton = Kit.Pill("Skip", Surfaces.Secondary, null, Kit.ButtonLabel("Skip"), Kit.Glyph("skip", 48))
                .Sized(270, Kit.IconButtonSide).Hidden(),
            playerNameReplacerSO = assets.PlayerNameReplacer,
            menuControllerSO = assets.Menus,
            storyStateControllerSO = assets.StoryState,
        };

        // The order is from back to front. The fade covers the boxes, answers and banner, while
        // the corner buttons come after it and stay in sight on a dark screen. The animators are
        // part of the tree as well, beside the nodes that they move.
        var screen = new Node("Interface")
        {
            dream,
            lines,
            answers,
            ui.tapInfo,
            ui.backgroundNameBanner.Node,
            fade,
            ui.backToMenuButton,
            new Row(24) { ui.languagesButton, ui.skipButton }.At(Place.TopRight, -40, 34),
            ui.choiceAnimator,
            ui.fadeImageAnimator,
            ui.dreamOverlayAnimator,
        };

        // A burst of sparks outlasts its button, and must still be there to end.
        buttons.ForEach(choice => screen.Add(choice.particlesAnimator));
        return screen.Fill();
    }

    /// <summary>
    /// ClickEffectListener places the effect by its distance from the middle of the screen, which
    /// is why the node around it fills the screen.
    /// </summary>
    public static Node ClickEffect()
    {
        var ripple = new Surface(Palette.Cream.WithAlpha(0.2f), Surface.Round) { Border = Palette.PaleGold, BorderWidth = 5 };
        var ring = new Panel(ripple);
        var sparks = Particles.Burst("icons/sparkle", Palette.PaleGold, radius: 100, count: 6, size: 34, seconds: 0.35f);
        var effect = new Node { ring.Fill(), sparks }.Sized(130).Hidden();
        // The sparks last 0.35 seconds, as long as the motion, so they are over when its end
        // switches the effect off. The listener switches it on again before it plays "Tap".
        var tap = new Motion("Tap", 0.35f)
            .At(0, sparks.Play)
            .Zoom(ring, 0.2f, 1).Fade(ring, 1, 0, Ease.InOut)
            .AtEnd(() => effect.Active = false);
        var listener = new ClickEffectListener { clickEffectInstance = effect, clickAnimator = new Animator(tap) };
        return new Node("ClickEffect") { effect, listener.clickAnimator, listener }
            .Fill().With(it => it.SortOrder = Layers.Flights);
    }

    /// <summary>
    /// The caller names the motions, since what makes one node appear is called "FadeOut" and
    /// another "FadeIn". Each motion starts from a full or an empty alpha, whatever the node had
    /// before.
    /// </summary>
    private static Animator Fading(Node node, string appearsOn, string leavesOn, float seconds) => new(
        new Motion(appearsOn, seconds).Fade(node, 0, 1, Ease.InOut),
        new Motion(leavesOn, seconds).Fade(node, 1, 0, Ease.InOut));

    private static Node TapHint()
    {
        var hand = Kit.Glyph("tap", 50, Palette.PaleGold);
        var hint = Kit.Chip(Surfaces.Glass, hand, Kit.Strong("Tap to continue", 36).Colored(Color.White))
            .At(Place.Bottom, 0, -30);
        // Added after the hint is made, because the motions need the hint itself. It plays
        // whenever the hint is switched on, so the controller has only to set Active. The press is
        // looped a limited number of times, which lets the hint come to rest.
        hint.Add(new Animator(
            new Motion("Appear", 0.3f).Fade(hint, 0, 1).Then("Press"),
            new Motion("Press", 0.8f).Zoom(hand, 1, 0.75f, Ease.Pulse).Looping(3))
        {
            PlaysOnEnable = "Appear",
        });
        return hint.Hidden();
    }

    private static SlidingNote PlaceBanner()
    {
        // A long name wraps rather than run into the gem counter, which a premium answer brings into the same row. The
        // sparkle lies in the padding, so that the name alone is measured against the room.
        var text = Kit.Strong(size: 40).Colored(Color.White).LeftAligned().Fitted();
        var banner = new Panel(Surfaces.Glass) { Kit.Glyph("sparkle", 44, Palette.PaleGold).Pinned(Place.Left, 48), text }
            .Padded(80, 21, 34, 21).At(Place.TopLeft);
        // The right margin is the width from the gem counter's left edge to the screen's, then the
        // gap, then the 106.9 by which the banner moves right beside the leave button. If the
        // counter began 300 units from the right edge, that would be 300 + 24 + 106.9 = 430.9.
        // Without the last term a long name would reach the counter once the banner has moved.
        var room = new Edges(
            Left: 68, Top: -119, Right: Screen.Width - CurrencyBarLayout.GemsLeft + Gap + BannerBesideBackButton.X);
        // The row takes the whole width within its margins and the banner only sits at its left,
        // so a short name gets a short banner.
        var row = new Node("PlaceBanner") { banner }.FillWidth().At(Place.TopLeft).With(it => it.Margin = room);
        return new(row, text, -Screen.Width);
    }
}
