/*
 * Places the glyphs of a text's last Wrap inside an area and builds a blob for each colour, which
 * Paint can then draw repeatedly until Dispose frees them. Wrap has to come first, since without
 * lines nothing is placed.
 */
using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>Wrapped glyphs in their places, ready to draw: one run for each colour.</summary>
internal sealed class TextRuns : IDisposable
{
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    public TextRuns(ShapedText text, FontWeight weight, float fontSize, float lineHeight, Box area, Vector2 align, int revealed)
    {
        var placed = new List<(Glyph Glyph, SKPoint Point)>();
        // Align shares out the spare room: one line of 54 in a height of 60, at 0.5, starts 3
        // down.
        var top = area.Y + ((area.Height - (text.Lines.Count * lineHeight)) * align.Y);
        foreach (var (index, line) in text.Lines.Index())
        {
            // The pen sits on the baseline, half a capital's height below the line's middle.
            var pen = new Vector2(
                area.X + ((area.Width - (line.Width * fontSize)) * align.X),
                top + ((index + 0.5f) * lineHeight) + (Typeface.CapHeight * fontSize / 2));
            foreach (var glyph in text.Glyphs.AsSpan(line.Start..line.End))
            {
                var point = pen + (glyph.Offset * fontSize);
                placed.Add((glyph, new SKPoint(point.X, point.Y)));
                pen.X += glyph.Advance * fontSize;
            }
        }

        using var font = Typeface.Of(weight).CreateFont(fontSize);
        using var builder = new SKTextBlobBuilder();
        // Hidden glyphs are dropped only after all are placed, so revealing more never shifts
        // those already shown. Glyphs outside colour tags share the null key.
        foreach (var run in placed.Where(one => one.Glyph.Character < revealed).GroupBy(one => text.ColorAt(one.Glyph.Character)))
        {
            builder.AddPositionedRun([.. run.Select(one => one.Glyph.Id)], font, [.. run.Select(one => one.Point)]);
            if (builder.Build() is { } blob)
            {
                runs.Add((blob, run.Key));
            }
        }
    }

    public void Paint(Painter painter, Color color, float drop = 0)
    {
        foreach (var run in runs)
        {
            // A dropped copy takes the given colour even where a tag set another, and keeps only
            // the tag's alpha: 0.5 under a tag of 0.5 gives 0.25.
            var own = drop == 0 ? run.Color ?? color : color.WithAlpha(color.A * (run.Color?.A ?? 1));
            painter.Canvas.DrawText(run.Blob, 0, drop, painter.Fill(own));
        }
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());
}
