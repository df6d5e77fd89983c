namespace Veilmoore.Screenplay.Reading;

/// <summary>One text in every language of its screenplay.</summary>
internal sealed record Translated(IReadOnlyList<(string Language, string Text)> Versions);
