namespace Veilmoore.Game;

internal static class SwitchToggleLayout
{
    private const float Travel = 84;
    private const float Seconds = 0.2f;

    /// <summary>A switch that is on. Its node is the button.</summary>
    public static SwitchToggle Build(string name)
    {
        var lit = new Panel(Surfaces.Affirmed).Cover();
        var mark = Kit.Glyph("check", 46, Palette.Teal);
        var knob = new Panel(Surfaces.Tile with { Radius = Surface.Round }) { mark }.Sized(80).At(Place.Right, -10);
        var track = new Panel(new Surface(Palette.Muted, Surface.Round)) { lit, knob }.Sized(184, 100);
        var button = Kit.Pressable(name, new Node { track }).Sized(184, 120);
        var toggle = button.Add(new SwitchToggle
        {
            switchToggleAnimator = button.Add(new Animator(
                new Motion("OnState", Seconds).On("On").Tween(Show, 0, 1),
                new Motion("OffState", Seconds).On("Off").Tween(Show, 1, 0),
                new Motion("OffInstant").Tween(Show, 0, 0))),
        });
        button.OnClick(toggle.Click);
        return toggle;

        void Show(float amount) => (lit.Alpha, mark.Alpha, knob.Offset) = (amount, amount, new((amount - 1) * Travel, 0));
    }
}
