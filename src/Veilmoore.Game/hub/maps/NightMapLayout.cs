/*
 * Lays out the night map and wires it to its menu. Build makes the NightMenu, fills its locations
 * with five buildings, and hands them to MapParts.Screen with the round button that leads back to
 * the day. Two animators work apart: the one on locations hides or reveals the academy, and the
 * one from TowerLock dims or lights the tower, which stays in sight.
 */
namespace Veilmoore.Game;

internal static class NightMapLayout
{
    /// <summary>What the tower's colours are multiplied by while its lamp is out.</summary>
    private static readonly Color Unlit = Palette.Lilac.Toward(Palette.Violet, 0.6f);

    public static Node Build(GameAssets assets)
    {
        var towerPicture = Picture("Tower");
        var map = new NightMenu
        {
            menuSOScript = assets.Menus.nightMenu,
            assets = assets,
            experienceHandler = RankBarLayout.Build(assets),
            huntersStoryButtonAnimator = TowerLock(towerPicture),
        };
        var academy = MapParts
            .Building("Academy", Picture("Academy"), new(80, 345, 425, 415), map.loveInterestIndicatorAsher, "heart")
            .OnClick(map.ShowAsherLoveInterestScreen);
        // Added by where their feet stand, the lowest first: 1565, 1511, 1213, 798 and 760, each
        // the top plus the height. The plates then lie over the roofs below them.
        map.locations.Holding(
            MapParts.Building("My Home", Picture("Home"), new(62, 1155, 354, 410), map.energyIndicatorMyHome, "home")
                .OnClick(map.MyHomeButtonClick),
            MapParts
                .Building("Boutique", Picture("Boutique"), new(676, 1127, 364, 384), map.newItemsIndicatorBoutique, "boutique")
                .OnClick(map.BoutiqueButtonClick),
            MapParts
                .Building("Story", Picture("Story"), new(340, 817, 443, 396), map.mainStoryIndicator, "book", Surfaces.Primary)
                .OnClick(map.StoryButtonClick),
            MapParts.Building("Tower", towerPicture, new(717, 292, 311, 506), map.loveInterestIndicatorHunter, "heart")
                .OnClick(map.HuntersStoryButtonClick),
            academy);
        map.locations.Add(new Animator(
            MapParts.Hiding(academy),
            MapParts.Popping("MapButtonsPop_Academy", academy),
            MapParts.Showing(MapMenu.UnlockedState, academy)));

        var wakeUp = MapParts.Docked("Real World", "sun", 3, map.realWorldIndicator, Surfaces.Affirmed)
            .OnClick(map.RealWorldButtonClick);
        return MapParts.Screen(map, "maps/night", map.locations, new Node("BottomHolder"), wakeUp);
    }

    private static Image Picture(string layer) => new($"maps/night#{layer}");

    private static Animator TowerLock(Image tower)
    {
        const float Opens = 0.6f;
        var padlock = new Panel(Surfaces.Golden) { Kit.Glyph("lock", 62, Palette.Text) }.Sized(108).Pinned(Place.Center, 0, 40);
        var sparks = Kit.Sparkles(300, 24).Hidden();
        // The first two states hold a look, with equal start and end values, and "Locked" also
        // restores the padlock's size. "Unlocking" shakes the padlock for 0.6 s, then takes the
        // remaining 0.7 s to enlarge and fade it while the tower brightens.
        return tower.Holding(padlock, sparks).Add(new Animator(
            new Motion("Locked").Tween(Light, 0, 0).Fade(padlock, 1, 1).Zoom(padlock, 1, 1),
            new Motion("Normal").Tween(Light, 1, 1).Fade(padlock, 0, 0),
            new Motion("Unlocking", 1.3f)
                .Turn(padlock, 0, 22, Ease.Shake, end: Opens)
                .At(Opens, () => MapParts.Flash(sparks))
                .Zoom(padlock, 1, 1.8f, start: Opens)
                .Fade(padlock, 1, 0, start: Opens)
                .Tween(Light, 0, 1, start: Opens)));

        // At 0 the tower gets the unlit tint, at 1 white, which leaves the picture's own colours
        // as they are.
        void Light(float amount) => tower.Tint = Unlit.Toward(Color.White, amount);
    }
}
