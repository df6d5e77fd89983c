/*
 * Brings in remote values through a chain of main-thread callbacks: Init installs the defaults,
 * FetchDataAsync asks the server, and FetchComplete sorts out the result and raises the events. A
 * failed step is logged and the chain goes on, so those who wait for completion are released even
 * when the device gets no server data. Init needs the cloud services to be ready, which
 * FirebaseRemoteConfigInit sees to. Each flag is set before its event is raised, so a listener
 * that reads the flag finds it true.
 */
namespace Veilmoore.Game;

/// <summary>Installs the shipped defaults, fetches the server's values once, and says when the attempt is over.</summary>
public sealed partial class CorvantaGamesFirebaseRemoteConfig : Component
{
    /// <summary>The JSON file of this name, together with every file in the folder of this name.</summary>
    public const string DefaultsPath = "config/remote_config_defaults";

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    public static CorvantaGamesFirebaseRemoteConfig Instance => InstanceSlot<CorvantaGamesFirebaseRemoteConfig>.Required;

    /// <summary>
    /// Set only when the service reports a successful fetch, and not set back afterwards.
    /// Completion alone does not imply it.
    /// </summary>
    public bool DataLoadedFromServer { get; private set; }

    /// <summary>The fetch attempt is over, whatever its outcome.</summary>
    public bool RemoteConfigFetchCompleted { get; private set; }

    public Signal DataLoadedFromServerEvent { get; } = new();

    public Signal RemoteConfigFetchCompleteEvent { get; } = new();

    private static IRemoteConfig Service => PlatformServices.Current.RemoteConfig;

    /// <summary>Acts now if the fetch attempt is over, else when it is, provided that the owner still lives.</summary>
    public void WhenFetched(Component? owner, Action action) =>
        RemoteConfigFetchCompleteEvent.NowOrOnce(RemoteConfigFetchCompleted, owner, action);

    public void Init() => Service.SetDefaultsAsync(LoadDefaults()).OnMainThread(step =>
    {
        if (step.IsCompletedSuccessfully)
        {
            Log.Info("RemoteConfig Defaults configured and ready! Continuing with fetch... ");
        }
        else
        {
            var outcome = step.IsCanceled ? "canceled" : "encountered an error";
            Log.Error($"RemoteConfig SetDefaultsAsync {outcome}. Continuing with fetch... ");
        }

        // The task can be dropped here because FetchComplete is already attached to it and handles
        // every outcome.
        _ = FetchDataAsync();
    });

    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = Service.FetchAsync(CacheExpiration);
        fetch.OnMainThread(FetchComplete);
        return fetch;
    }

    protected override void OnCreate() => InstanceSlot<CorvantaGamesFirebaseRemoteConfig>.KeepFirst(this);

    private static Dictionary<string, string> LoadDefaults()
    {
        if (Run.Current.Content.ReadTable(DefaultsPath) is { } defaults)
        {
            return defaults.ToTexts();
        }

        Log.Error("CorvantaGamesFirebaseRemoteConfig failed to set defaults. Download remote_config_defaults.json file"
            + " from Firebase console and place it at Resources/FirebaseRemoteConfig/!");
        // An empty table rather than null lets Init carry on to the fetch, so the server's values
        // can still arrive.
        return [];
    }

    private void FetchComplete(Task fetch)
    {
        // The task's state only picks this log line. What happens next depends on the service's
        // own record of its last fetch.
        Log.Info(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        var info = Service.LastFetch;
        // A status or failure reason that matches no case is passed over without a log line, and
        // completion is still announced below.
        switch (info)
        {
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Throttled }:
                Log.Error($"RC Fetch throttled until {info.ThrottledEndTime:u}");
                break;
            case { Status: FetchStatus.Failure, FailureReason: FetchFailureReason.Error }:
                Log.Error($"RC Fetch failed for unknown reason {info.FailureReason}");
                break;
            case { Status: FetchStatus.Success }:
                Service.ActivateAsync()
                    .OnMainThread(_ => Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime:u})."));
                DataLoadedFromServer = true;
                DataLoadedFromServerEvent.Invoke();
                break;
        }

        // This follows every case, failures included, because ForceUpdateMenu holds start-up until
        // the event comes. The flag goes first so that WhenFetched, if called from a listener,
        // acts at once instead of waiting for an event already raised.
        RemoteConfigFetchCompleted = true;
        RemoteConfigFetchCompleteEvent.Invoke();
    }
}
