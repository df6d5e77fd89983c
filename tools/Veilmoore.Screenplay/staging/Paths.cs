namespace Veilmoore.Screenplay.Staging;

/// <summary>The paths that arrive at one point of a screenplay: the exits still waiting for a line, and their stage.</summary>
internal sealed record Paths(IReadOnlyList<(StagedLine From, int Exit)> Ends, Stage Stage)
{
    public Paths Join(Paths other) => new([.. Ends, .. other.Ends], Stage.Join(other.Stage));
}
