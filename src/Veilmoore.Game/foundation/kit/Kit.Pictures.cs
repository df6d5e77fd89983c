namespace Veilmoore.Game;

// Pictures and small ornaments.
public static partial class Kit
{
    public static Image Picture(string? picture, float side = 400) => new Image(picture).Sized(side);

    /// <summary>A picture that fills its parent, cropped where the shapes differ.</summary>
    public static Image Backdrop(string? picture) => new Image(picture) { Crops = true }.Cover();

    /// <summary>A white glyph from icons/, in any colour.</summary>
    public static Image Glyph(string icon, float side, Color? color = null) =>
        new Image($"icons/{icon}") { Tint = color ?? Color.White }.Sized(side);

    /// <summary>A square picture cut to a disc, in a gold ring.</summary>
    public static Node Portrait(Image picture, float side) =>
        new Panel(Surfaces.Golden)
        {
            new Panel(new Surface(Palette.Lilac, Surface.Round) { FadesTo = Palette.Orchid }) { picture.Fill() }.Cover(PortraitRim(side)),
        }.Sized(side);

    /// <summary>The box of a <see cref="Portrait"/>'s picture, inside its golden rim.</summary>
    public static Vector2 PortraitPictureBox(float side) => new(side - (2 * PortraitRim(side)));

    private static float PortraitRim(float side) => side / 28;

    /// <summary>The picture for a <see cref="Portrait"/>.</summary>
    public static Image RoundPicture(string? picture = null) => new(picture) { Crops = true, CornerRadius = Surface.Round };

    public static Image Divider() => new Image("ui/divider").Sized(400, 40);

    /// <summary>The "something new" dot on its parent's corner. It starts hidden.</summary>
    public static Node Dot(float x = -14, float y = 14) =>
        new Panel(Surfaces.Primary with { Fill = Color.Hex(0xff6f8f), FadesTo = Color.Hex(0xe02858), Border = Palette.Cream })
            .Named("Dot").Sized(40).Pinned(Place.TopRight, x, y).Hidden();

    /// <summary>A short label on a small pill: a tag, a state, a place's name.</summary>
    public static Panel Chip(Surface surface, params Node[] content) =>
        new Panel(surface) { new Row(10) { content } }.Padded(26, 10);

    /// <summary>The track of a progress bar around its fill, whose <see cref="Panel.FillAmount"/> is the progress.</summary>
    public static Panel Bar(out Panel fill, Surface? look = null)
    {
        fill = new Panel((look ?? Surfaces.Golden) with { BorderWidth = 0, Shadow = Color.Clear }) { FillAmount = 0 }.Cover(5);
        return new Panel(Surfaces.Glass) { fill };
    }

    public static ScrollView Scroll(Node content, bool horizontal = false) =>
        new ScrollView(content, horizontal) { BarColor = Palette.Gold.WithAlpha(0.8f) }.Fill();

    public static Node Spinner(float side, int turns = int.MaxValue)
    {
        var ring = Glyph("spinner", side, Palette.PaleGold);
        ring.Add(new Animator(new Motion("Spin", 1).Turn(ring, 0, 360, Ease.Linear).Looping(turns)) { PlaysOnEnable = "Spin" });
        return ring;
    }

    /// <summary>A burst of gold sparks from its parent's centre.</summary>
    public static Particles Sparkles(float radius, int count = 14) =>
        Particles.Burst("icons/sparkle", Palette.PaleGold, radius, count).Pinned(Place.Center);

    /// <summary>Confetti that falls down both sides of the screen and comes to rest, clear of what is in the middle.</summary>
    public static Node Confetti()
    {
        Color[] colors = [Palette.Gold, Palette.Rose, Palette.Peach, Palette.Lilac];
        var showers = colors.Select((color, index) =>
            Particles.Shower("icons/confetti", color, new Vector2(230, 1300), count: 11 + index)
                .Pinned(index % 2 == 0 ? Place.Left : Place.Right, index % 2 == 0 ? 110 : -110, -100));
        return new Node("Confetti") { showers }.Fill();
    }

    /// <summary>The night sky, hung with lanterns for a celebration.</summary>
    public static Node FestiveBackdrop() =>
        new Node { Backdrop("ui/backdrop-night"), new Image("ui/lanterns").FillWidth().At(Place.Top), Confetti() }.Fill();

    /// <summary>Slowly turning light behind a reward, which comes to rest.</summary>
    public static Node Rays(float side)
    {
        var rays = Picture("ui/rays", side).Pinned(Place.Center);
        rays.Add(new Animator(new Motion("Shine", 3).Turn(rays, -30, 0).Fade(rays, 0, 1, end: 0.35f))
        { PlaysOnEnable = "Shine" });
        return rays;
    }
}
