namespace Veilmoore.Game;

/// <summary>
/// The clock behind every timer and date of the game. It is set from the network and counts real seconds from there, so
/// changing the device's clock does not move it.
/// </summary>
public sealed class CorvantaGamesTimeManager : Component
{
    private int retriesCount;
    private Routine? retry;

    public static CorvantaGamesTimeManager Instance => InstanceSlot<CorvantaGamesTimeManager>.Required;

    public static bool IsInitialized => Clock.IsRunning;

    /// <summary>The network clock, in UTC; the device's clock until the first fetch succeeds.</summary>
    public static DateTime CurrentTime => Clock.Now;

    public bool useNtpServer { get; init; }

    public bool useCustomApi { get; init; }

    public string customApiURL { get; init; } = "";

    public bool useCloudFunction { get; init; }

    public bool useFirestore { get; init; }

    /// <summary>How many delayed restarts of the chain the whole run may make.</summary>
    public int maxNumberOfRetries { get; init; } = 3;

    /// <summary>Seconds.</summary>
    public int timeBetweenRetries { get; set; } = 10;

    /// <summary>Raised after every successful fetch.</summary>
    public Signal timeManagerInitialized { get; } = new();

    /// <summary>Raised after every successful fetch, right after <see cref="timeManagerInitialized"/>.</summary>
    public Signal eventTimeFetched { get; } = new();

    /// <summary>Raised when every source has failed and no restart is left.</summary>
    public Signal eventTimeFetchFailed { get; } = new();

    private static NetworkClock Clock => Run.State<NetworkClock>();

    /// <summary>NTP, then the web source if the settings give it an address, then the document store.</summary>
    public static CorvantaGamesTimeManager FromSettings()
    {
        var url = Settings.Current.Get("timeApiUrl", "");
        return new() { useNtpServer = true, useCustomApi = url.Length > 0, customApiURL = url, useFirestore = true };
    }

    /// <summary>Acts now if the clock runs, else once it does.</summary>
    public static void WhenSet(Action action) => Instance.timeManagerInitialized.NowOrOnce(IsInitialized, owner: null, () =>
    {
        // On the first fetch the clock starts in the package's own listener, which may come after this one.
        if (IsInitialized)
        {
            action();
        }
        else
        {
            Instance.eventTimeFetched.NowOrOnce(isReady: false, owner: null, action);
        }
    });

    public void Initialize()
    {
        if (!IsInitialized)
        {
            timeManagerInitialized.NowOrOnce(isReady: false, this, Clock.Start);
            GetTime();
        }
    }

    /// <summary>
    /// Runs the clock on from the device's own, for a start at which no source has answered. Whatever answers later, on
    /// coming back from the background, takes over from it.
    /// </summary>
    public void GoByDeviceClock()
    {
        if (!IsInitialized)
        {
            Clock.Set(Time.UtcNow);
            Clock.Start();
            timeManagerInitialized.Invoke();
        }
    }

    /// <summary>Makes one pass through the sources, without blocking.</summary>
    public void GetTime() => StartRoutine(TrySources());

    protected override void OnCreate() => InstanceSlot<CorvantaGamesTimeManager>.KeepFirst(this);

    protected override void Start() => After(1, Initialize);

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && IsInitialized)
        {
            GetTime();
        }
    }

    private IEnumerable<Wait> TrySources()
    {
        (TimeSource? Source, bool RestartsChain)[] chain =
        [
            (useNtpServer ? new NtpTimeSource() : null, false),
            (useCustomApi && customApiURL.Length > 0 ? new WebTimeSource(customApiURL) : null, useCustomApi),
            (new CloudFunctionTimeSource(), useCloudFunction),
            (useFirestore ? new DocumentTimeSource() : null, useFirestore),
        ];

        // Whoever answers a failure with another pass must not recurse, even when no source has anything to wait for.
        yield return Wait.Frame;
        foreach (var (source, restartsChain) in chain)
        {
            yield return Wait.For(source?.Fetch() ?? []);
            if (source?.Result is { } time)
            {
                Clock.Set(time);
                timeManagerInitialized.Invoke();
                eventTimeFetched.Invoke();
                yield break;
            }

            if (restartsChain && retriesCount < maxNumberOfRetries)
            {
                RetryLater();
                yield break;
            }
        }

        Log.Error("ERROR - Failed to get time from all sources!");
        eventTimeFetchFailed.Invoke();
    }

    private void RetryLater()
    {
        retry?.Stop();
        retry = After(timeBetweenRetries, () =>
        {
            retriesCount++;
            GetTime();
        });
    }
}
