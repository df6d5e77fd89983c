namespace Veilmoore.Game;

// The time spent reading a level, which is reported when the level ends.
public sealed partial class StoryStateControllerSO
{
    private const double TimerStopped = -1;

    /// <summary>The real time at which the timer last started; -1 while it is stopped.</summary>
    public double storyTimerStartForAnalytics { get; private set; } = TimerStopped;

    public bool IsStoryTimerForAnalyticsStarted => storyTimerStartForAnalytics != TimerStopped;

    public void StartStoryTimerForAnalytics()
    {
        if (level is null)
        {
            TimerError("Trying to start story timer for analytics but current level is null - Not doing anything!");
        }
        else if (IsStoryTimerForAnalyticsStarted)
        {
            TimerError($"Trying to start {StoryName} story timer for analytics but previous is not stopped - Resetting timer!");
        }
        else
        {
            storyTimerStartForAnalytics = Time.RealTime;
            Log.Info($"Starting {StoryName} story timer at {Time.RealTime:0.0} s, "
                + $"with {PersistenceWrapper.GetCurrentTimer(StoryName):0.0} s saved");
        }
    }

    /// <summary>Adds the time since the start to the saved total; the timer then stops or goes on from now.</summary>
    public void SaveStoryTimerForAnalytics(bool stopAndResetTimer)
    {
        if (level is null)
        {
            TimerError("Trying to stop story timer for analytics but current level is null - Not doing anything!");
        }
        else if (!IsStoryTimerForAnalyticsStarted)
        {
            TimerError($"Trying to stop {StoryName} story timer for analytics but timer is not started - Not doing anything!");
        }
        else
        {
            var total = PersistenceWrapper.GetCurrentTimer(StoryName) + (float)(Time.RealTime - storyTimerStartForAnalytics);
            PersistenceWrapper.SetCurrentTimer(StoryName, total);
            storyTimerStartForAnalytics = stopAndResetTimer ? TimerStopped : Time.RealTime;
            Log.Info($"Saved {total:0.0} s on the {StoryName} story timer, which {(stopAndResetTimer ? "stops" : "goes on")}");
        }
    }

    private void TimerError(string message) => DebugHelpers.Error(LogSubSystem.Analytics, message, this);
}
