namespace Veilmoore.Game;

// The ways into a level: resuming is free, starting costs energy, and replaying asks first.
public sealed partial class LevelSelectMenu
{
    public required KitButton playButton { get; init; }

    public required ResetStoryButton resetStoryButton { get; init; }

    private string SelectedLevelId => AnalyticsHelpers.GetAnalyticsMainStoryLevelId(selectedEpisodeNumber, selectedLevelNumber);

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

        var price = assets.StoryPrices.GetMainStoryEnergyCost(selectedEpisodeNumber, selectedLevelNumber);
        var lacking = Charges(price).Where(charge => !charge.Energy.GetValue().CanDecreaseBy(charge.Amount, 0)).ToList();
        if (lacking.Count > 0)
        {
            Refuse(lacking);
        }
        else if (story.WillResetProgressIfEpisodeStarts(selectedEpisodeNumber, selectedLevelNumber))
        {
            Confirm(
                HardcodedPlaceholders.levelSelectResetConfirmationMessageTranslation,
                () => StartLevel(story, price, shouldClearCompleteFlags: true));
        }
        else
        {
            PlayStartSound();
            StartLevel(story, price, shouldClearCompleteFlags: false);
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

    private (CurrencySO Energy, int Amount)[] Charges(LevelEnergyCost price) =>
        [(assets.Wallet.sunEnergy, price.sunEnergy), (assets.Wallet.moonEnergy, price.moonEnergy)];

    private void Refuse(List<(CurrencySO Energy, int Amount)> lacking)
    {
        menuController.ShowMenu(menuController.notEnoughEnergyPopup);
        foreach (var (energy, amount) in lacking)
        {
            FirebaseEvents.NotEnoughEnergy(
                SelectedLevelId, energy.nameForAnalytics, energy.GetValue(), amount - energy.GetValue());
        }

        VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();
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

    private void StartLevel(StoryCompletion story, LevelEnergyCost price, bool shouldClearCompleteFlags)
    {
        foreach (var (energy, amount) in Charges(price).Where(charge => charge.Amount > 0))
        {
            energy.DecreaseBy(amount, "level", SelectedLevelId, fireGameEvent: true);
        }

        // Saved in the frame of the payment, so that closing the game while the level loads does not lose the energy.
        var start = new CurrentProgress(selectedEpisodeNumber, selectedLevelNumber, lineId: 0);
        PersistenceWrapper.SetCurrentProgress(storyName, start.episodeNumber, start.levelNumber, start.lineId);
        CurrencyBar?.ShowCurrencySpendAnimation(playButton, price.sunEnergy > 0, price.moonEnergy > 0, gems: false, ShowLoading);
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
        menuController.ShowMenu(menuController.loadingWithTips);
        FirebaseEvents.LoadingStart("story");
    }
}
