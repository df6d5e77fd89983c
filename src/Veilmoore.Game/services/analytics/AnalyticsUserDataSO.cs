namespace Veilmoore.Game;

/// <summary>When the player first opened the game, and the counters that analytics keeps about them.</summary>
public sealed class AnalyticsUserDataSO
{
    private static readonly TimeSpan FirstDay = TimeSpan.FromHours(24);

    public bool HasFirstOpenTime() => PersistenceWrapper.GetFirstOpenTimeString() != "";

    public DateTime GetFirstOpenTime()
    {
        var now = CorvantaGamesTimeManager.CurrentTime;
        if (DateTimeHelpers.TryParseUniversalSortableString(PersistenceWrapper.GetFirstOpenTimeString(), out var time))
        {
            // Taken from a clock that was ahead, it would keep the player in her first day until the clock got there.
            if (time > now)
            {
                SetFirstOpenTime(now);
                return now;
            }

            return time;
        }

        DebugHelpers.Error(
            LogSubSystem.Persistence, "Could not cast first open time string to DateTime - returning current time!", this);
        return now;
    }

    public void SetFirstOpenTime(DateTime time)
    {
        PersistenceWrapper.SetFirstOpenTimeString(time.ToUniversalSortableString());
        Trace($"setting first open time to {time.ToUniversalSortableString()}");
    }

    public bool IsUserFirstDay() => !HasFirstOpenTime() || CorvantaGamesTimeManager.CurrentTime - GetFirstOpenTime() <= FirstDay;

    public int GetChoiceCounter() => PersistenceWrapper.GetChoiceCounterFirstDay();

    public void IncreaseChoiceCounter()
    {
        PersistenceWrapper.SetChoiceCounterFirstDay(GetChoiceCounter() + 1);
        Trace($"increasing user first day choice counter to {GetChoiceCounter()}");
    }

    /// <summary>The number of purchases so far.</summary>
    public int GetInAppCounter() => PersistenceWrapper.GetInAppCount();

    public void IncreaseInAppCounter() => PersistenceWrapper.SetInAppCount(GetInAppCounter() + 1);

    internal static void Trace(string message) =>
        Log.Info(DebugHelpers.GetColoredText($"Firebase event data - {message}", new Color(0, 1, 0)));
}
