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

        // A remainder longer than the offer itself was counted while the clock stood ahead of where it is now.
        var saved = CorvantaGamesFirestorePlayerPrefs.GetInt(TimerKey, NoTimer);
        var remainder = saved == NoTimer ? timer : Math.Min(saved, config.startTimerInSeconds);
        activationTime = ReadActivationTime();
        (enableTime, enableTimer) = (Now, remainder);
        if (config.isTimedByEndDate || saved != NoTimer)
        {
            SetTimer(remainder);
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
        SaveActivationTime();

        // Without this, an offer whose countdown never came on screen would look unstarted after a restart.
        Save(TimerKey, timer);
    }

    /// <summary>
    /// The seconds since 1970 fit 32 bits only until 2038, and a later activation is saved as the largest of them, which
    /// says no more than that it came after. Such a time, like one that lies ahead of the clock, is not believed.
    /// </summary>
    private DateTime ReadActivationTime() =>
        CorvantaGamesFirestorePlayerPrefs.GetInt(ActivationTimeKey) is var seconds and < int.MaxValue
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : DateTime.MaxValue;

    private void SaveActivationTime() =>
        Save(ActivationTimeKey, int.CreateSaturating(WholeSeconds(activationTime - DateTime.UnixEpoch)));

    /// <summary>
    /// A start of the count that lies ahead of the clock would hand the offer back the time by which the clock went back.
    /// It is moved so that the count goes on from what was last left.
    /// </summary>
    private void KeepStartsBehindTheClock()
    {
        if (Now < enableTime)
        {
            (enableTime, enableTimer) = (Now, timer);
        }

        if (config.shouldCountTimeBetweenSessions && Now < activationTime)
        {
            activationTime = Now.AddSeconds(Math.Min(timer, config.startTimerInSeconds) - config.startTimerInSeconds);
            SaveActivationTime();
        }
    }

    /// <summary>
    /// Only a running offer is ended here. One still to come whose end date lies behind the clock cannot begin anyway,
    /// and ending it for good would let a clock that once ran ahead take it from the player.
    /// </summary>
    private void Recount()
    {
        KeepStartsBehindTheClock();
        SetTimer(SecondsLeft);
        if (timer <= 0 && specialOfferState != SpecialOfferState.NotActive)
        {
            SetIsFinished();
        }
    }
}
