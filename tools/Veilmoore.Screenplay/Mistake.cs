namespace Veilmoore.Screenplay;

/// <summary>Something a writer has to mend, worded so that editors and the build link to the place.</summary>
public sealed record Mistake(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error: {Message}";
}
