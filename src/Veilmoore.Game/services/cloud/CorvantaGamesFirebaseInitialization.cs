namespace Veilmoore.Game;

/// <summary>Checks, once, that the cloud services can run. Everything online waits for its verdict; a failure is final.</summary>
public sealed class CorvantaGamesFirebaseInitialization : Component
{
    public static bool FirebaseInitialized => Run.State<Verdict>().isReady;

    public static Signal FirebaseInitializedEvent => Run.State<Verdict>().ready;

    public static FirebaseInitStringEvent FirebaseInitializationFailedEvent => Run.State<Verdict>().failed;

    /// <summary>Acts now if the cloud services are ready, else when they are, provided that the owner still lives.</summary>
    public static void WhenReady(Component? owner, Action action) =>
        FirebaseInitializedEvent.NowOrOnce(FirebaseInitialized, owner, action);

    protected override void Start() => PlatformServices.Current.Cloud.CheckAndFixDependenciesAsync().OnMainThread(check =>
    {
        if (check is { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
        {
            Log.Info("All firebase dependencies available");
            Run.State<Verdict>().isReady = true;
            PlatformServices.Current.CrashReports.Log("Firebase initialized!");
            FirebaseInitializedEvent.Invoke();
            return;
        }

        var reason = check.IsCompletedSuccessfully ? check.Result.GetGeneralName() : check.FailureMessage();
        var message = $"Could not resolve all Firebase dependencies: {reason}";
        Log.Error(message);
        FirebaseInitializationFailedEvent.Invoke(message);
    });

    private sealed class Verdict
    {
        public readonly Signal ready = new();
        public readonly FirebaseInitStringEvent failed = new();
        public bool isReady;
    }
}
