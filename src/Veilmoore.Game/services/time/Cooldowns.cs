namespace Veilmoore.Game;

/// <summary>Waits whose end is saved on the network clock, so that closing the game cuts none short.</summary>
internal static class Cooldowns
{
    /// <summary>What is left of a wait that ends at that point: nothing once it has passed.</summary>
    public static TimeSpan LeftUntil(DateTime end)
    {
        var left = end - CorvantaGamesTimeManager.CurrentTime;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The end of a wait that long from now. A negative one ends now; none runs past the calendar.</summary>
    public static DateTime EndAfter(TimeSpan length)
    {
        var now = CorvantaGamesTimeManager.CurrentTime;
        return now.AddTicks(Math.Clamp(length.Ticks, 0, (DateTime.MaxValue - now).Ticks));
    }
}
