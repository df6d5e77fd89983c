/*
 * Splits a spoken row into speaker, manner and text with one pattern. Only a text without that
 * shape yields null; faulty brackets are reported and the speech is still built, so the line stays
 * in the episode. The caller supplies the translations and the place for complaints.
 */
using System.Text.RegularExpressions;

namespace Veilmoore.Screenplay.Reading;

/// <summary>Who says what, and how: <c>Me (Worry, thinking): What do I tell him?</c></summary>
internal sealed partial record Speech(string Speaker, string Emotion, string TextType, bool IsOffstage, Translated Text)
{
    private const string Offstage = "offstage";

    private static readonly Dictionary<string, string> TextTypes = new()
    {
        ["thinking"] = "T",
        ["big"] = "B",
        ["center"] = "C",
        ["dream"] = "D",
    };

    public bool IsNarration => Speaker == "Narrator";

    /// <summary>Null if the text does not have the shape of a speech.</summary>
    public static Speech? Read(string text, Func<string, Translated> translate, Action<string> complain)
    {
        if (Shape().Match(text) is not { Success: true, Groups: var parts })
        {
            complain("expected 'Speaker (Emotion, look): text'");
            return null;
        }

        var manner = Words.List(parts["manner"].Value);
        // A capital first letter marks an emotion, and other words apart from 'offstage' are
        // looks. Words.List drops empty entries, so each word has a first letter.
        var emotions = manner.Where(word => char.IsUpper(word[0])).ToList();
        var looks = manner.Except(emotions).Where(word => word != Offstage).ToList();
        if (emotions.Count > 1 || looks.Count > 1 || !looks.TrueForAll(TextTypes.ContainsKey))
        {
            complain($"the brackets take one Emotion, one look ({string.Join(", ", TextTypes.Keys)}) and '{Offstage}'");
        }

        return new Speech(
            parts["speaker"].Value,
            emotions.FirstOrDefault("Natural"),
            TextTypes.GetValueOrDefault(looks.FirstOrDefault(""), "S"),
            manner.Contains(Offstage),
            translate(parts["text"].Value));
    }

    /// <summary>
    /// The text starts after the first colon that follows the speaker and brackets, so 'Me: Wait:
    /// no' gives 'Wait: no'. It may be empty here, which the translation check reports.
    /// </summary>
    [GeneratedRegex(@"^(?<speaker>[A-Z]\w*)\s*(\((?<manner>[^)]*)\))?:\s*(?<text>.*)$")]
    private static partial Regex Shape();
}
