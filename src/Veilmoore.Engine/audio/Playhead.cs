namespace Veilmoore.Engine;

/// <summary>How far a play has got by the run's clock. It is worked out when asked for, so playing needs no frames.</summary>
internal sealed class Playhead(Clock clock, double length, double delay)
{
    private double settledAt = clock.Now;
    private double delayLeft = delay;
    private double position;

    public bool HasEnded { get; private set; }

    /// <summary>Accounts for the time since the last call, during which these settings held.</summary>
    public void Settle(float pitch, bool loop, bool isPaused)
    {
        var elapsed = isPaused ? 0 : clock.Now - settledAt;
        var waited = Math.Min(elapsed, delayLeft);
        settledAt = clock.Now;
        delayLeft -= waited;
        position += (elapsed - waited) * pitch;
        HasEnded |= !loop && position >= length;
        position %= length;
    }
}
