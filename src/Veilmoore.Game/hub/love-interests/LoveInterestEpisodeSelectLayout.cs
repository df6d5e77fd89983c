namespace Veilmoore.Game;

internal static class LoveInterestEpisodeSelectLayout
{
    private const float HeaderHeight = 200;

    public static Node Build(GameAssets assets)
    {
        var warning = Kit.Strong(HardcodedPlaceholders.notEnoughEnergyTranslation, 32).Colored(Color.White);
        var menu = new LoveInterestEpisodeSelectMenu
        {
            menuSOScript = assets.Menus.loveInterestEpisodeSelectMenu,
            pictures = assets.LoveInterestArt,
            storyHeaderText = Kit.Title(),
            avatarImage = Kit.RoundPicture(),
            backgroundImage = Kit.Backdrop(null),
            episodeParent = new Column(22).Padded(Kit.Margin, 14, Kit.Margin, 44),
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
        return Kit.Screen(menu, new Node { menu.backgroundImage, new Panel(Surfaces.Scrim).Fill() }.Fill(),
            header.Tall(HeaderHeight).At(Place.Top, 0, Kit.TopBar),
            Kit.Scroll(menu.episodeParent).Fill(top: Kit.TopBar + HeaderHeight + 10));
    }
}
