namespace Veilmoore.Game;

/// <summary>The pieces that both maps are laid out with.</summary>
internal static class MapParts
{
    /// <summary>The room of one round button along the bottom, and of whatever covers it.</summary>
    public const float DockWidth = 230;
    public const float DockHeight = 210;

    private const float DiscSide = 148;

    /// <summary>The ground, the buildings, the player's corner, and the round buttons along the bottom.</summary>
    public static Node Screen(MapMenu map, string picture, Node buildings, Node dock, Button otherWorld)
    {
        dock.Add(Docked("Settings", "settings", 0).OnClick(map.SettingsButtonClick));
        dock.Add(Docked("Help", "help", 1).OnClick(map.HelpButtonClick));
        dock.Add(Docked("Wardrobe", "hanger", 2, map.newItemsIndicatorWardrobe).OnClick(map.WardrobeButtomClick));
        dock.Add(otherWorld);
        var shade = new Panel(new Surface(Palette.Ink.WithAlpha(0)) { FadesTo = Palette.Ink.WithAlpha(0.8f) })
            .FillWidth().Tall(320).At(Place.Bottom);
        return Kit.Overlay(map, Kit.Backdrop($"{picture}#Ground").Blocking(), shade, buildings.Fill(), dock.Fill(), Player(map));
    }

    /// <summary>A building to press, with a name plate at its foot. Add the upper ones last: plates lie over roofs.</summary>
    public static KitButton Building(string name, Image picture, Box box, Node dot, string icon, Surface? look = null)
    {
        var label = Kit.Strong(name, look is null ? 38 : 48).Colored(Color.White).OneLine();
        var plate = Kit.Chip(look ?? Surfaces.Secondary, Kit.Glyph(icon, label.FontSize + 4, Palette.PaleGold), label)
            .Padded(32, 16).Pinned(Place.Bottom, 0, -8).Blocking().Holding(dot.Pinned(Place.TopRight, -10, 4));
        return Kit.Pressable(name, new Node { picture.Fill(), plate }).At(box);
    }

    /// <summary>A round button with its name under it, in one of the four slots along the bottom.</summary>
    public static KitButton Docked(string name, string icon, int slot, Node? dot = null, Surface? look = null)
    {
        var disc = new Panel(look ?? Surfaces.Secondary) { Kit.Glyph(icon, 82) }.Sized(DiscSide).At(Place.Top);
        if (dot is not null)
        {
            disc.Add(dot.Pinned(Place.TopRight, -22, 22));
        }

        var label = Kit.Strong(name, 32).Colored(Color.White).Shadowed().OneLine().FillWidth().At(Place.Bottom);
        return Kit.Pressable(name, new Node { disc, label }).At(DockSlot(slot)).With(it => it.DisabledAlpha = 0.7f);
    }

    public static Box DockSlot(int slot) => new(50 + (slot * (DockWidth + 20)), 1676, DockWidth, DockHeight);

    /// <summary>A state in which some of the buildings are there at once, at rest.</summary>
    public static Motion Showing(string state, params Node[] buildings) => new Motion(state).At(0, () => Reveal(buildings));

    public static Motion Hiding(params Node[] buildings) =>
        new Motion(MapMenu.LockedState).At(0, () => Array.ForEach(buildings, building => building.Active = false));

    /// <summary>A state in which buildings spring up one after another, in a shower of sparks.</summary>
    public static Motion Popping(string state, params Node[] buildings)
    {
        const float Seconds = 0.35f;
        const float Stagger = 0.15f;
        var motion = new Motion(state, Seconds + (Stagger * (buildings.Length - 1)));
        foreach (var (index, building) in buildings.Index())
        {
            var sparks = Kit.Sparkles(300, 20).Hidden();
            var start = index * Stagger;
            building.Add(sparks);
            motion.At(0, () => building.Active = true)
                .At(start, () => Flash(sparks))
                .Zoom(building, 0.3f, 1, Ease.Back, start, start + Seconds)
                .Fade(building, 0, 1, start: start, end: start + Stagger);
        }

        return motion;
    }

    /// <summary>Plays sparks once; left on, they would play again each time the map is shown.</summary>
    public static void Flash(Particles sparks)
    {
        sparks.Active = true;
        sparks.Get<Animator>()?.After(1, () => sparks.Active = false);
    }

    private static void Reveal(Node[] buildings)
    {
        foreach (var building in buildings)
        {
            (building.Active, building.Scale, building.Alpha) = (true, Vector2.One, 1);
        }
    }

    private static Node Player(MapMenu map)
    {
        var picture = Kit.RoundPicture();
        var avatar = Kit.Pressable("Avatar", Kit.Portrait(picture, 136), map.WardrobeButtomClick).At(new Box(40, 20, 136, 136));
        avatar.Add(new AvatarButton { avatarImage = picture, avatarImageHolderSO = map.assets.AvatarImages });
        var name = new Panel(Surfaces.Plate) { map.playerNameText }.Padded(24, 4).At(Place.TopLeft, 30, 138);
        return new Node("Player") { avatar, name, map.experienceHandler.Node.At(Place.TopLeft, 30, 200) }.Fill();
    }
}
