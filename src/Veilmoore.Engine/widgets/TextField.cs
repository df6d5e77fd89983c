using System.Globalization;

namespace Veilmoore.Engine;

/// <summary>
/// One line that the player types into. It takes the keyboard for as long as it is on the screen, and a text that is too
/// long for it scrolls with the caret.
/// </summary>
public sealed class TextField : Node
{
    private const float CaretWidth = 4;

    private readonly Label label;
    private int caret;

    /// <param name="label">Shows the text, in its own font, colour and alignment.</param>
    public TextField(Label label)
    {
        this.label = label.Fill();
        label.SingleLine = BlocksPointer = ClipsChildren = true;
        Add(label);
        Add(new KeyboardClaim(this));
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public Signal<string> Edited { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal Submitted { get; } = new();

    public int CharacterLimit { get; set; } = 200;

    /// <summary>Which characters may be typed; control characters never may.</summary>
    public Predicate<char> Accepts { get; set; } = _ => true;

    public string Text
    {
        get => label.Text;
        set => Show(value, value == label.Text ? caret : value.Length);
    }

    private int BeforeCaret => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int AfterCaret => caret + StringInfo.GetNextTextElementLength(Text, caret);

    internal void Insert(string typed)
    {
        var accepted = "";
        foreach (var letter in typed.EnumerateRunes().Select(rune => rune.ToString()))
        {
            var hasRoom = Text.Length + accepted.Length + letter.Length <= CharacterLimit;
            accepted += hasRoom && letter.All(unit => !char.IsControl(unit) && Accepts(unit)) ? letter : "";
        }

        Replace(caret, caret, accepted);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(BeforeCaret, caret, "");
                break;
            case Key.Delete:
                Replace(caret, AfterCaret, "");
                break;
            case Key.Enter:
                Submitted.Invoke();
                break;
            default:
                Show(Text, key switch { Key.Left => BeforeCaret, Key.Right => AfterCaret, Key.Home => 0, _ => Text.Length });
                InvalidatePicture();
                break;
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var height = label.FittedFontSize * 1.15f;
        var place = new Box(label.Frame.X + label.OffsetOf(caret), label.Frame.Center.Y - (height / 2), CaretWidth, height);
        painter.Canvas.DrawRect(place, painter.Fill(label.Color.WithAlpha(0.7f)));
    }

    private void Replace(int start, int end, string text)
    {
        if (start < end || text.Length > 0)
        {
            Show(Text[..start] + text + Text[end..], start + text.Length);
            Edited.Invoke(Text);
        }
    }

    private void Show(string text, int caretAt)
    {
        (label.Text, caret) = (text, caretAt);
        if (!IsActiveInScene)
        {
            return;
        }

        // The label grows past the field by negative margins, and the left one is how far it has scrolled.
        var room = Size.X - (2 * CaretWidth);
        var (toCaret, excess) = (WidthUpTo(caret), Math.Max(0, WidthUpTo(text.Length) - room));
        var scroll = Math.Clamp(Math.Max(Math.Min(-label.Margin.Left, toCaret), toCaret - room), 0, excess);
        label.Margin = label.Margin with { Left = -scroll, Right = scroll - excess };
    }

    private float WidthUpTo(int character) => label.OffsetOf(character) - label.OffsetOf(0);

    private sealed class KeyboardClaim(TextField field) : Component
    {
        protected override void OnEnable() => Run.Current.Input.Fields.Add(field);

        protected override void OnDisable() => Run.Current.Input.Fields.Remove(field);
    }
}
