/*
 * Runs start-up as a set of named gates. Start closes four of them in waitList and listens for the
 * signal that opens each; the signal that opens the last one calls Leave, which loads the menu or
 * starts the intro. Failures of the stories, Firebase or the intro meet in OnInitFailed, which
 * brings up the failure screen. A failed time fetch opens its gate by the device's clock instead.
 * Alongside, a routine shows the loading menu if all this takes long.
 */
namespace Veilmoore.Game;

/// <summary>Waits for the four services that the game cannot start without, then leaves for the intro or the menu.</summary>
public sealed class SplashSceneController : Component
{
    private const string LoadingType = "initial";

    // What the failure screen and the notice tell the player, in words of her own.
    private const string ServicesDown = "The game's online services could not be started.";
    private const string StoriesUnreadable = "A story of the game could not be read.";
    private const string IntroUnopened = "The first story could not be opened.";
    private const string NoTimeAnswered =
        "Veilmoore could not check the time online, so it goes by this computer's clock for now.";

    /// <summary>
    /// Gate name to whether it has opened. Entries are added in Start, and from then on go only
    /// from false to true.
    /// </summary>
    private readonly Dictionary<string, bool> waitList = [];
    private bool hasInitFailed;

    public int showLoadingScreenAfterSeconds { get; init; } = 3;

    public required Node showOnFail { get; init; }

    /// <summary>Why start-up stopped, on the failure screen.</summary>
    public required Label failureReason { get; init; }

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
        // In-app purchases get no gate: their signal only logs a line and changes an animator's
        // speed, so start-up does not wait for them.
        inAppInit.InAppInitializedEvent.NowOrOnce(isReady: false, this, () => NoteProgress("InApps initialized!", leftAnimator));
        storiesDeserialize.deserializationFailed.AddListener(message => OnInitFailed(message, StoriesUnreadable));
        CorvantaGamesFirebaseInitialization.FirebaseInitializationFailedEvent.AddListener(
            message => OnInitFailed(message, ServicesDown));
        corvantaGamesTimeManager.eventTimeFetchFailed.AddListener(OnTimeFetchFailed);

        CorvantaGamesFirebaseInitialization.WhenReady(this, SendFirstEvents);
        // Written only if no first open is saved, so later starts keep the first one. CurrentTime
        // is the device's clock until a fetch succeeds.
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
        // Listens for one raise only. The time manager raises its signal after every successful
        // fetch, and a second one must not run Leave again.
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
        // Zero means that the intro is still to be finished, so it starts at episode 1, level 1;
        // any other value leads to the menu.
        if (PersistenceWrapper.GetIntroComplete(0) != 0)
        {
            Run.Current.Scenes.Load("Menu");
        }
        else if (!storyStartSO.StartStory(StoriesHolderSO.IntroStoryName, episodeNumber: 1, levelNumber: 1))
        {
            // Nothing else would ever take the player off the splash.
            OnInitFailed("The intro could not be started", IntroUnopened);
        }
    }

    /// <summary>
    /// Every source has been asked, and asked again after a wait, without an answer. Asking on for ever would keep the
    /// player behind the spinner without a word, so the game goes on by the device's clock and says so.
    /// </summary>
    private void OnTimeFetchFailed()
    {
        // A fetch can fail again after the clock has been set, for instance on return from the
        // background; the open gate then keeps the notice away.
        if (!waitList["TimeManager"] && !hasInitFailed)
        {
            Toasts.Current.Show(HardcodedPlaceholders.GetTranslation_UI(NoTimeAnswered));
            // Raises timeManagerInitialized, which opens the time gate, so Leave may run inside
            // this call.
            corvantaGamesTimeManager.GoByDeviceClock();
        }
    }

    /// <summary>
    /// The message goes to analytics, the reason to the player. The first failure wins: a later one
    /// only logs its line and leaves the screen and its reason as they are.
    /// </summary>
    private void OnInitFailed(string message, string reason)
    {
        NoteProgress("Init failed!");
        if (!hasInitFailed)
        {
            hasInitFailed = true;
            FirebaseEvents.LoadingFail(LoadingType, message);
            failureReason.Say(reason);
            showOnFail.Active = true;
        }
    }

    private IEnumerable<Wait> ShowLoadingScreenIfSlow()
    {
        // Compares the real-time clock itself, not the time since this routine began. With the
        // limit at 3 and a first reading of 1.2, it looks again at about 2.2 and goes on at about
        // 3.2.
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
        // Result is read only past this check, since reading it from a failed or cancelled task
        // throws.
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
