using System.Globalization;

namespace Veilmoore.Game;

// The way into the episode: the energy is checked here, and spent only once the player has dressed and left the wardrobe.
public sealed partial class LoveInterestEpisodeComponent
{
    public required KitButton playButton { get; init; }

    public required Label playButtonText { get; init; }

    /// <summary>Each cost lies beside its icon in a node of their own.</summary>
    public required Label sunCostText { get; init; }

    public required Label moonCostText { get; init; }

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
        else if (Price is var price && CheckEnergy(price))
        {
            VeilmooreAudioManager.Instance?.playClick.TriggerEvent();
            OpenWardrobe(episodeNumber, () => StartEpisode(price));
        }
    }

    private void SetPlayCost(LevelEnergyCost price)
    {
        foreach (var (text, amount) in new[] { (sunCostText, price.sunEnergy), (moonCostText, price.moonEnergy) })
        {
            text.Text = amount.ToString(CultureInfo.InvariantCulture);
            text.Parent?.Active = amount > 0;
        }
    }

    private IEnumerable<(CurrencySO Energy, int Amount)> Costs(LevelEnergyCost price) =>
        [(currencyHolderSO.sunEnergy, price.sunEnergy), (currencyHolderSO.moonEnergy, price.moonEnergy)];

    /// <summary>Whether the player can pay. If not, says so.</summary>
    private bool CheckEnergy(LevelEnergyCost price)
    {
        var lacking = Costs(price).Where(cost => !cost.Energy.GetValue().CanDecreaseBy(cost.Amount, 0)).ToList();
        episodeSelectMenu.ToggleNotEnoughEnergyText(lacking.Count > 0);
        if (lacking.Count > 0)
        {
            Menus.ShowMenu(Menus.notEnoughEnergyPopup);
        }

        foreach (var (energy, amount) in lacking)
        {
            VeilmooreAudioManager.Instance?.unavailable.TriggerEvent();
            FirebaseEvents.NotEnoughEnergy(LevelId, energy.nameForAnalytics, energy.GetValue(), amount - energy.GetValue());
        }

        return lacking.Count == 0;
    }

    private void OpenWardrobe(int episode, Action onExit)
    {
        fashionTaskCheckSO.SetFashionTaskSettings(customizationItemTags, episodeSelectMenu.Selected, episode);
        Menus.GetMenuInScene<CustomizationMenu>(Menus.customizationMenu)?.SetOnExitAction(onExit);
        Menus.ShowMenu(Menus.customizationMenu);
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("VictorEp1Done");
    }

    private void StartEpisode(LevelEnergyCost price)
    {
        foreach (var (energy, amount) in Costs(price).Where(cost => cost.Amount > 0))
        {
            energy.DecreaseBy(amount, "level", LevelId, fireGameEvent: true);
        }

        // Saved in the frame of the payment, so that closing the game while the episode loads leaves it paid for.
        var start = new CurrentProgress(episodeNumber, levelNumber, lineId: 0);
        PersistenceWrapper.SetCurrentProgress(StoryName, start.episodeNumber, start.levelNumber, start.lineId);
        LoadStory(start);
    }

    private void ResumeEpisode(CurrentProgress saved)
    {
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
