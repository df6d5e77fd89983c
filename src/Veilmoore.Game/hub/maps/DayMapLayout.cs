/*
 * Lays out the day map and wires it to its menu. Build makes the DayMenu, AddBuildings hangs four
 * buildings on its locationHolder, MapParts.Screen fills its bottomHolder with the round buttons,
 * and AddLock puts the lock over the last of them. Each holder gets an animator, and DayMenu plays
 * some of the states by name, so a state renamed here must be renamed there too.
 */
namespace Veilmoore.Game;

internal static class DayMapLayout
{
    public static Node Build(GameAssets assets)
    {
        // One image serves twice: as the face of the story building and as what the "ClickHere"
        // pulse enlarges.
        var storyPicture = Picture("Story");
        var padlock = new Panel(Surfaces.Golden) { Kit.Glyph("lock", 42, Palette.Text) }.Sized(72).At(Place.Top, 54, 84);
        var veilmooreDot = Kit.Dot();
        var map = new DayMenu
        {
            menuSOScript = assets.Menus.dayMenu,
            assets = assets,
            experienceHandler = RankBarLayout.Build(assets),
            tutorialPhasesToCheckOnShow =
                ["Level1-1Done", "VictorGiftDone", "MyHomeUnlocked", "Level1-2Done", "VeilmooreUnlocked"],
            storryButtonAnimator = storyPicture.Add(new Animator(
                new Motion("ClickHere", 0.7f).Zoom(storyPicture, 1, 1.1f, Ease.Pulse).Looping(4))),
            buttonLock = new Button("ButtonLock") { padlock }.At(MapParts.DockSlot(3)),
            buttonSleep = MapParts.Docked("Veilmoore", "moon", 3, veilmooreDot).Named("ButtonSleep"),
            veilmooreIndicator = veilmooreDot,
        };
        AddBuildings(map, storyPicture);
        var screen = MapParts.Screen(
            map, "maps/day", map.locationHolder, map.bottomHolder, map.buttonSleep.OnClick(map.VeilmooreButtonClick));
        // Comes after Screen, which puts the night button into the same slot: what is added later
        // lies on top, so the lock covers it.
        AddLock(map, padlock);
        return screen;
    }

    private static Image Picture(string layer) => new($"maps/day#{layer}");

    private static void AddBuildings(DayMenu map, Image storyPicture)
    {
        var home = MapParts.Building("My Home", Picture("Home"), new(65, 1144, 367, 426), map.energyIndicatorMyHome, "home")
            .OnClick(map.MyHomeButtonClick);
        var story = MapParts
            .Building("Story", storyPicture, new(306, 731, 428, 463), map.mainStoryIndicator, "book", Surfaces.Primary)
            .OnClick(map.StoryButtonClick);
        var boutique = MapParts
            .Building("Boutique", Picture("Boutique"), new(619, 434, 379, 398), map.newItemsIndicatorBoutique, "boutique")
            .OnClick(map.BoutiqueButtonClick);
        var hospital = MapParts
            .Building("Hospital", Picture("Hospital"), new(103, 326, 407, 381), map.loveInterestIndicator, "heart")
            .OnClick(map.ShowVictorLoveInterestScreen);
        // The story building is in none of these states, so it stays on the map while the other
        // three are hidden.
        map.locationHolder.Holding(home, story, boutique, hospital).Add(new Animator(
            MapParts.Hiding(hospital, boutique, home),
            MapParts.Popping("MapButtonsPop_HospitalBoutique", hospital, boutique),
            MapParts.Showing("MapButtons_HospitalBoutiqueUnlocked", hospital, boutique),
            MapParts.Popping("MapButtonsPop_MyHome", home),
            MapParts.Showing("MapButtons_DayButtonsUnlocked", hospital, boutique, home),
            MapParts.Showing(MapMenu.UnlockedState, hospital, boutique, home)));
    }

    private static void AddLock(DayMenu map, Node padlock)
    {
        var sparks = Kit.Sparkles(180).Hidden();
        map.buttonSleep.Add(sparks);
        // In "Unlock" the padlock shakes until 0.4 s, then grows and fades among sparks for the
        // last 0.3 s. Taps are ignored from the start, and the unlocked state that follows
        // switches the lock off, which uncovers the night button.
        map.bottomHolder.Holding(map.buttonLock.OnClick(map.LockButtonClick)).Add(new Animator(
            new Motion(MapMenu.LockedState).At(0, () => map.buttonLock.Active = true),
            new Motion("Unlock", 0.7f)
                .At(0, () => map.buttonLock.IgnoresPointer = true)
                .Turn(padlock, 0, 22, Ease.Shake, end: 0.4f)
                .At(0.4f, () => MapParts.Flash(sparks))
                .Zoom(padlock, 1, 1.8f, start: 0.4f)
                .Fade(padlock, 1, 0, start: 0.4f)
                .Then(MapMenu.UnlockedState),
            new Motion(MapMenu.UnlockedState).At(0, () => map.buttonLock.Active = false)));
    }
}
