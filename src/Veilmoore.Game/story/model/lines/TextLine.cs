/*
 * Keeps one text per language code together with its speaker, emotion and presentation. The
 * explicit interface members return the same properties, so code written against ILineWithSpeaker
 * reads this line and a question alike.
 */
namespace Veilmoore.Game;

/// <summary>A narrated, spoken or thought text.</summary>
public sealed class TextLine : LineWithNext, ILineWithSpeaker
{
    public string textType { get; init; } = TextTypes.Standard;

    public string speaker { get; init; } = "";

    public string emotion { get; init; } = "";

    public Dictionary<string, string> text { get; init; } = [];

    string ILineWithSpeaker.Speaker => speaker;

    string ILineWithSpeaker.Emotion => emotion;

    IReadOnlyDictionary<string, string> ILineWithSpeaker.Text => text;

    string ILineWithSpeaker.TextType => textType;

    public string GetText(string languageCode) => DictionaryHelpers.GetTranslation(text, languageCode);
}
