/*
 * Builds the screen that lists a love interest's episodes. It creates the menu with its labels,
 * pictures and data sources, then places those same nodes in a header and a scrolling list. The
 * list starts out empty: the menu calls episodePrefab for each episode when it is shown, and that
 * function brings the assets the card layout needs.
 */
namespace Veilmoore.Game;

internal static class LoveInterestEpisodeSelectLayout
{
    private const float HeaderTop = 160;
    /// <summary>
    /// The list begins here and the header ends here: its height is 356 - 160 = 196, measured from
    /// HeaderTop. Moving one edge therefore moves the other.
    /// </summary>
    private const float ListTop = 356;

    public static Node Build(GameAssets assets)
    {
        var warning = Kit.Strong(HardcodedPlaceholders.notEnoughEnergyTranslation, 32).Colored(Color.White);
        var menu = new LoveInterestEpisodeSelectMenu
        {
            menuSOScript = assets.Menus.loveInterestEpisodeSelectMenu,
            pictures = assets.LoveInterestArt,
            storyHeaderText = Kit.Title(),
            avatarImage = Kit.RoundPicture(),
            backgroundImage = Kit.Backdrop(null).With(it => it.Tint = Palette.Orchid.Toward(Palette.Violet, 0.4f)),
            episodeParent = new Column(22).Padded(40, 96, 40, 44),
            notEnoughEnergyObject = Kit.Chip(Surfaces.Glass, Kit.Glyph("warning", 40, Palette.PaleGold), warning),
            episodePrefab = (list, picture) => EpisodeCardLayout.Build(assets, list, picture),
            storiesHolderSO = assets.Stories,
            currentProgressSO = assets.CurrentProgress,
            loveInterestSO = assets.SelectedLoveInterest,
            episodeUnlockSO = assets.EpisodeUnlock,
        };

        var header = new Row(32)
        {
            Kit.Portrait(menu.avatarImage, 180),
            new Column(4) { menu.storyHeaderText, Kit.Divider(), menu.notEnoughEnergyObject },
        };
        return Kit.Screen(menu, menu.backgroundImage,
            Kit.Scroll(menu.episodeParent).Fill(20, ListTop, 20),
            Kit.Valance(ListTop),
            header.Tall(ListTop - HeaderTop).At(Place.Top, 0, HeaderTop));
    }
}
