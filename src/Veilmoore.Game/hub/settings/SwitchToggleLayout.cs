/*
 * Builds the switch and drives its look from one number, 1 for on and 0 for off. The animator's
 * motions feed that number to Show, and SwitchToggle starts them by trigger name, so the names
 * must match on both sides.
 */
namespace Veilmoore.Game;

internal static class SwitchToggleLayout
{
    private const float Width = 184;
    private const float Knob = 64;
    private const float Inset = 8;
    /// <summary>
    /// 184 - 64 - 2 * 8 = 104, which leaves the knob an inset of 8 at either end.
    /// </summary>
    private const float Travel = Width - Knob - 2 * Inset;
    private const float Seconds = 0.2f;

    /// <summary>A switch that is on, with its state written under it. Its node is the button.</summary>
    public static SwitchToggle Build(string name)
    {
        var lit = new Panel(Surfaces.Affirmed).Cover();
        var mark = Kit.Glyph("check", 38, Palette.Teal);
        var knob = new Panel(Surfaces.Tile with { Radius = Surface.Round }) { mark }.Sized(Knob).At(Place.Right, -Inset);
        var track = new Panel(new Surface(Palette.Muted, Surface.Round)) { lit, knob }.Sized(Width, Knob + 2 * Inset);
        var state = Kit.Caption().OneLine().Wide(Width);
        var button = Kit.Pressable(name, new Column(4) { track, state }).Sized(Width, 126);
        var toggle = button.Add(new SwitchToggle
        {
            switchToggleAnimator = button.Add(new Animator(
                new Motion("OnState", Seconds).On("On").Tween(Show, 0, 1),
                new Motion("OffState", Seconds).On("Off").Tween(Show, 1, 0),
                new Motion("OffInstant").Tween(Show, 0, 0))),
            stateText = state,
        });
        button.OnClick(toggle.Click);
        return toggle;

        // The knob is anchored at its on place, so 1 gives an offset of 0, and 0 gives -104, the
        // off end.
        void Show(float amount) => (lit.Alpha, mark.Alpha, knob.Offset) = (amount, amount, new((amount - 1) * Travel, 0));
    }
}
