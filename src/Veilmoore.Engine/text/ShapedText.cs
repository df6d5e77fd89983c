using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Veilmoore.Engine;

/// <summary>The glyphs of one line, and its width in ems.</summary>
internal readonly record struct TextLineSpan(int Start, int End, float Width);

/// <summary>A text turned into glyphs once, and then broken into lines for any width.</summary>
internal sealed partial class ShapedText
{
    private readonly List<(int Start, Color? Color)> colors = [];

    public ShapedText(string source, FontWeight weight, bool hasColorTags)
    {
        Text = hasColorTags ? ReadColorTags(source) : source;
        Glyphs = Typeface.Of(weight).Shape(Text);
    }

    /// <summary>The text without its tags.</summary>
    public string Text { get; }

    public Glyph[] Glyphs { get; }

    /// <summary>The lines of the last <see cref="Wrap"/>.</summary>
    public List<TextLineSpan> Lines { get; } = [];

    /// <summary>Whether the last <see cref="Wrap"/> had to break inside a word.</summary>
    public bool BreaksAWord { get; private set; }

    public Color? ColorAt(int character) => colors.FindLast(run => run.Start <= character).Color;

    /// <summary>Breaks the text into lines of at most <paramref name="maxWidth"/> ems, and returns the widest.</summary>
    public float Wrap(float maxWidth)
    {
        Lines.Clear();
        BreaksAWord = false;
        var widest = 0f;
        var start = 0;
        do
        {
            var line = NextLine(ref start, maxWidth);
            widest = Math.Max(widest, line.Width);
            Lines.Add(line);
        }
        while (start < Glyphs.Length);
        return widest;
    }

    /// <summary>Wraps to as many lines as <see cref="Wrap"/> does, but of even length, so that no word is left alone.</summary>
    public void WrapEvenly(float maxWidth)
    {
        var (tooNarrow, enough) = (0f, Wrap(maxWidth));
        var lineCount = Lines.Count;
        if (lineCount == 1 || BreaksAWord)
        {
            return;
        }

        while (enough - tooNarrow > 0.25f)
        {
            var width = (tooNarrow + enough) / 2;
            Wrap(width);
            (tooNarrow, enough) = Lines.Count > lineCount || BreaksAWord ? (width, enough) : (tooNarrow, width);
        }

        Wrap(enough);
    }

    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})([0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex ColorTag();

    private TextLineSpan NextLine(ref int next, float maxWidth)
    {
        var start = next;
        var width = 0f;
        TextLineSpan? atLastSpace = null;
        for (var i = start; i < Glyphs.Length; i++)
        {
            var character = Text[Glyphs[i].Character];
            if (character == '\n')
            {
                next = i + 1;
                return new TextLineSpan(start, i, width);
            }

            if (character == ' ')
            {
                atLastSpace = new TextLineSpan(start, i, width);
            }
            else if (width + Glyphs[i].Advance > maxWidth + 0.01f && i > start)
            {
                BreaksAWord |= atLastSpace is null;
                next = atLastSpace?.End + 1 ?? i;
                return atLastSpace ?? new TextLineSpan(start, i, width);
            }

            width += Glyphs[i].Advance;
        }

        next = Glyphs.Length;
        return new TextLineSpan(start, next, width);
    }

    private string ReadColorTags(string source)
    {
        var plain = new StringBuilder();
        var read = 0;
        foreach (Match tag in ColorTag().Matches(source))
        {
            plain.Append(source, read, tag.Index - read);
            read = tag.Index + tag.Length;
            var alpha = tag.Groups[2].Success ? Hex(tag.Groups[2]) / 255f : 1;
            colors.Add((plain.Length, tag.Groups[1].Success ? Color.Hex(Hex(tag.Groups[1])).WithAlpha(alpha) : null));
        }

        return plain.Append(source, read, source.Length - read).ToString();

        static uint Hex(Group digits) => uint.Parse(digits.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
