namespace Veilmoore.Screenplay.Reading;

/// <summary>One thing a screenplay says, at its line of the file.</summary>
internal abstract record Step(int Line)
{
    public Speech? Said => (this as Spoken)?.Speech ?? (this as Choice)?.Question;
}

/// <summary>Sets one part of the stage for the lines that follow. An empty value clears it.</summary>
internal sealed record Direction(int Line, Cue Cue, string Value) : Step(Line);

/// <summary>Empty hair keeps the hair that is worn.</summary>
internal sealed record OutfitChange(int Line, string Character, string Clothes, string Hair) : Step(Line);

internal sealed record Spoken(int Line, Speech Speech) : Step(Line);

internal sealed record Choice(int Line, string Id, Speech Question, IReadOnlyList<Answer> Answers) : Step(Line);

internal sealed record Answer(bool IsPremium, Translated Text, Translated? Bubble, IReadOnlyList<Step> Scene);

internal sealed record Recall(int Line, string ChoiceId, IReadOnlyList<RecallCase> Cases) : Step(Line);

internal sealed record RecallCase(IReadOnlyList<int> Answers, IReadOnlyList<Step> Scene);

internal sealed record Cinematic(int Line, string Name) : Step(Line);

internal sealed record Fashion(int Line, IReadOnlyList<string> Tags) : Step(Line);

internal sealed record LevelEnd(int Line) : Step(Line);
