namespace Veilmoore.Game;

/// <summary>One answer of a <see cref="ChoiceLine"/>.</summary>
public sealed class Choice
{
    public int next { get; init; }

    /// <summary>A premium answer, which costs gems.</summary>
    public bool isPaid { get; init; }

    public Dictionary<string, string> text { get; init; } = [];

    public Dictionary<string, string> premiumChoiceText { get; init; } = [];

    /// <summary>What the bubble beside the answers promises for a premium one.</summary>
    public Dictionary<string, string> premiumChoiceDescriptionBubble { get; init; } = [];

    public string GetText(string languageCode) => DictionaryHelpers.GetTranslation(text, languageCode);

    public string GetPremiumChoiceText(string languageCode) => DictionaryHelpers.GetTranslation(premiumChoiceText, languageCode);

    public string GetPremiumChoiceDescriptionBubble(string languageCode) =>
        DictionaryHelpers.GetTranslation(premiumChoiceDescriptionBubble, languageCode);
}
