namespace Veilmoore.Game;

/// <summary>The screens that are little more than one widget.</summary>
internal static class CommonLayouts
{
    public static Node BackButton(GameAssets assets)
    {
        var submenu = new BackButtonSubmenu { menuSOScript = assets.Menus.backButtonSubmenu };
        return Kit.Overlay(submenu, Kit.BackButton(submenu.ButtonClick));
    }

    /// <summary>Swallows every tap while it is shown.</summary>
    public static Node Blocker(MenuSOScript handle) =>
        Kit.Overlay(new Menu { menuSOScript = handle }, new Node().Fill().Blocking()).With(it => it.SortOrder = Layers.Blocker);

    /// <summary>It comes to rest, because the store's sheet covers it for as long as the player takes to decide.</summary>
    public static Node LoadingSpinner(GameAssets assets) =>
        Kit.Popup(new Menu { menuSOScript = assets.Menus.loadingSpinner }, Kit.Spinner(160, turns: 2))
            .With(it => it.SortOrder = Layers.Loading);
}
