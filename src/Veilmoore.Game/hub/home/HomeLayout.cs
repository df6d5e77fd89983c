/*
 * Builds the home screen's node tree around a HomeMenu. The menu is made first, because the
 * wardrobe pill needs its click handler and the dot held on that pill is the same node that
 * HomeMenu.OnShow switches on or off.
 */
namespace Veilmoore.Game;

internal static class HomeLayout
{
    public static Node Build(GameAssets assets)
    {
        var home = new HomeMenu
        {
            menuSOScript = assets.Menus.homeMenu,
            sunEnergyButton = EnergyCollectLayout.Build(assets, isMoonEnergy: false),
            moonEnergyButton = EnergyCollectLayout.Build(assets, isMoonEnergy: true),
            newItemsIndicatorWardrobe = Kit.Dot(),
        };
        var wardrobe = Kit.Pill("Wardrobe", Surfaces.Secondary, home.WardrobeButtonClick,
            Kit.Glyph("hanger", 60), Kit.Strong("Wardrobe").Colored(Color.White));
        return Kit.Screen(home, Kit.Backdrop("ui/home"),
            wardrobe.Sized(420, Kit.IconButtonSide).At(Place.Top, 0, Kit.TopBar + 20).Holding(home.newItemsIndicatorWardrobe),
            new Row(28) { home.sunEnergyButton.Node, home.moonEnergyButton.Node }.At(Place.Bottom, 0, -Kit.Margin));
    }
}
