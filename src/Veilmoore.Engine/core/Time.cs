/*
 * Forwards every read to the clock of the current run, and throws when no run is current.
 */
namespace Veilmoore.Engine;

/// <summary>The current run's <see cref="Clock"/>.</summary>
public static class Time
{
    public static double Now => Run.Current.Clock.Now;

    public static double RealTime => Run.Current.Clock.RealTime;

    public static float Delta => Run.Current.Clock.Delta;

    public static DateTime UtcNow => Run.Current.Clock.UtcNow;
}
