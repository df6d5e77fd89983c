namespace Veilmoore.Game;

/// <summary>A line that always leads to the same one.</summary>
public abstract class LineWithNext : Line
{
    /// <summary>The <see cref="next"/> of a line that nothing follows.</summary>
    public const int NoNext = -1;

    public int next { get; init; }
}
