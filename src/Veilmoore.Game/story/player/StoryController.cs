namespace Veilmoore.Game;

/// <summary>
/// Plays the running level on the stage, one line at a time. This file has its start and its timer; the others show a
/// line, stage its actions, write its text, take taps and take answers.
/// </summary>
public sealed partial class StoryController : Component
{
    private const int IntroTooltipSeconds = 5;

    private readonly List<PictureLeases> prepared = [];
    private bool isStoryStarted;
    private bool wasIntroStoryTooltipShown;

    public required CharacterSceneManager characterSceneHolder { get; init; }

    public required ScenePositioner scenePositioner { get; init; }

    public required Button tapButton { get; init; }

    public required IngameUIController ingameUIController { get; init; }

    public required PhoneController phoneController { get; init; }

    public required CinematicSceneManager cinematicSceneManager { get; init; }

    public required ItemSceneManager itemSceneManager { get; init; }

    public required BackgroundSceneManager backgroundSceneManager { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required StoryAudioControllerSO storyAudioControllerSO { get; init; }

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public required PremiumChoicePriceSO premiumChoicePriceSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    public required BackToMenuSO backToMenuSO { get; init; }

    public static string languageShortCode => Localization.Current.SelectedLocale.Code;

    private static bool IsAutoClickOn => CorvantaGamesFirebaseRemoteConfig.Instance.GetBoolValue(RemoteConfigKeys.IntroAutoclick);

    private StoryStateControllerSO State => storyStateControllerSO;

    private IngameUIController UI => ingameUIController;

    public void StartStoryFromState()
    {
        Log.Info($"Starting story {State.StoryName} ep {State.CurrentEpisodeNumber} level {State.CurrentLevelNumber}");
        isStoryStarted = true;
        ShowFirstLine();
        RunAutoClick(State.IsStoryIntro && IsAutoClickOn);
        SetBackToMenuBaner();
        UI.SetActiveSkipButton(
            State.IsStoryIntro && CorvantaGamesFirebaseRemoteConfig.Instance.GetBoolValue(RemoteConfigKeys.IntroSkippable));
        UI.SetActiveLanguagesButton(State.IsStoryIntro);
    }

    /// <summary>Shows the button that leaves the story once the tutorial allows it, and moves the banner clear of it.</summary>
    public void SetBackToMenuBaner()
    {
        var canLeave = State.ShouldEnableBackButton();
        UI.SetActiveBackToMenuButton(canLeave);
        UI.backgroundNameBanner.Node.Position = canLeave
            ? IngameUILayout.BannerBesideBackButton
            : IngameUILayout.BannerBesideBackButton with { X = 0 };
    }

    /// <summary>Puts the avatar alone in the middle of the stage.</summary>
    public void ShowCustomizationDummy()
    {
        characterSceneHolder.ShowCharacter(CharacterListSO.Me, Face.Natural, hideAllOthers: true);
        characterSceneHolder.TeleportCharacter(CharacterListSO.Me, ScenePosition.Center);
        scenePositioner.TeleportCameraAndbackgroundToPosition(ScenePosition.Center);
        DisableTapClick();
        UI.ShowLineGraphic(LineUI.None);
    }

    public void ResetScene()
    {
        UI.ResetUI();
        characterSceneHolder.HideAllCharacters();
        scenePositioner.TeleportCameraAndbackgroundToPosition(ScenePosition.Center);
        characterSceneHolder.TeleportCharacter(CharacterListSO.Me, ScenePosition.Left);
    }

    protected override void Start()
    {
        UI.ResetUI();
        if (State.level is not { } level)
        {
            Error("Trying to start story from story state but level is null in state - not doing anything!");
            return;
        }

        // The screens' pictures are small, and go first.
        PrepareScreensOf(level);
        characterSceneHolder.PrepareResidents(level.lines, backgroundSceneManager.IsCarBackground);
        StartStoryFromState();
        menuControllerSO.onMenuChanged.AddListener(OnMenuChanged);
        phoneController.AnsweredByButton.AddListener(ShowCurrentLine);
        Localization.Current.SelectedLocaleChanged.AddListener(this, _ => StartRoutine(RefreshLanguage()));
        if (menuControllerSO.customizationMenu.Menu is CustomizationMenu wardrobe)
        {
            // She comes back to the stage in what she chose, so her pictures there are made while she changes.
            wardrobe.LookSaved.AddListener(this, () => characterSceneHolder.PrepareLook(wardrobe.MeSceneCharacter.Pictures));
        }
    }

    protected override void OnDestroy() => prepared.ForEach(pictures => pictures.Dispose());

    /// <summary>
    /// The wardrobe, a dream's veil, the notes over the stage, the end of the level and the items shown close up each
    /// bring pictures of their own, which are made behind the loading screen with the rest of the level.
    /// </summary>
    private void PrepareScreensOf(Level level)
    {
        prepared.ForEach(pictures => pictures.Dispose());
        prepared.Clear();
        if (level.lines.OfType<FashionLine>().FirstOrDefault() is { } task)
        {
            menuControllerSO.GetMenuInScene<CustomizationMenu>(menuControllerSO.customizationMenu)?.PrepareAheadForTask(task);
        }

        if (level.lines.OfType<ILineWithSpeaker>().Any(line => line.TextType == TextTypes.Dream))
        {
            // Its motes come in after it, hidden until then.
            prepared.Add(Run.Current.Screen.PrepareAhead(UI.dreamOverlay));
            prepared.Add(Run.Current.Screen.PrepareAhead(UI.dreamParticles));
        }

        // The frames of the lines, and the notes that slide in over the stage: the name of a place, and the offer of a
        // premium answer.
        prepared.AddRange(UI.lineBoxes.Frames.Select(Run.Current.Screen.PrepareAhead));
        prepared.Add(Run.Current.Screen.PrepareAhead(UI.backgroundNameBanner.Node));
        prepared.Add(Run.Current.Screen.PrepareAhead(UI.premiumChoiceBubble.Node));
        prepared.Add(phoneController.PrepareCallers(level.lines.Where(State.ShouldPhoneBeShown).Select(State.GetCharacterForPhone)));
        menuControllerSO.endLevelMenu.Menu?.PrepareAhead();
        menuControllerSO.levelEndRewardsPopup.Menu?.PrepareAhead();
        itemSceneManager.PrepareAhead(level.lines.Select(line => line.actions.showItem).Where(item => !string.IsNullOrWhiteSpace(item)));
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && State.IsStoryTimerForAnalyticsStarted)
        {
            State.SaveStoryTimerForAnalytics(stopAndResetTimer: false);
        }
    }

