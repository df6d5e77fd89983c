namespace Veilmoore.Screenplay.Reading;

/// <summary>A row of the screenplay with the translations that follow it and the rows indented under it.</summary>
internal sealed record Row(int Number, int Indent, string Text)
{
    public List<string> Translations { get; } = [];

    public List<Row> Children { get; } = [];
}
