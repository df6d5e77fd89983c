/*
 * Builds the node tree for the four looks of a line and hands back the parts that change later.
 * Build fills a LineBoxes with separate panels and labels, then nests them into three frames: one
 * shared by speech and thought, one for titles, one for asides. The frames start hidden, so
 * nothing is seen until LineBoxes.Show, which also repaints them with the current skin's surfaces.
 */
namespace Veilmoore.Game;

internal static class LineBoxesLayout
{
    /// <summary>The text box hangs from here and grows downward with its text, so the eye has one place to return to.</summary>
    public const float Top = 1450;

    /// <summary>
    /// How far titles and asides drop during a call: to the middle of the room under the phone, and a little more so
    /// that a title's feather clears the phone's frame.
    /// </summary>
    public const float BelowPhone = ((PhoneLayout.Bottom + Screen.Height) / 2) - (Screen.Height / 2) + 24;

    /// <summary>
    /// Height of the empty node that shares the speech and thought boxes with their text, so that a
    /// one-line text doesn't shrink the box.
    /// </summary>
    private const float TwoRows = 120;
    private const float BoxWidth = Screen.Width - (2 * Kit.Margin) + 24;

    public static Node Build(out LineBoxes boxes)
    {
        // The name plate's x of 0 lasts only until LineBoxes.SetSpeakerSide, which puts 48 or -48
        // there but keeps the y of -46. Titles and asides get their position from Paint.
        boxes = new LineBoxes
        {
            lineGraphicStandardThinking = new Node("LineBox").Wide(BoxWidth).At(Place.Top, 0, Top),
            lineBoxStandard = Box().FillWidth().Padded(60, 64, 60, 58),
            lineBoxThinking = Box().FillWidth().Padded(68, 64, 68, 58),
            thoughtTrail = [Cloud(64, 130, -52), Cloud(44, 84, -122), Cloud(28, 40, -172)],
            speakerBox = Box().Tall(88).Padded(52, 0).At(Place.TopLeft, 0, -46),
            lineGraphicBig = Box().Wide(BoxWidth - 64).Padded(64, 130, 64, 84),
            lineGraphicCenter = Box().Wide(BoxWidth - 64).Padded(72, 76),
            speakerName = Kit.Strong(size: 42).OneLine(),
            textStandard = Speech(),
            textThinking = Speech(),
            textBig = Kit.Heading().Fitted().With(it => it.FontSize = 78).FillWidth(),
            textBigHeader = Kit.Strong(size: 46).FillWidth(),
            textCenter = Kit.Body().With(it => it.FontSize = 50).FillWidth(),
            textCenterHeader = Kit.Heading().FillWidth(),
            continueMark = ContinueMark(),
        };

        // The plate and the continue mark hang on the shared frame, so they outlast a change
        // between speech and thought. The clouds sit inside the thought box and vanish with it.
        var speech = boxes.lineGraphicStandardThinking.Holding(
            boxes.lineBoxStandard.Holding(new Node().Tall(TwoRows), boxes.textStandard),
            boxes.lineBoxThinking.Holding([new Node().Tall(TwoRows), boxes.textThinking, .. boxes.thoughtTrail]),
            boxes.speakerBox.Holding(boxes.speakerName),
            boxes.continueMark);
        var title = boxes.lineGraphicBig.Holding(
            new Column(18) { boxes.textBigHeader, Kit.Divider(), boxes.textBig }.FillWidth(),
            new Panel(Surfaces.Secondary) { Kit.Picture("items/Veilmoore_Feather", 150) }.Sized(180).Pinned(Place.Top));
        var aside = boxes.lineGraphicCenter.Holding(
            new Column(22) { boxes.textCenterHeader, boxes.textCenter }.FillWidth(),
            Gem(Place.Top),
            Gem(Place.Bottom));
        return new Node("Lines") { Appearing(speech), Appearing(title), Appearing(aside) }.Fill();
    }

    private static Panel Box() => new(Surfaces.Card);

    private static Label Speech() =>
        Kit.Strong(size: 44).With(it => it.Weight = FontWeight.Medium).LeftAligned().FillWidth();

    /// <summary>
    /// Positive x is to the right and negative y above the edge: Cloud(64, 130, -52) lands 280
    /// right of the top centre and 52 above it, and the smaller ones climb back toward the middle
    /// at 234 and 190.
    /// </summary>
    private static Panel Cloud(float side, float x, float y) => Box().Sized(side).Pinned(Place.Top, x + 150, y);

    private static Panel Gem(Vector2 place) =>
        new Panel(Surfaces.Secondary) { Kit.Glyph("sparkle", 40, Palette.PaleGold) }.Sized(68).Pinned(place);

    private static Node ContinueMark()
    {
        var mark = new Panel(Surfaces.Primary) { Kit.Glyph("chevron-down", 36) }.Sized(64).Pinned(Place.BottomRight, -112, -4);
        mark.Add(new Animator(new Motion("Nod", 0.35f).Zoom(mark, 0, 1, Ease.Back)) { PlaysOnEnable = "Nod" });
        return mark;
    }

    /// <summary>
    /// Plays whenever the frame is enabled. Going straight from speech to thought keeps their
    /// shared frame active, so it isn't replayed there.
    /// </summary>
    private static Node Appearing(Node box)
    {
        box.Add(new Animator(new Motion("Appear", 0.2f).Fade(box, 0, 1).Zoom(box, 0.95f, 1)) { PlaysOnEnable = "Appear" });
        return box.Hidden();
    }
}
