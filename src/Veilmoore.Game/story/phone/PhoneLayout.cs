/*
 * Builds the call card and its motions, and wires them to a new PhoneController. Build first makes
 * the labels, picture and buttons, then the animator that moves those same nodes, and last the
 * controller that fires the animator's triggers. The card rests at offset 0 while ringing and at
 * Raised once answered, and starts and ends at BelowView. Both buttons share one place at the
 * foot, where one fades out before the other fades in.
 */
namespace Veilmoore.Game;

/// <summary>Only the answer button takes taps; anywhere else on the card, a tap moves the story on.</summary>
internal static class PhoneLayout
{
    /// <summary>
    /// Offsets grow downwards from the screen's centre, so this lifts the card by 210. Its lower
    /// edge then lies 1140 / 2 - 210 = 360 below the centre, which is what Bottom works out.
    /// </summary>
    private const float Raised = -210;
    /// <summary>
    /// Puts the card's top edge 1600 - 570 = 1030 below the centre.
    /// </summary>
    private const float BelowView = 1600;
    private const float CardHeight = 1140;
    private const float PortraitSide = 420;

    /// <summary>Where the answered phone ends on the screen; the story's boxes keep below it.</summary>
    public const float Bottom = ((Screen.Height + CardHeight) / 2) + Raised;

    private static readonly Surface Case = new(Color.Hex(0x2b2347), 92)
    {
        FadesTo = Color.Hex(0x0b0820),
        Border = Palette.Gold,
        BorderWidth = 5,
        Shadow = Color.Black.WithAlpha(0.5f),
        ShadowBlur = 22,
        ShadowDrop = 16,
    };

    private static readonly Surface Display = new(Color.Hex(0x6f3f97), 72) { FadesTo = Palette.Violet.Toward(Palette.Ink, 0.6f) };

    /// <summary>The node that runs the phone. The caller places its <see cref="PhoneController.phoneObject"/>.</summary>
    public static Node Build(GameAssets assets, out PhoneController phone)
    {
        var (name, duration) = (Kit.Title().Colored(Color.White), Kit.Strong(size: 46).Colored(Palette.Lilac));
        var picture = Kit.RoundPicture();
        var ripple = new Panel(new Surface(Color.Clear, Surface.Round) { Border = Palette.PaleGold, BorderWidth = 6 }).Cover();
        var incoming = Kit.Strong("Incoming call", 38).Colored(Palette.Lilac);
        var answer = AtFoot(Kit.Pressable("AnswerCall", Disc("phone", Surfaces.Affirmed)));
        // Not wrapped in Kit.Pressable like the answer button, so a tap on it moves the story on
        // like any other.
        var hangUp = AtFoot(Disc("phone-end", Surfaces.Primary));
        var display = new Panel(Display)
        {
            new Panel(new Surface(Case.Fill, Surface.Round)).Sized(170, 40).At(Place.Top, 0, 24),
            incoming.At(Place.Top, 0, 104),
            new Node { ripple, Kit.Portrait(picture, PortraitSide) }.At(Place.Top, 0, 190),
            new Column(6) { name.FillWidth(), duration }.FillWidth(36).At(Place.Top, 0, 640),
            answer,
            hangUp,
        };
        var card = new Panel(Case) { display.Fill() }.Padded(22).Sized(660, CardHeight);
        var scrim = new Panel(Surfaces.Scrim with { Fill = Palette.Ink.WithAlpha(0.6f) }).Fill();

        // PhoneController sends Show, AnswerCall, ShowEndCallButton and Hide as plain strings, so
        // a trigger must be renamed in both places. PhoneRing first restores what an earlier call
        // changed: SlideUp leaves the answer button inactive and faded, and the end button may
        // still be visible. SlideUp in turn clears the ripple and the button's tilt, which Ringing
        // can leave in mid-swing. Each slide begins where the one before it ended, so a changed
        // offset has to change in both.
        var animator = new Animator(
            new Motion("PhoneRing", 0.9f).On("Show").Then("Ringing")
                .At(0, () => (answer.Active, answer.Alpha, incoming.Alpha, hangUp.Alpha) = (true, 1, 1, 0))
                .Fade(scrim, 0, 1, end: 0.3f)
                .SlideY(card, BelowView, 0, end: 0.4f)
                .Turn(card, 0, 3, Ease.Shake, start: 0.4f),
            new Motion("Ringing", 1.4f).Looping(3)
                .Zoom(ripple, 1, 1.35f).Fade(ripple, 1, 0)
                .Turn(answer, 0, 18, Ease.Shake, end: 0.7f),
            new Motion("SlideUp", 0.35f).On("AnswerCall")
                .At(0, () => (ripple.Alpha, answer.Rotation) = (0, 0))
                .SlideY(card, 0, Raised, Ease.InOut)
                .Fade(answer, 1, 0).Fade(incoming, 1, 0)
                .AtEnd(() => answer.Active = false),
            new Motion("ShowEndCallButton", 0.3f).Fade(hangUp, 0, 1).Zoom(hangUp, 0.5f, 1, Ease.Back),
            new Motion("Outro", 0.35f).On("Hide").SlideY(card, Raised, BelowView, Ease.In).Fade(scrim, 1, 0, Ease.In));

        // The controller gets the very nodes that the motions move. The phoneObject starts hidden
        // until ShowPhone activates it, and stays outside the returned node, so hiding it does not
        // switch off the controller or its animator.
        phone = new PhoneController
        {
            callerName = name,
            callDuration = duration,
            callerImage = picture,
            callerImageBox = Kit.PortraitPictureBox(PortraitSide),
            phoneObject = new Node { scrim, card }.Fill().Hidden(),
            phoneAnimator = animator,
            defaultCallerImage = "characters/unknown-caller",
            characterListSO = assets.Characters,
            storyStateControllerSO = assets.StoryState,
        };
        // Can only be wired here, because the button is built before the controller whose Click it
        // calls.
        answer.OnClick(phone.Click);
        return new Node("Phone") { animator, phone };
    }

    private static Panel Disc(string icon, Surface surface) => new(surface) { Kit.Glyph(icon, 84) };

    /// <summary>
    /// Generic, so that each button comes back as its own type and not as a plain Node.
    /// </summary>
    private static T AtFoot<T>(T disc)
        where T : Node => disc.Sized(160).At(Place.Bottom, 0, -76);
}
