namespace Veilmoore.Game;

/// <summary>A line that somebody says, thinks or narrates.</summary>
public interface ILineWithSpeaker
{
    /// <summary>A character's key, "Narrator", or "*" when the previous speaker goes on.</summary>
    string Speaker { get; }

    /// <summary>An emotion's name, or "*" when the previous one stays.</summary>
    string Emotion { get; }

    /// <summary>By language code. A "^" parts a header from its body.</summary>
    IReadOnlyDictionary<string, string> Text { get; }

    /// <summary>One of <see cref="TextTypes"/>.</summary>
    string TextType { get; }

    string GetText(string languageCode);
}