    private void ShowFirstLine()
    {
        var opensIntro = State is { IsStoryIntro: true, current: { } line, level: { } level } && level.IsFirstLine(line);
        if (TryStartLesson("StoryIntroduction", tapDelay: 0, then: ShowCurrentLine))
        {
            return;
        }

        if (opensIntro && !wasIntroStoryTooltipShown
            && menuControllerSO.GetMenuInScene<InfoPopup>(menuControllerSO.infoPopup) is { } tooltip)
        {
            wasIntroStoryTooltipShown = true;
            tooltip.SetAutoHideTimer(IntroTooltipSeconds);
            menuControllerSO.ShowMenu(menuControllerSO.infoPopup);
            ShowCurrentLineAfter(() => !menuControllerSO.infoPopup.IsShown());
        }
        else
        {
            ShowCurrentLine();
        }
    }

    private void OnMenuChanged()
    {
        var isReading = menuControllerSO.GetCurrentFullMenu() == menuControllerSO.ingameMenu;
        if (State.level is null)
        {
            // The story has been left. Nothing may play on in the few frames that the scene still has.
            Node.Active = false;
        }
        else if (isReading && !State.IsStoryTimerForAnalyticsStarted)
        {
            State.StartStoryTimerForAnalytics();
        }
        else if (!isReading && State.IsStoryTimerForAnalyticsStarted)
        {
            State.SaveStoryTimerForAnalytics(stopAndResetTimer: true);
        }
    }

    private void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);
}
