namespace Veilmoore.Game;

/// <summary>The looks that panels come in.</summary>
public static class Surfaces
{
    /// <summary>The cream card of dialogs and sheets.</summary>
    public static readonly Surface Card = new(Palette.Cream, 52)
    {
        FadesTo = Palette.Cream.Toward(Palette.Blush, 0.7f),
        Trim = Palette.Gold,
        Shadow = Palette.Ink.WithAlpha(0.4f),
        ShadowBlur = 18,
        ShadowDrop = 12,
    };

    public static readonly Surface NightCard =
        Card with { Fill = Palette.Violet, FadesTo = Palette.Violet.Toward(Palette.Ink, 0.7f) };

    /// <summary>A small card in a list or grid.</summary>
    public static readonly Surface Tile = new(Color.White, 32)
    {
        FadesTo = Palette.Blush,
        Border = Palette.Gold.WithAlpha(0.7f),
        BorderWidth = 2.5f,
        Shadow = Palette.Ink.WithAlpha(0.16f),
        ShadowBlur = 6,
        ShadowDrop = 5,
    };

    public static readonly Surface SelectedTile = Tile with
    {
        FadesTo = Palette.PaleGold,
        Border = Palette.Rose,
        BorderWidth = 7,
        Shadow = Palette.Rose.WithAlpha(0.45f),
    };

    /// <summary>A hollow in a card that groups what lies in it.</summary>
    public static readonly Surface Well = new(Palette.Orchid.WithAlpha(0.11f), 32);

    /// <summary>Dark glass that keeps white text readable over any picture.</summary>
    public static readonly Surface Glass = new(Palette.Ink.WithAlpha(0.86f), Surface.Round)
    {
        Border = Palette.Gold.WithAlpha(0.75f),
        BorderWidth = 2.5f,
    };

    /// <summary>The one main action of a screen.</summary>
    public static readonly Surface Primary = Pill(Palette.Rose.Toward(Palette.DeepRose, 0.2f), Palette.DeepRose);

    public static readonly Surface Secondary = Pill(Color.Hex(0x5b4599), Palette.Violet);

    /// <summary>A pill that cannot be pressed: flat and grey, but still readable.</summary>
    public static readonly Surface Disabled = new(Color.Hex(0x6f6585), Surface.Round);

    /// <summary>A tile with nothing behind it yet, sunk into a night card.</summary>
    public static readonly Surface Dormant = new(Palette.Violet.Toward(Palette.Orchid, 0.2f), 32)
    {
        Border = Palette.Lilac.WithAlpha(0.35f),
        BorderWidth = 2.5f,
    };

    /// <summary>Something done, owned or switched on.</summary>
    public static readonly Surface Affirmed = Pill(Color.Hex(0x27858f), Color.Hex(0x175e68));

    /// <summary>Rewards and premium things. It carries dark text.</summary>
    public static readonly Surface Golden = Pill(Palette.PaleGold, Palette.Gold) with { Border = Palette.Cream };

    /// <summary>The plate behind a title or a name.</summary>
    public static readonly Surface Plate = Pill(Color.Hex(0x6f3f97), Palette.DeepRose) with { Sideways = true };

    public static readonly Surface Scrim = new(Palette.Ink.WithAlpha(0.72f));

    private static Surface Pill(Color from, Color to) => new(from, Surface.Round)
    {
        FadesTo = to,
        Border = Palette.Gold.Toward(Palette.PaleGold, 0.5f),
        BorderWidth = 3.5f,
        Shadow = Palette.Ink.WithAlpha(0.35f),
        ShadowBlur = 8,
        ShadowDrop = 7,
    };

    public static Surface TileFor(bool isSelected) => isSelected ? SelectedTile : Tile;
}
