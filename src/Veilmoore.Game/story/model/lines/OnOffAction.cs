namespace Veilmoore.Game;

/// <summary>A named thing that a line switches.</summary>
public sealed class OnOffAction
{
    public string name { get; init; } = "";

    public bool on { get; init; }
}
