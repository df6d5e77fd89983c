namespace Veilmoore.Game;

/// <summary>Ends a level that runs out of lines without an end of its own.</summary>
public sealed class EndLevelLinePlaceholder : EndLevelLine
{
    public EndLevelLinePlaceholder()
    {
        id = 9000;
        type = "P";
    }
}
