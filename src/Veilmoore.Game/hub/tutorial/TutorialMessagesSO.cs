namespace Veilmoore.Game;

/// <summary>The interface-text keys of the tutorial's messages, addressed by index.</summary>
public sealed class TutorialMessagesSO
{
    public List<string> allMessages { get; } = [];

    /// <summary>Lists a message, unless it is listed already, and gives its index.</summary>
    public int Register(string key)
    {
        if (!allMessages.Contains(key))
        {
            allMessages.Add(key);
        }

        return allMessages.IndexOf(key);
    }
}
