namespace Veilmoore.Game;

/// <summary>The end of a level; its <see cref="LineWithNext.next"/> starts the following one.</summary>
public class EndLevelLine : LineWithNext
{
    public string levelName { get; init; } = "";
}
