namespace Veilmoore.Game;

/// <summary>Small questions about one line.</summary>
public static class LineHelpers
{
    /// <summary>Parts a header from its body, and a title's number from its name.</summary>
    public const char HeaderSeparator = '^';

    private const string Unchanged = "*";

    public static bool IsSpeakerDefined(this ILineWithSpeaker line) => line.Speaker != Unchanged;

    public static bool IsEmotionDefined(this ILineWithSpeaker line) => line.Emotion != Unchanged;

    public static bool IsNarratorSpeaker(this ILineWithSpeaker line) => line.Speaker == CharacterListSO.Narrator;

    public static bool ContainsLevelName(this TextLine line, string languageCode) =>
        line.GetText(languageCode).Contains(HeaderSeparator);

    public static string GetLevelName(this TextLine line, string languageCode) =>
        line.GetText(languageCode).Split(HeaderSeparator)[^1];

    /// <summary>The ids of all the lines that a line can lead to, in the order of its answers or branches.</summary>
    public static IReadOnlyList<int> Exits(this Line line) => line switch
    {
        LineWithNext single => [single.next],
        ChoiceLine question => question.choices.ConvertAll(choice => choice.next),
        BranchLine fork => fork.branches,
        _ => [],
    };
}
