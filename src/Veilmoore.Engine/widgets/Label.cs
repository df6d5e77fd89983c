namespace Veilmoore.Engine;

/// <summary>Text that wraps to its width. It is shown literally unless <see cref="HasColorTags"/> is set.</summary>
public class Label(string text = "") : Node
{
    private const float LineSpacing = 1.3f;
    private const float ShadowDrop = 3;

    private ShapedText? shaped;
    private TextRuns? runs;
    private (ShapedText, float, Box, Vector2, int?) painted;
    private (ShapedText Text, Vector2 Room, float From, float To, float Size)? fitted;

    public string Text { get; set => Reshape(ref field, value); } = text;

    public FontWeight Weight { get; set => Reshape(ref field, value); }

    /// <summary>Reads <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c> in the text.</summary>
    public bool HasColorTags { get; set => Reshape(ref field, value); }

    public float FontSize { get; set => Relayout(ref field, value); } = 42;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the label's box.</summary>
    public bool AutoSize { get; set => Relayout(ref field, value); }

    public float MinFontSize { get; set => Relayout(ref field, value); } = 30;

    /// <summary>Keeps the text on one line.</summary>
    public bool SingleLine { get; set => Relayout(ref field, value); }

    /// <summary>Where the text lies in the box: a <see cref="Place"/>.</summary>
    public Vector2 Align { get; set => Repaint(ref field, value); } = Place.Center;

    public Color Color { get; set => Repaint(ref field, value); } = Color.Black;

    public Color Shadow { get; set => Repaint(ref field, value); }

    /// <summary>Shows only this many leading characters, each already where the whole text will have it.</summary>
    public int? Revealed { get; set => Repaint(ref field, value); }

    /// <summary>The characters that are laid out and revealed, without tags.</summary>
    public string ShownText => Shaped.Text[..Math.Min(Revealed ?? int.MaxValue, Shaped.Text.Length)];

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedFontSize => Fit(Room);

    /// <summary>Whether the text spills out of its box, or is broken inside a word, even at its smallest size.</summary>
    public bool Overflows => !Fits(FittedFontSize, Room);

    /// <summary>The box within the node that the text takes as laid out, where a short text leaves the rest empty.</summary>
    public Box TextBounds
    {
        get
        {
            var size = FittedFontSize;
            WrapForPainting(size, Room.X);
            var widest = Shaped.Lines.Select(line => line.Width).DefaultIfEmpty().Max();
            var extent = new Vector2(widest, Shaped.Lines.Count * LineSpacing) * size;
            return new Box(new Vector2(Padding.Left, Padding.Top) + ((Room - extent) * Align), extent);
        }
    }

    private ShapedText Shaped => shaped ??= new ShapedText(Text, Weight, HasColorTags);

    private Vector2 Room => Size - Padding.Size;

    /// <summary>How far from the node's left edge a character of a single line begins.</summary>
    internal float OffsetOf(int character)
    {
        var size = FittedFontSize;
        var indent = Padding.Left + ((Room.X - Extent(size, Room.X).X) * Align.X);
        return indent + (Shaped.Glyphs.Where(glyph => glyph.Character < character).Sum(glyph => glyph.Advance) * size);
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var extent = Extent(Fit(new Vector2(maxWidth, Height - Padding.Size.Y ?? float.MaxValue)), maxWidth);
        return new Vector2(Math.Min(extent.X, maxWidth), SingleLine ? FontSize * LineSpacing : extent.Y);
    }

    protected internal override void Paint(Painter painter)
    {
        var (size, area) = (FittedFontSize, new Box(Vector2.Zero, Size).Inset(Padding));
        if (runs is null || painted != (Shaped, size, area, Align, Revealed))
        {
            painted = (Shaped, size, area, Align, Revealed);
            runs?.Dispose();
            WrapForPainting(size, area.Width);
            runs = new TextRuns(Shaped, Weight, size, size * LineSpacing, area, Align, Revealed ?? int.MaxValue);
        }

        if (Shadow.A > 0)
        {
            runs.Paint(painter, Shadow, ShadowDrop);
        }

        runs.Paint(painter, Color);
    }

    private void Reshape<T>(ref T slot, T value)
    {
        shaped = EqualityComparer<T>.Default.Equals(slot, value) ? shaped : null;
        Relayout(ref slot, value);
    }

    private void WrapForPainting(float size, float maxWidth)
    {
        if (Align.X == Place.Center.X && !SingleLine)
        {
            Shaped.WrapEvenly(maxWidth / size);
        }
        else
        {
            Extent(size, maxWidth);
        }
    }

    private Vector2 Extent(float size, float maxWidth) =>
        new Vector2(Shaped.Wrap(SingleLine ? float.MaxValue : maxWidth / size), Shaped.Lines.Count * LineSpacing) * size;

    private bool Fits(float size, Vector2 room)
    {
        var extent = Extent(size, room.X);
        return !Shaped.BreaksAWord && extent.X <= room.X + 1 && extent.Y <= room.Y + 1;
    }

    private float Fit(Vector2 room)
    {
        if (!AutoSize)
        {
            return FontSize;
        }

        if (fitted is not { } last || (last.Text, last.Room, last.From, last.To) != (Shaped, room, FontSize, MinFontSize))
        {
            var size = FontSize;
            while (size > MinFontSize && !Fits(size, room))
            {
                size--;
            }

            fitted = last = (Shaped, room, FontSize, MinFontSize, size);
        }

        return last.Size;
    }
}
