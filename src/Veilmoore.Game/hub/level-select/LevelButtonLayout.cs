/*
 * Builds one level's disc with its three stacked looks, its star and halo, and the joining line.
 * Which look shows and whether the star is lit is decided later through LevelSelectButton, which
 * receives the nodes and the animator made here.
 */
namespace Veilmoore.Game;

internal static class LevelButtonLayout
{
    private const float Side = 128;
    private const float Gap = 34;

    /// <summary>A disc named "Level1", "Level2" and so on, with the line that joins it to the one before.</summary>
    public static LevelSelectButton Build(LevelSelectMenu menu, int levelNumber)
    {
        var halo = new Panel(Surfaces.Golden with { Shadow = Palette.Gold, ShadowBlur = 14, ShadowDrop = 0 }).Cover(-9);
        var star = Kit.Picture("icons/star-gold", 64).Pinned(Place.Top, 0, -8);
        var disc = new Node($"Level{levelNumber}").Sized(Side);
        // The order matters: the first label goes into the locked look, the second into the
        // unlocked one and the third into the completed one. LevelSelectButton.SetText later
        // writes the same number to them all.
        Label[] texts = [Number(34, Palette.Lilac), Number(44, Color.White), Number(34, Color.White)];
        // The motion names "Select" and "Normal" must match the triggers that SetSelected sends.
        var level = new LevelSelectButton
        {
            levelNumber = levelNumber,
            levelSelectMenu = menu,
            texts = texts,
            buttonLocked = Look("Locked", Surfaces.Glass, Kit.Glyph("lock", 38, Palette.Lilac), texts[0]),
            buttonUnlocked = Look("Unlocked", Surfaces.Plate, texts[1]),
            buttonCompleted = Look("Completed", Surfaces.Affirmed, Kit.Glyph("check", 38), texts[2]),
            starAnimator = disc.Add(new Animator(
                new Motion("Select", 0.3f).Fade(halo, 0, 1).Fade(star, 1, 1).Zoom(star, 0.2f, 1, Ease.Back).Turn(star, -70, 0),
                new Motion("Normal").Fade(halo, 0, 0).Fade(star, 0, 0))),
        };
        // Clicks are joined here because the handlers are methods of the component, which itself
        // needed the looks first.
        disc.Holding(
            halo,
            level.buttonLocked.OnClick(level.LockedButtonClick),
            level.buttonUnlocked.OnClick(level.UnlockedButtonClick),
            level.buttonCompleted.OnClick(level.CompletedButtonClick),
            star);
        // Gap - 18 gives 16, which with the 9 of this row and the 9 of the row in
        // LevelSelectLayout makes up the 34 of Gap. Level 1 has nothing before it, so its line is
        // inactive.
        var line = new Panel(new Surface(Palette.Gold, Surface.Round)) { Active = levelNumber > 1 }.Sized(Gap - 18, 6);
        return new Row(9) { line, disc }.Add(level);
    }

    private static Label Number(float size, Color color) => Kit.Strong(size: size).Colored(color).OneLine();

    private static KitButton Look(string name, Surface surface, params Node[] content) =>
        Kit.Pressable(name, new Panel(surface) { new Column { content } }).Fill().With(it => it.DisabledAlpha = 0.7f);
}
