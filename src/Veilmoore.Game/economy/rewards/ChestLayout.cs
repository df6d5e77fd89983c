/*
 * Builds the chest popup's node tree and gives its LevelEndRewardsPopup the claim label, the
 * banners, the tile grid and an animator of named motions. That animator has three layers, for the
 * chest with its tiles, for the body's fade and for the banners' zoom, and no two of them drive
 * the same node. Chest holds the pictures and the two states, Shut and Open, that the motions call
 * at set times. A second animator serves only the menu's show and hide triggers.
 */
namespace Veilmoore.Game;

/// <summary>The chest popup. It has no backdrop: it lies on the end-of-level screen, under that screen's title.</summary>
internal static class ChestLayout
{
    private const float ChestSide = 720;

    public static Node Build(GameAssets assets)
    {
        var tiles = new Grid(columns: 3, cellWidth: 196, cellHeight: 208, gap: 26) { CentersLastRow = true };
        var chest = new Chest();
        var (banners, body) = (new Node(), new Node());
        var popup = new LevelEndRewardsPopup
        {
            menuSOScript = assets.Menus.levelEndRewardsPopup,
            claimText = Kit.ButtonLabel(),
            levelCompleteRewardsBanner = Banner(RewardHeadings.Story),
            fashionRewardsBanner = Banner(RewardHeadings.Fashion),
            premiumRewardsBanner = Banner(RewardHeadings.Premium),
            rewardsHolder = tiles,
            standardRewardPrefab = RewardTileLayout.Standard,
            premiumRewardPrefab = RewardTileLayout.Premium,
            animator = new Animator(
                new AnimatorLayer("Chest", States(chest, tiles)),
                new AnimatorLayer("Fade", new Motion("FadeIn", 0.3f).Fade(body, 0, 1)),
                new AnimatorLayer("Banner", new Motion("Complete", 0.35f).Zoom(banners, 0.6f, 1, Ease.Back))),
        };
        // Banners and body are created empty before the popup, because the motions in its
        // initializer need them, and are filled here, once the popup's own banners exist.
        banners.Holding(popup.levelCompleteRewardsBanner, popup.fashionRewardsBanner, popup.premiumRewardsBanner);
        body.Fill().Blocking().Holding(
            chest.Light.At(Place.Top, 0, 740),
            chest.Box.At(Place.Top, 0, 950),
            banners.At(Place.Top, 0, 366),
            new Node { tiles }.Tall(480).At(Place.Top, 0, 496),
            Kit.Pill("Claim", Surfaces.Primary, popup.ClaimButtonClick, popup.claimText).At(Place.Bottom, 0, -110));

        var frame = Kit.Overlay(popup, body);
        frame.Add(popup.animator);
        // The show motion is empty, since the body is faded in by the Fade layer. Hiding switches
        // the content off only after the fade, which would not be seen otherwise.
        popup.menuAnimator = frame.Add(new Animator(
            new Motion(MenuSOScript.ShowTrigger),
            new Motion(MenuSOScript.HideTrigger, 0.15f).Fade(body, 1, 0).AtEnd(() => popup.Content.Active = false)));
        return frame;
    }

    private static Node Banner(string title) =>
        new Column { Kit.Heading(title).Colored(Palette.PaleGold).Shadowed().OneLine(), Kit.Divider() };

