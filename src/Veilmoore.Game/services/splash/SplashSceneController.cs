namespace Veilmoore.Game;

/// <summary>Waits for the four services that the game cannot start without, then leaves for the intro or the menu.</summary>
public sealed class SplashSceneController : Component
{
    private const string LoadingType = "initial";

    private readonly Dictionary<string, bool> waitList = [];
    private bool hasInitFailed;

    public int showLoadingScreenAfterSeconds { get; init; } = 3;

    public required Node showOnFail { get; init; }

    public required MenuSOScript loadingMenuSO { get; init; }

    public required CorvantaGamesTimeManager corvantaGamesTimeManager { get; init; }

    public required ForceUpdateMenu forceUpdate { get; init; }

    public required StoriesDeserialize storiesDeserialize { get; init; }

    public required StoryStartSO storyStartSO { get; init; }

    public required AnalyticsUserDataSO analyticsUserDataSO { get; init; }

    public required InAppInit inAppInit { get; init; }

    public required Animator leftAnimator { get; init; }

    public required Animator middleAnimator { get; init; }

    public required Animator rightAnimator { get; init; }

    private bool AreAllGatesOpen => !waitList.ContainsValue(false);

    protected override void OnCreate() => PlatformServices.Current.Host.KeepScreenAwake();

    protected override void Start()
    {
        AddGate("TimeManager", corvantaGamesTimeManager.timeManagerInitialized, "Time manager initialized!", middleAnimator);
        AddGate("FirestorePP", CorvantaGamesFirestorePlayerPrefs.OnInitialized, "Firestore initialized!", rightAnimator);
        AddGate("ForceUpdate", forceUpdate.forceUpdatePassedEvent, "Force update initialized!");
        AddGate("StoriesDeserialize", storiesDeserialize.deserializationFinished, "Stories deserialized!");
        inAppInit.InAppInitializedEvent.NowOrOnce(isReady: false, this, () => NoteProgress("InApps initialized!", leftAnimator));
        storiesDeserialize.deserializationFailed.AddListener(OnInitFailed);
        CorvantaGamesFirebaseInitialization.FirebaseInitializationFailedEvent.AddListener(OnInitFailed);
        corvantaGamesTimeManager.eventTimeFetchFailed.AddListener(OnTimeFetchFailed);

        CorvantaGamesFirebaseInitialization.WhenReady(this, SendFirstEvents);
        if (!analyticsUserDataSO.HasFirstOpenTime())
        {
            analyticsUserDataSO.SetFirstOpenTime(CorvantaGamesTimeManager.CurrentTime);
        }

        StartRoutine(ShowLoadingScreenIfSlow());
        PlatformServices.Current.Cloud.GetInstanceIdAsync().OnMainThread(SetUserId);
    }

    private static void SendFirstEvents()
    {
        FirebaseEvents.LoadingStart(LoadingType);
        FirebaseEvents.SetAppLanguage(Localization.Current.SelectedLocale.Code, LoadingType);
    }

    private static void NoteProgress(string line, Animator? animator = null)
    {
        if (CorvantaGamesFirebaseInitialization.FirebaseInitialized)
        {
            PlatformServices.Current.CrashReports.Log(line);
        }

        animator?.Speed = 0.5f;
    }

    private void AddGate(string gate, Signal opened, string crashReportLine, Animator? animator = null)
    {
        waitList[gate] = false;
        opened.NowOrOnce(isReady: false, this, () =>
        {
            NoteProgress(crashReportLine, animator);
            waitList[gate] = true;
            if (AreAllGatesOpen)
            {
                Leave();
            }
        });
    }

    private void Leave()
    {
        FirebaseEvents.LoadingComplete(LoadingType);
        corvantaGamesTimeManager.timeBetweenRetries = 10;
        if (PersistenceWrapper.GetIntroComplete(0) != 0)
        {
            Run.Current.Scenes.Load("Menu");
        }
        else if (!storyStartSO.StartStory(StoriesHolderSO.IntroStoryName, episodeNumber: 1, levelNumber: 1))
        {
            // Nothing else would ever take the player off the splash.
            OnInitFailed("The intro could not be started");
        }
    }

    /// <summary>Waits a second first: sources that fail at once would otherwise be asked again without end.</summary>
    private void OnTimeFetchFailed() => After(1, () =>
    {
        if (!waitList["TimeManager"])
        {
            corvantaGamesTimeManager.GetTime();
        }
    });

    private void OnInitFailed(string message)
    {
        NoteProgress("Init failed!");
        if (!hasInitFailed)
        {
            hasInitFailed = true;
            FirebaseEvents.LoadingFail(LoadingType, message);
            showOnFail.Active = true;
        }
    }

    private IEnumerable<Wait> ShowLoadingScreenIfSlow()
    {
        while (Time.RealTime <= showLoadingScreenAfterSeconds)
        {
            yield return Wait.Seconds(1);
        }

        // Behind a screen that has stopped start-up for good, a spinner would only turn for ever.
        if (!AreAllGatesOpen && !hasInitFailed && !forceUpdate.menuSOScript.IsShown())
        {
            loadingMenuSO.Show();
        }
    }

    private void SetUserId(Task<string> request)
    {
        if (!request.IsCompletedSuccessfully)
        {
            DebugHelpers.Error(
                LogSubSystem.FirebaseInstallations, $"Could not get UserId - task status is {request.Status}", this);
            return;
        }

        Log.Info($"User Pseudo ID is {request.Result}. Setting UserId to it...");
        PlatformServices.Current.Analytics.SetUserId(request.Result);
        PlatformServices.Current.CrashReports.SetUserId(request.Result);
    }
}
