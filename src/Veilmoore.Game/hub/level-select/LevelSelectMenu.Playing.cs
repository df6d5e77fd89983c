namespace Veilmoore.Game;

// The ways into a level: resuming is free, starting costs energy, and replaying asks first.
public sealed partial class LevelSelectMenu
{
    private bool isLoadingStartOwed;

    public required KitButton playButton { get; init; }

    public required ResetStoryButton resetStoryButton { get; init; }

    /// <summary>
    /// A level that has loaded before its energy lands takes the flight away with this scene, and the loading that the
    /// flight was to announce is then told to analytics as the scene goes: every loading that completes has started.
    /// </summary>
    protected override void OnDestroy()
    {
        if (isLoadingStartOwed)
        {
            FirebaseEvents.LoadingStart("story");
        }

        base.OnDestroy();
    }

    public void PlayButtonClick()
    {
        menuController.LogClickEventForAnalytics("play");
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("Level1-2Done");
        if (FindStory("play") is not { } story)
        {
            return;
        }

        if (story.SavedPosition is { } saved)
        {
            ShowLoading();
            StartAt(saved);
            PlayStartSound();
            return;
        }

        var fare = new LevelFare(
            assets.StoryPrices.GetMainStoryEnergyCost(selectedEpisodeNumber, selectedLevelNumber),
            AnalyticsHelpers.GetAnalyticsMainStoryLevelId(selectedEpisodeNumber, selectedLevelNumber),
            assets.Wallet);
        if (fare.Shortages > 0)
        {
            menuController.ShowMenu(menuController.notEnoughEnergyPopup);
            fare.ReportShortages();
            VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();
        }
        else if (story.WillResetProgressIfEpisodeStarts(selectedEpisodeNumber, selectedLevelNumber))
        {
            Confirm(
                HardcodedPlaceholders.levelSelectResetConfirmationMessageTranslation,
                () => StartLevel(story, fare, shouldClearCompleteFlags: true));
        }
        else
        {
            PlayStartSound();
            StartLevel(story, fare, shouldClearCompleteFlags: false);
        }
    }

    /// <summary>Gives up the unfinished level, which is what keeps every other one locked.</summary>
    public void StartOverButtonClick()
    {
        PlayClickSound();
        Confirm("Leave this level unfinished? Starting it again will cost energy.", () =>
        {
            resetStoryButton.ResetStory();
            OnShow();
        });
    }

    /// <summary>Starts the first level, or resumes, without a price.</summary>
    public void Tut_LoadStory()
    {
        PlayStartSound();
        menuController.ShowMenu(menuController.loadingWithTips);
        if (FindStory("load story")?.SavedPosition is { } saved)
        {
            StartAt(saved);
        }
        else
        {
            assets.StoryStart.StartStory(storyName, episodeNumber: 1, levelNumber: 1);
        }
    }

    private static void PlayStartSound()
    {
        VeilmooreAudioManager.Instance?.playClick.TriggerEvent();
        VeilmooreAudioManager.Instance?.ActiveTheme.UntriggerEvent();
    }

    private void Confirm(string question, Action onYes)
    {
        if (menuController.genericConfirmationPopup.Menu is not GenericConfirmationPopup popup)
        {
            Error("Tried to show confirmation popup for progress reset but popup not found - not doing anything!");
            return;
        }

        popup.SetMessageText(question);
        popup.SetOnYesClickAction(onYes, isYesButtonCallToAction: false);
        menuController.ShowMenu(popup.menuSOScript);
    }

    private void StartLevel(StoryCompletion story, LevelFare fare, bool shouldClearCompleteFlags)
    {
        var start = fare.Pay(storyName, selectedEpisodeNumber, selectedLevelNumber);

        // The level loads while the energy flies, and the loading screen waits for it to land.
        if (menuController.CurrencyBar is { } bar)
        {
            isLoadingStartOwed = true;
            bar.ShowCurrencySpendAnimation(playButton, fare.Charged, ShowLoading);
        }

        if (shouldClearCompleteFlags)
        {
            story.ClearCompleteFlagsForLevelAndAllAfter(selectedEpisodeNumber, selectedLevelNumber);
        }

        menuController.ShowMenu(menuController.invisibleBlocker);
        StartAt(start);
    }

    private void StartAt(CurrentProgress position) => assets.StoryStart.StartStory(
        storyName, position.episodeNumber, position.levelNumber, position.lineId, fireLoadingCompleteAnalyticsEvent: true);

    private void ShowLoading()
    {
        isLoadingStartOwed = false;
        menuController.ShowMenu(menuController.loadingWithTips);
        FirebaseEvents.LoadingStart("story");
    }
}
