/*
 * Pairs a text colour with surfaces for boxes and answers, in two ready-made skins. Setting
 * LineBoxes.Skin repaints the boxes, and Paint also compares the skin with Dark to decide whether
 * titles and asides drop below the phone. Records compare by value, so a copy of Dark with one
 * colour changed would not cause the drop.
 */
namespace Veilmoore.Game;

/// <summary>The colours of the story's boxes and answers: light as a rule, dark during a phone call.</summary>
public sealed record StorySkin(
    Color fontColor,
    Surface lineBoxStandard,
    Surface speakerBoxStandard,
    Surface lineBoxThinking,
    Surface speakerBoxThinking,
    Surface choiceFree,
    Surface choicePaid)
{
    private const float ThoughtRadius = 88;

    /// <summary>
    /// Has to stand above Light: static fields are initialised in textual order, so Light would
    /// otherwise read it before it is set.
    /// </summary>
    private static readonly Surface LightAnswer =
        Surfaces.Secondary with { Fill = Color.White, FadesTo = Palette.Blush, Border = Palette.Gold };

    public static readonly StorySkin Light = new(
        Palette.Text,
        lineBoxStandard: Surfaces.Card,
        speakerBoxStandard: Surfaces.Plate with { Fill = Color.Hex(0xffdcc2), FadesTo = Palette.Peach, Border = Palette.Cream },
        lineBoxThinking: Surfaces.Card with
        {
            Fill = Color.Hex(0xf6f0ff),
            FadesTo = Color.Hex(0xdfd0f4),
            Radius = ThoughtRadius,
            Trim = Palette.Orchid.WithAlpha(0.5f),
        },
        speakerBoxThinking: Surfaces.Plate with { Fill = Palette.Lilac, FadesTo = Color.Hex(0xbba0e4), Border = Palette.Cream },
        choiceFree: LightAnswer,
        choicePaid: Surfaces.Golden with { Shadow = Palette.Gold.WithAlpha(0.7f), ShadowBlur = 14, ShadowDrop = 2 });

    /// <summary>
    /// Must follow Light, whose paid answer it copies: the gold shadow stays and only the two fill
    /// colours change.
    /// </summary>
    public static readonly StorySkin Dark = new(
        Color.White,
        lineBoxStandard: Surfaces.NightCard,
        speakerBoxStandard: Surfaces.Plate,
        lineBoxThinking: Surfaces.NightCard with { Fill = Color.Hex(0x4a3486), Radius = ThoughtRadius, Trim = Palette.Lilac },
        speakerBoxThinking: Surfaces.Secondary with { Border = Palette.Lilac },
        choiceFree: Surfaces.Secondary,
        choicePaid: Light.choicePaid with { Fill = Color.Hex(0x96691c), FadesTo = Color.Hex(0x6b4312) });
}
