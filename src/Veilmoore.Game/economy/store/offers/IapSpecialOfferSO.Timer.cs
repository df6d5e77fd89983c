namespace CorvantaGames.Packages.ShopManager;

// The time that is left: until an end date, since the activation, or of play alone.
public partial class IapSpecialOfferSO
{
    private const int NoTimer = -1;

    private int timer;
    private DateTime activationTime;

    // Where this run's count began, for an offer whose time stands still while the game is closed.
    private DateTime enableTime;
    private int enableTimer;

    private static DateTime Now => CorvantaGamesTimeManager.CurrentTime;

    private string TimerKey => name + "_timerInSeconds";

    private string ActivationTimeKey => name + "_activationTimeInSeconds";

    private int SecondsLeft => int.CreateSaturating(
        config.isTimedByEndDate ? WholeSeconds(config.endDate - Now)
        : config.shouldCountTimeBetweenSessions ? config.startTimerInSeconds - WholeSeconds(Now - activationTime)
        : enableTimer - WholeSeconds(Now - enableTime));

    /// <summary>The date may pass while the game runs, before any countdown has had the chance to finish the offer.</summary>
    private bool IsPastEndDate => config is { isTimed: true, isTimedByEndDate: true } && SecondsLeft <= 0;

    public TimeSpan GetTimerInTimeSpan() => TimeSpan.FromSeconds(timer);

    public void SetTimer(int seconds) => timer = seconds;

    public void SetupTimer()
    {
        SetTimer(config.startTimerInSeconds);
        if (!config.isTimed || (!IsActive && stopTimerOnBuy))
        {
            return;
        }

        var saved = CorvantaGamesFirestorePlayerPrefs.GetInt(TimerKey, NoTimer);
        activationTime = DateTime.UnixEpoch.AddSeconds(CorvantaGamesFirestorePlayerPrefs.GetInt(ActivationTimeKey));
        (enableTime, enableTimer) = (Now, saved == NoTimer ? timer : saved);
        if (config.isTimedByEndDate || saved != NoTimer)
        {
            Recount();
        }
    }

    public void UpdateTimer()
    {
        Recount();
        Save(TimerKey, timer);
    }

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    private void StartTimer()
    {
        (activationTime, enableTime, enableTimer) = (Now, Now, timer);
        Save(ActivationTimeKey, int.CreateSaturating(WholeSeconds(activationTime - DateTime.UnixEpoch)));

        // Without this, an offer whose countdown never came on screen would look unstarted after a restart.
        Save(TimerKey, timer);
    }

    private void Recount()
    {
        SetTimer(SecondsLeft);
        if (timer <= 0)
        {
            SetIsFinished();
        }
    }
}
