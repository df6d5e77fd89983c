namespace Veilmoore.Game;

/// <summary>The interface-text keys of the tutorial's messages, addressed by index.</summary>
public sealed class TutorialMessagesSO
{
    public List<string> allMessages { get; } = [];
}
