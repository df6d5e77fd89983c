namespace Veilmoore.Game;

/// <summary>Waits whose end is saved on the network clock, so that closing the game cuts none short.</summary>
internal static class Cooldowns
{
    /// <summary>
    /// What is left of a wait of that length that ends at that point: nothing once it has passed, and never more than the
    /// wait is long. An end further off than that was set while the clock ran ahead of where it is now; it is brought
    /// back to a whole wait from now and handed to <paramref name="keep"/>, so that the wait counts down from there.
    /// </summary>
    public static TimeSpan LeftUntil(DateTime end, Func<TimeSpan> length, Action<DateTime> keep)
    {
        var left = end - CorvantaGamesTimeManager.CurrentTime;
        if (left <= TimeSpan.Zero)
        {
            return TimeSpan.Zero;
        }

        var whole = length();
        if (left > whole)
        {
            end = EndAfter(whole);
            keep(end);
            left = end - CorvantaGamesTimeManager.CurrentTime;
        }

        return left;
    }

    /// <summary>The end of a wait that long from now. A negative one ends now; none runs past the calendar.</summary>
    public static DateTime EndAfter(TimeSpan length)
    {
        var now = CorvantaGamesTimeManager.CurrentTime;
        return now.AddTicks(Math.Clamp(length.Ticks, 0, (DateTime.MaxValue - now).Ticks));
    }
}
