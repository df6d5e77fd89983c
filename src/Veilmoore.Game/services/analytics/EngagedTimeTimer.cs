/*
 * Keeps a running total of seconds played, across sessions, while the player's first 24 hours
 * last. Start waits for the time manager and then for the saved preferences, since Initialize
 * needs both the clock and the stored values. Initialize loads the total and starts CountSeconds,
 * which adds to it and reports the minute marks, while OnPause writes the total back.
 */
namespace Veilmoore.Game;

/// <summary>Counts the time that a new player spends in the game during their first day, and reports it at set marks.</summary>
public sealed class EngagedTimeTimer : Component
{
    private int engagedTimeSeconds;
    private Routine? tick;

    public static EngagedTimeTimer? Instance => InstanceSlot<EngagedTimeTimer>.Holder;

    public IReadOnlyList<int> EngagedTimeMinutesToLog { get; init; } = [1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60];

    public required AnalyticsUserDataSO analyticsUserDataSO { get; init; }

    public required CorvantaGamesTimeManager corvantaGamesTimeManager { get; init; }

    /// <summary>
    /// False before Initialize has run, and again once the first day is over and the routine has
    /// ended.
    /// </summary>
    public bool IsCountingEngagedTime => tick is { IsRunning: true };

    protected override void OnCreate()
    {
        if (InstanceSlot<EngagedTimeTimer>.Claim(this))
        {
            Node.KeepAcrossScenes();
        }
    }

    protected override void Start() =>
        corvantaGamesTimeManager.timeManagerInitialized.NowOrOnce(CorvantaGamesTimeManager.IsInitialized, this, () =>
            CorvantaGamesFirestorePlayerPrefs.OnInitialized.NowOrOnce(
                CorvantaGamesFirestorePlayerPrefs.IsInitialized, this, Initialize));

    protected override void OnPause(bool isPaused)
    {
        PlatformServices.Current.CrashReports.Log(isPaused ? "Application paused." : "Application unpaused.");
        // Until tick is set, engagedTimeSeconds is still 0 and not the loaded total, so saving it
        // would wipe the time from earlier sessions.
        if (isPaused && tick is not null)
        {
            PersistenceWrapper.SetEngagedTimeSecondsForAnalyticsInFirst24Hours(engagedTimeSeconds);
        }
    }

    private void Initialize()
    {
        Log.Info("Initialize engaged time timer!");
        if (analyticsUserDataSO.IsUserFirstDay())
        {
            engagedTimeSeconds = PersistenceWrapper.GetEngagedTimeSecondsForAnalyticsInFirst24Hours();
            AnalyticsUserDataSO.Trace(
                $"User is in his first day since first open, so starting engaged time timer from {engagedTimeSeconds}");
            tick = StartRoutine(CountSeconds());
        }
    }

    private IEnumerable<Wait> CountSeconds()
    {
        do
        {
            yield return Wait.Seconds(1);
            engagedTimeSeconds++;
            // Whole minutes hold for 60 ticks, so the stored mark is what limits a report to one.
            // At 299 seconds the result is 4, which is no mark; at 300 it is 5 and is reported; at
            // 301 it is still 5, no longer greater than the last one logged.
            var minutes = engagedTimeSeconds / 60;
            if (EngagedTimeMinutesToLog.Contains(minutes)
                && minutes > PersistenceWrapper.GetLastLoggedEngagedTimeMinutesForAnalytics())
            {
                // FireEvent drops events while Firebase is not ready, so this one waits for it.
                CorvantaGamesFirebaseInitialization.WhenReady(this, () => FirebaseEvents.EngagedTime(minutes));
                PersistenceWrapper.SetLastLoggedEngagedTimeMinutesForAnalytics(minutes);
            }
        }
        while (analyticsUserDataSO.IsUserFirstDay());
    }
}
