namespace Veilmoore.Game;

internal static class LoadingLayout
{
    /// <summary>
    /// The town across the lake under the game's name: the splash, and every wait after it. Its pictures are kept, so
    /// that a wait shows at once, however long ago the last one was.
    /// </summary>
    public static Node TitlePicture() =>
        new Node { Kit.Backdrop("ui/splash"), new Image("ui/title").Sized(900, 260).At(Place.Top, 0, 1150) }
            .Fill().Blocking().KeepingPictures();

    /// <summary>What stands between two scenes.</summary>
    public static Node BetweenScenes() => Waiting().With(it => it.SortOrder = Layers.Loading);

    public static Node WithTips(GameAssets assets)
    {
        var menu = new LoadingWithTipsMenu
        {
            menuSOScript = assets.Menus.loadingWithTips,
            tipsText = Kit.Body().Colored(Palette.Cream).Shadowed(),
        };

        return Kit.Overlay(menu, Waiting(), menu.tipsText.Sized(780, 140).At(Place.Top, 0, 1580))
            .With(it => it.SortOrder = Layers.Loading);
    }

    private static Node Waiting() => TitlePicture().Holding(Kit.Spinner(96).At(Place.Top, 0, 1460).KeepingPictures());
}