    /// <summary>
    /// ChestIn begins with Shut, so a new run does not start from the state the last one ended in,
    /// and it hides the tiles until RewardsOut. ChestOpen swaps the pictures at 0.4 seconds, when
    /// the box has shrunk to 0.9. RewardsOut leaves the light turned to 8, where ChestLoopOpen
    /// picks it up.
    /// </summary>
    private static Motion[] States(Chest chest, Node tiles) =>
    [
        new Motion("ChestIn", 0.35f)
            .At(0, chest.Shut)
            .At(0, () => tiles.Alpha = 0)
            .Fade(chest.Box, 0, 1, end: 0.15f)
            .SlideY(chest.Box, -260, 0, Ease.Back),
        new Motion("ChestOpen", 0.6f)
            .Turn(chest.Box, 0, 6, Ease.Shake, end: 0.4f)
            .Zoom(chest.Box, 1, 0.9f, Ease.InOut, end: 0.4f)
            .At(0.4f, chest.Open)
            .Zoom(chest.Box, 0.9f, 1, Ease.Back, start: 0.4f)
            .Fade(chest.Light, 0, 0.8f, start: 0.4f)
            .Zoom(chest.Light, 0.4f, 1, start: 0.4f),
        new Motion("RewardsOut", 0.8f)
            .At(0, () => tiles.Alpha = 1)
            .Drive(time => ThrowOut(tiles, chest.Box.WorldPosition, time))
            .Turn(chest.Light, 0, 8, Ease.Linear),
        new Motion("ChestLoopOpen", 3).Turn(chest.Light, 8, 18).SlideY(chest.Box, 0, -14, Ease.Pulse),
        new Motion("ChestClosed", 0.5f)
            .Turn(chest.Box, 0, 4, Ease.Shake)
            .Fade(chest.Lock, 0, 1, end: 0.15f)
            .Zoom(chest.Lock, 1.8f, 1, Ease.Back, end: 0.35f),
        new Motion("ChestLoop", 1.5f).SlideY(chest.Box, 0, -10, Ease.Pulse).Looping(2),
    ];

    /// <summary>Each tile leaves the chest a little after the one before it, and grows on its way to its place.</summary>
    private static void ThrowOut(Node tiles, Vector2 mouth, float time)
    {
        foreach (var (index, tile) in tiles.Children.Index())
        {
            // The tile at index 2 sets out at 0.24 seconds and arrives at 0.74. Until it sets out
            // its progress is 0, which keeps it unseen at the chest.
            var progress = Math.Clamp((time - (index * 0.12f)) / 0.5f, 0, 1);
            // The world position includes the offset set on the step before. Taking it off gives
            // the tile's resting place, without which the offsets would build on each other.
            var place = tile.WorldPosition - tile.Offset;
            tile.Offset = (mouth - place) * (1 - Ease.Out(progress));
            tile.Scale = new Vector2(float.Lerp(0.2f, 1, Ease.Back(progress)));
            // A tile is fully visible after a fifth of its way, 0.1 seconds after it sets out.
            tile.Alpha = Math.Min(1, progress * 5);
        }
    }

    /// <summary>
    /// Box carries the pictures, the lock and the sparks, so they move as one. Light stays outside
    /// it and is placed, turned and faded on its own.
    /// </summary>
    private sealed class Chest
    {
        // Both pictures stay in the tree, so that the open one is ready the moment the lid flies up.
        private readonly Image shut = Kit.Picture("ui/chest-closed", ChestSide);
        private readonly Image open = Kit.Picture("ui/chest-open", ChestSide);
        private readonly Particles sparks = Kit.Sparkles(520, count: 28);

        public Chest() => Box = new Node("Chest") { shut, open, Lock, sparks };

        public Node Box { get; }

        public Node Light { get; } = Kit.Picture("ui/rays", 1080);

        public Node Lock { get; } = new Panel(Surfaces.Glass) { Kit.Glyph("lock", 84) }.Sized(150).Pinned(Place.Center, 0, -250);

        /// <summary>
        /// Clears what an earlier run may have left: the light from ChestOpen, the lock from
        /// ChestClosed, and a turned or scaled box.
        /// </summary>
        public void Shut()
        {
            (shut.Alpha, open.Alpha, sparks.Active) = (1, 0, false);
            (Light.Alpha, Lock.Alpha) = (0, 0);
            (Box.Rotation, Box.Scale, Light.Rotation) = (0, Vector2.One, 0);
        }

        public void Open() => (shut.Alpha, open.Alpha, sparks.Active) = (0, 1, true);
    }
}
