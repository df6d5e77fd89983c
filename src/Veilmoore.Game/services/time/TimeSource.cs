namespace Veilmoore.Game;

/// <summary>One attempt to learn the time from one place. A failure is logged and leaves no result.</summary>
internal abstract class TimeSource
{
    public DateTime? Result { get; protected set; }

    public abstract IEnumerable<Wait> Fetch();
}
