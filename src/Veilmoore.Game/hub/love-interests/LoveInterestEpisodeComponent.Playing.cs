/*
 * Handles a press on the play button, from the check of the card's state to the start of the
 * story. A new start goes through TryPlay, which compares the price with the wallet; a half-read
 * story goes straight to the wardrobe without a fare. Both routes hand OpenWardrobe an action to
 * run on exit, and both end in LoadStory with a position to start from. The position comes from
 * fare.Pay for a new start and from the menu's SavedPosition for a resumed one.
 */
namespace Veilmoore.Game;

// The way into the episode: the energy is checked here, and spent only once the player has dressed and left the wardrobe.
public sealed partial class LoveInterestEpisodeComponent
{
    public required KitButton playButton { get; init; }

    public required Label playButtonText { get; init; }

    public required EnergyPrice sunCost { get; init; }

    public required EnergyPrice moonCost { get; init; }

    public required StoryStartSO storyStartSO { get; init; }

    public required StoryPriceSO storyPriceSO { get; init; }

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    private LevelEnergyCost Price => storyPriceSO.GetSideStoryEnergyCost(StoryName, episodeNumber);

    private string LevelId => AnalyticsHelpers.GetAnalyticsLoveInterestLevelId(episodeSelectMenu.Selected, episodeNumber);

    public void PlayButtonClick()
    {
        Menus.LogClickEventForAnalytics($"play_ep{episodeNumber}");
        if (currentState == LoveInterestEpisodeState.Locked)
        {
            VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();
            Error($"Tried to click Play button for episode {episodeNumber} but status is Locked (this should not happen)");
        }
        else if (episodeSelectMenu.SavedPosition is { } saved)
        {
            OpenWardrobe(saved.episodeNumber, () => ResumeEpisode(saved));
        }
        else
        {
            TryPlay(new LevelFare(Price, LevelId, currencyHolderSO));
        }
    }

    private void SetPlayCost(LevelEnergyCost price)
    {
        sunCost.Show(price.sunEnergy);
        moonCost.Show(price.moonEnergy);
    }

    private void TryPlay(LevelFare fare)
    {
        // Set before the branch, so that a press which can be paid for also clears the warning
        // left by an earlier one that could not.
        episodeSelectMenu.ToggleNotEnoughEnergyText(fare.Shortages > 0);
        if (fare.Shortages == 0)
        {
            VeilmooreAudioManager.Instance?.playClick.TriggerEvent();
            OpenWardrobe(episodeNumber, () => StartEpisode(fare));
            return;
        }

        Menus.ShowMenu(Menus.notEnoughEnergyPopup);
        fare.ReportShortages();
        // The sound is triggered once per shortage: lacking both sun and moon energy triggers it
        // twice.
        for (var shortage = 0; shortage < fare.Shortages; shortage++)
        {
            VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();
        }
    }

    private void OpenWardrobe(int episode, Action onExit)
    {
        // The wardrobe gets its task and its exit action before it is shown. The tags are those
        // that SetFashionTags stored when this card was selected.
        fashionTaskCheckSO.SetFashionTaskSettings(customizationItemTags, episodeSelectMenu.Selected, episode);
        Menus.GetMenuInScene<CustomizationMenu>(Menus.customizationMenu)?.SetOnExitAction(onExit);
        Menus.ShowMenu(Menus.customizationMenu);
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("VictorEp1Done");
    }

    private void StartEpisode(LevelFare fare) => LoadStory(fare.Pay(StoryName, episodeNumber, levelNumber));

    private void ResumeEpisode(CurrentProgress saved)
    {
        // The saved lineId goes along, so the story continues at that line. Nothing is paid on
        // this path.
        LoadStory(saved);
        VeilmooreAudioManager.Instance?.playClick.TriggerEvent();
    }

    private void LoadStory(CurrentProgress at)
    {
        Menus.ShowMenu(Menus.loadingWithTips);
        FirebaseEvents.LoadingStart("story");
        VeilmooreAudioManager.Instance?.ActiveTheme.UntriggerEvent();
        storyStartSO.StartStory(
            StoryName, at.episodeNumber, at.levelNumber, at.lineId,
            fireLoadingCompleteAnalyticsEvent: true, isStartedFromLIFashionTask: true);
    }
}
