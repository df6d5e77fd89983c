namespace Veilmoore.Game;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xfff9f3);
    public static readonly Color Blush = Color.Hex(0xf9e6e2);
    public static readonly Color Peach = Color.Hex(0xf0a3a0);
    public static readonly Color Teal = Color.Hex(0x1f7580);
    public static readonly Color Ink = Color.Hex(0x120e33);
    public static readonly Color Violet = Color.Hex(0x33276b);
    public static readonly Color Orchid = Color.Hex(0x8a559c);
    public static readonly Color Gold = Color.Hex(0xe0b96c);
    public static readonly Color PaleGold = Color.Hex(0xfbe7b2);
    public static readonly Color Rose = Color.Hex(0xd0608c);

    /// <summary>The rose that is dark enough to be read on cream, and to carry white text.</summary>
    public static readonly Color DeepRose = Color.Hex(0xa3346a);

    public static readonly Color Text = Color.Hex(0x2a1f45);

    /// <summary>Lesser text on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x6b5a86);

    /// <summary>Lesser text on ink and violet.</summary>
    public static readonly Color Lilac = Color.Hex(0xd9c8ee);
}
