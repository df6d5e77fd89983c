namespace Veilmoore.Game;

/// <summary>The last fetched time plus the whole real seconds since. It is worked out when read, so it wakes nothing.</summary>
internal sealed class NetworkClock
{
    private DateTime fetched;
    private double fetchedAt;

    public bool IsRunning { get; private set; }

    public DateTime Now => IsRunning ? fetched.AddSeconds(Math.Floor(Time.RealTime - fetchedAt + 1e-6)) : Time.UtcNow;

    public void Set(DateTime time) => (fetched, fetchedAt) = (DateTime.SpecifyKind(time, DateTimeKind.Utc), Time.RealTime);

    public void Start() => IsRunning = true;
}
