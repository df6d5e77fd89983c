/*
 * Builds the node tree of a short promotional reel and hands its parts to the PromotionView that
 * runs it. Build makes two motions, one that plays the slides and one that fades the screen out,
 * and Schedule writes each slide's share of the first onto its timeline. The screen starts hidden;
 * the view shows it when the ad service asks for an ad, and the end of the leaving motion hides it
 * again.
 */
namespace Veilmoore.Game;

internal static class PromotionLayout
{
    private const float Dissolve = 0.35f;

    private static readonly (string Picture, string Line)[] Slides =
    [
        ("cinematics/Veilmoore_Cinematic_FirstCrossing", "Cross the lake of lost dreams"),
        ("cinematics/Veilmoore_Cinematic_LanternMarket", "Choose who walks beside you"),
        ("cinematics/Veilmoore_Cinematic_Masquerade", "Dress for an unforgettable night"),
    ];

    public static Node Build(EmbeddedAds service)
    {
        var screen = new Panel(new Surface(Palette.Ink)) { SortOrder = Layers.Ads, ClipsChildren = true };
        var reel = new Motion(PromotionView.ReelState, PromotionView.Seconds).Fade(screen, 0, 1, end: 0.25f);
        var leave = new Motion(PromotionView.LeaveState, 0.2f).Fade(screen, 1, 0).AtEnd(() => screen.Active = false);
        // Made before the rest of the tree because the countdown panel needs its label and the
        // close button its handler.
        var view = new PromotionView
        {
            service = service,
            screen = screen.Fill().Blocking().Hidden(),
            animator = new Animator(reel, leave),
            countdownText = Kit.Heading().Colored(Palette.PaleGold),
        };

        var lines = new Node().FillWidth().Tall(80);
        for (var index = 0; index < Slides.Length; index++)
        {
            var picture = Kit.Backdrop(Slides[index].Picture);
            var line = Kit.Heading(Slides[index].Line).Colored(Color.White).Shadowed().OneLine().Fill();
            // Pictures go onto the screen in slide order and ahead of the panels below, so a later
            // picture covers an earlier one and the text stays in front.
            screen.Add(picture);
            lines.Add(line);
            Schedule(reel, index, picture, line);
        }

        var bar = Kit.Bar(out var progress).FillWidth().Tall(30);
        reel.Drive(watched => progress.FillAmount = watched);
        screen.Holding(
            new Panel(new Surface(Palette.Ink.WithAlpha(0)) { FadesTo = Palette.Ink }).FillWidth().Tall(820).At(Place.Bottom),
            new Column(22)
            {
                new Image("ui/title").Sized(640, 220),
                lines,
                bar,
                Kit.Caption("Watch to the end to get your reward").Colored(Palette.Lilac),
            }.FillWidth(Kit.Margin).At(Place.Bottom, 0, -Kit.Margin),
            new Panel(Surfaces.Glass) { view.countdownText }.Sized(Kit.IconButtonSide).At(Place.TopLeft, 40, 34),
            Kit.Chip(Surfaces.Glass, Kit.Caption("Test video: no ad network is used").Colored(Color.White)).At(Place.Top, 0, 60),
            Kit.IconButton("Close video", "close", view.CloseButtonClick).At(Place.TopRight, -40, 34));
        // The view and its animator sit beside the screen, not under it, so deactivating the
        // screen does not take them along and a later request can show it again.
        return new Node("Promotion") { screen, view.animator, view }.Fill();
    }

    /// <summary>A slide dissolves in over the one before it and drifts closer, while its line rises and goes.</summary>
    private static void Schedule(Motion reel, int index, Node picture, Node line)
    {
        // The cast keeps fractions: three slides get 2 seconds each of the 6, and a fourth would
        // make it 1.5 where integer division gives 1.
        var length = (float)PromotionView.Seconds / Slides.Length;
        var (start, end) = (index * length, (index + 1) * length);
        // The second slide runs from 2 to 4: its picture fades in until 2.35 and zooms until 4.35,
        // so it is still moving while the third covers it. The first picture is opaque from the
        // start, as the whole screen is fading in then.
        reel.Fade(picture, index == 0 ? 1 : 0, 1, start: start, end: start + Dissolve)
            .Zoom(picture, 1, 1.07f, Ease.Linear, start, end + Dissolve)
            .Fade(line, 0, 1, start: start, end: start + Dissolve)
            .SlideY(line, 28, 0, start: start, end: start + Dissolve);
        // The last line has no successor to make room for, so it stays; the first fades out from
        // 1.85 to 2, just before the second appears.
        if (index < Slides.Length - 1)
        {
            reel.Fade(line, 1, 0, start: end - 0.15f, end: end);
        }
    }
}
