/*
 * Settles a finished level and decides where the player goes next. OnShow judges the outcome,
 * grants it, adds the experience, reports the level to analytics and only then presents it; the
 * later steps all work from that one judged outcome. The continue button leads out through Leave,
 * by way of the level-up popup if a new rank is waiting. Leave goes to the end-of-episode screen
 * after the last level of a main story episode, and otherwise back to the menu.
 */
namespace Veilmoore.Game;

/// <summary>
/// The end of a level, or of a side episode. Every grant and its flag are saved in the frame in which the screen opens, so
/// the chest and the list only show what the player already has.
/// </summary>
public sealed partial class EndLevelMenu : Menu
{
    /// <summary>
    /// Set by Grant at each showing and read later by the list routine, which may not run until the
    /// chest has closed.
    /// </summary>
    private List<CustomizationItemSO> itemRewards = [];

    public required Label completeText { get; init; }

    public required CurrencyHolderSO currencyHolder { get; init; }

    public required RewardsSO rewardsSO { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required BackToMenuSO backToMenuSO { get; init; }

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required ExperienceHandler experienceHandler { get; init; }

    /// <summary>
    /// Without a current love interest the main story is being played; with one, it is a side
    /// story, whose episodes end here and not on the end-of-episode screen.
    /// </summary>
    private bool IsMainStory => storyStateControllerSO.CurrentLoveInterest is null;

    public override void OnShow()
    {
        completeText.Say(IsMainStory ? "Level Complete!" : "Episode Complete!");
        if (storyStateControllerSO.level is not { } level)
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay,
                $"Trying to show for level number {storyStateControllerSO.CurrentLevelNumber} but level is null"
                    + " - not doing anything!",
                this);
            return;
        }

        ClearRewards();
        // Must come before Grant: judging reads the collected flags that Grant sets, so afterwards
        // a fresh reward would look like an old one.
        var outcome = LevelOutcome.Judge(level, storyStateControllerSO, rewardsSO);
        Grant(outcome);
        AddExperienceForRewards(outcome);
        ReportLevelEnd(outcome);
        Present(outcome);
    }

    public void ContinueButtonClick()
    {
        menuController.LogClickEventForAnalytics("continue");
        VeilmooreAudioManager.Instance?.claimButtonClick.TriggerEvent();
        VeilmooreAudioManager.Instance?.levelProgressBar.UntriggerEvent();
        if (!ExperienceHandler.NewLevelAvailable)
        {
            Leave();
            return;
        }

        experienceHandler.LevelUp();
        // Leave is handed to the popup, so the way out is the same with or without a new rank.
        menuController.GetMenuInScene<LevelUpRewardsPopup>(menuController.levelUpRewardsPopup)?.Prepare(Leave);
        menuController.ShowMenu(menuController.levelUpRewardsPopup);
    }

    private void Grant(LevelOutcome outcome)
    {
        var state = storyStateControllerSO;
        Pay(outcome.LevelComplete, "level_end", PersistenceWrapper.SetIsLevelCompleteRewardCollected);
        Pay(outcome.Fashion, "level_end_fashion_task", PersistenceWrapper.SetIsFashionRewardCollected);
        Pay(outcome.Premium, "level_end_premium_choice", PersistenceWrapper.SetIsPremiumChoiceRewardCollected);
        itemRewards = outcome.LevelComplete.IsEarnedNow
            ? customizationWardrobeSO.AddItemRewards(outcome.LevelComplete.Rewards)
            : [];

        // Pays a group only when it was earned just now, and marks it collected straight after
        // paying, so that replaying the level does not pay it again. The three setters take the
        // same story, episode and level, which lets one helper serve all groups.
        void Pay(RewardGroup group, string earnPlace, Action<string, int, int> markCollected)
        {
            if (group.IsEarnedNow)
            {
                currencyHolder.AddRewards(group.Rewards, earnPlace, firebaseDataGetterSO.GetCurrentLevelIdForAnalytics());
                markCollected(state.StoryName, state.CurrentEpisodeNumber, state.CurrentLevelNumber);
            }
        }
    }

    private void AddExperienceForRewards(LevelOutcome outcome)
    {
        experienceHandler.Refresh();
        Add(outcome.LevelComplete, "level_complete");
        Add(outcome.Fashion, "fashion_task");
        Add(outcome.Premium, "premium_choice");

        void Add(RewardGroup group, string gainReason)
        {
            // Old rewards and bundles without experience are passed over, so no gain of zero is
            // recorded.
            if (group is { IsEarnedNow: true, Rewards.experience: > 0 })
            {
                experienceHandler.AddExperience(group.Rewards.experience, gainReason);
            }
        }
    }

    private void ReportLevelEnd(LevelOutcome outcome)
    {
        // The order matters: the running time is saved, read back, and only then cleared for the
        // story's next level. The cast drops fractions, so 83.9 seconds are reported as 83.
        storyStateControllerSO.SaveStoryTimerForAnalytics(stopAndResetTimer: true);
        var seconds = (int)PersistenceWrapper.GetCurrentTimer(storyStateControllerSO.StoryName);
        PersistenceWrapper.ClearCurrentTimer(storyStateControllerSO.StoryName);
        PersistenceWrapper.ClearLastPlayedLevelIdForAnalyticsIfUnfinished();
        FirebaseEvents.LevelEnd(
            firebaseDataGetterSO.GetCurrentLevelIdForAnalytics(),
            seconds,
            currencyHolder.sunEnergy.GetValue(),
            currencyHolder.moonEnergy.GetValue(),
            currencyHolder.gems.GetValue(),
            fashionTaskDone: outcome.Fashion.IsEarnedNow,
            premiumChoiceDone: outcome.Premium.IsEarnedNow,
            fashionTaskPreviouslyDone: outcome.Fashion.WasEarnedBefore,
            premiumChoicePreviouslyDone: outcome.Premium.WasEarnedBefore,
            fashionTaskPresent: outcome.Fashion.IsPresent,
            premiumChoicePresent: outcome.Premium.IsPresent);
    }

    private void Leave()
    {
        if (ShouldShowEndEpisodeMenu())
        {
            menuController.ShowMenu(menuController.endEpisodeMenu);
        }
        else
        {
            backToMenuSO.BackToMenu();
        }
    }

    private bool ShouldShowEndEpisodeMenu()
    {
        if (!IsMainStory || storyStateControllerSO.level is not { } level)
        {
            return false;
        }

        // The last level's number equals the count. In an episode of 12 levels, level 12 gives
        // true and level 11 false; level 13 logs the error and also gives false, so the player
        // goes back to the menu.
        var count = level.episodeReference.levelMetadataList.Count;
        if (level.number > count)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Current level is number {level.number}, but the story {storyStateControllerSO.StoryName} has {count} levels"
                    + " - this should not happen!",
                this);
        }

        return level.number == count;
    }
}
