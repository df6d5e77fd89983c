/*
 * Builds the node tree of a reward tile and wires its parts to a SingleRewardUI. The standard and
 * the premium tile share one Build and differ in the surface of their face. Build puts every part
 * in place for all states at once, and SetState later chooses which of them are seen.
 */
namespace Veilmoore.Game;

/// <summary>Reward tiles. Each fills the cell that it is put in, which should be about square.</summary>
internal static class RewardTileLayout
{
    private static readonly Surface Gilded =
        Surfaces.Tile with { FadesTo = Palette.PaleGold, Border = Palette.Gold, BorderWidth = 6 };

    public static SingleRewardUI Standard() => Build(Surfaces.Tile with { BorderWidth = 4 });

    public static SingleRewardUI Premium() => Build(Gilded);

    private static SingleRewardUI Build(Surface surface)
    {
        var face = new Panel(surface).Fill(bottom: 22);
        var amount = Kit.Strong().Colored(Color.White).OneLine();
        var plate = new Panel(Surfaces.Secondary) { amount.Fill() }.Padded(18, 0).Fill();
        // The amount plate and the check mark are pinned to the same spot. That works because
        // SetState turns one of them off whenever it turns the other on.
        var tile = new SingleRewardUI
        {
            rewardTextObject = new Node { plate }.Sized(134, 58).Pinned(Place.Bottom, 0, -6),
            rewardAmountTextObject = plate,
            rewardAmountText = amount,
            rewardImage = new Image { CornerRadius = 20 }.Fill(22, 16, 22, 36),
            rewardCheckMarkObject = new Panel(Surfaces.Affirmed) { Kit.Glyph("check", 38) }.Sized(62).Pinned(Place.Bottom, 0, -6),
            disabledOverlayObject = new Panel(new Surface(Palette.Violet.WithAlpha(0.72f), surface.Radius))
            {
                Kit.Glyph("lock", 44, Palette.Lilac).At(Place.TopRight, -10, 12),
            }.Cover(),
            particlesObject = Kit.Sparkles(170, count: 9),
            shineObject = new Image("ui/rays").Cover(4).Hidden(),
            animator = new Animator(
                new Motion("Appear", 0.2f).Fade(face, 0, 1),
                new Motion("RewardPop_In", 0.35f).On("Show").Fade(face, 0, 1, end: 0.12f).Zoom(face, 0.3f, 1, Ease.Back))
            {
                PlaysOnEnable = "Appear",
            },
        };
        // Both motions act on the face, so the parts it holds fade and zoom along with it. The
        // particles are added beside the face instead, and so keep out of those motions.
        face.Holding(
            tile.shineObject, tile.rewardImage, tile.disabledOverlayObject, tile.rewardTextObject, tile.rewardCheckMarkObject);
        // The component sits on the root node, which makes its Node the whole tile; that is what
        // Create puts into a holder.
        return new Node("Reward") { face, tile.particlesObject, tile.animator }.Fill().Add(tile);
    }
}
