using HarfBuzzSharp;
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>One shaped glyph. Lengths are in ems, so one shaping serves every font size.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>One weight of the typeface. It never changes, so all runs share it.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital letter in ems; lines are centred on it.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private static readonly Lazy<Task> LoadingAll = new(() => Task.Run(() =>
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var text = new ShapedText("Veilmoore", weight, hasColorTags: false);
            text.Wrap(float.MaxValue);
            new TextRuns(text, weight, 42, 54, new Box(0, 0, 400, 60), Place.Center, int.MaxValue).Dispose();
        }
    }));

    private readonly SKData data;
    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float em;

    private Typeface(FontWeight weight)
    {
        data = SKData.CreateCopy(FontPackage.Read(weight));
        outlines = SKTypeface.FromData(data);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        em = face.UnitsPerEm;
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>
    /// Reads every weight and sets a word in it, on another thread, so that the frame that first shows a weight neither
    /// reads its file nor sets up its shaping.
    /// </summary>
    public static Task LoadAllAhead() => LoadingAll.Value;

    public SKFont CreateFont(float size) =>
        new(outlines, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    /// <summary>The text's glyphs, kerned and with accents in place.</summary>
    public Glyph[] Shape(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return
        [
            .. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) =>
                new Glyph(
                    (ushort)info.Codepoint, (int)info.Cluster,
                    place.XAdvance / em, new Vector2(place.XOffset, -place.YOffset) / em)),
        ];
    }
}
