namespace Veilmoore.Game;

/// <summary>One step of a story. Its class tells its kind; an episode and its levels share the same objects.</summary>
public abstract class Line
{
    /// <summary>Unique within the episode: the line's row in its screenplay.</summary>
    public int id { get; init; }

    /// <summary>The kind's one-letter code in the story file.</summary>
    public string type { get; init; } = "";

    public Actions actions { get; init; } = new();
}
