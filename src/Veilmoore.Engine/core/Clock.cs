namespace Veilmoore.Engine;

/// <summary>A run's time. It moves only between frames, so everything in one frame sees the same instant.</summary>
public sealed class Clock(TimeProvider calendar)
{
    private const double UsualFrame = 1.0 / 60;
    private const double LongestFrame = 0.1;

    /// <summary>Game seconds since the start. They stand still while the game is paused.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public double RealTime { get; private set; }

    /// <summary>The seconds that motion should advance in this frame.</summary>
    public float Delta { get; private set; }

    public long Frame { get; private set; }

    public bool IsPaused { get; internal set; }

    public DateTime UtcNow => calendar.GetUtcNow().UtcDateTime;

    internal void Advance(double elapsed, bool wasMoving)
    {
        Frame++;
        RealTime += elapsed;
        var played = IsPaused ? 0 : elapsed;
        Now += played;

        // Time spent asleep is not a long frame: a motion that starts on waking must not jump.
        Delta = (float)Math.Min(played, wasMoving ? LongestFrame : UsualFrame);
    }
}
