namespace Veilmoore.Game;

/// <summary>A question, whose answers lead on.</summary>
public sealed class ChoiceLine : Line, ILineWithSpeaker
{
    /// <summary>The key under which the answer is saved; unique in the whole story.</summary>
    public string choiceId { get; init; } = "";

    public List<Choice> choices { get; init; } = [];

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
