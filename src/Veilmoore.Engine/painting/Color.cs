/*
 * Holds a colour as four floats, kept in no range here, that passes straight to Skia through an
 * implicit conversion.
 */
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColorF(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha blends too, and amount is not clamped: White toward Clear by 0.25 gives 0.75 in all
    /// four channels, by 1.5 gives -0.5.
    /// </summary>
    public Color Toward(Color other, float amount) =>
        new(float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount),
            float.Lerp(B, other.B, amount), float.Lerp(A, other.A, amount));
}
