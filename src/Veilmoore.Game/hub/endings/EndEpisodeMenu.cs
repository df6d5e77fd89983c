/*
 * Collects the episode's rewards as soon as the screen opens, then plays a routine that only
 * presents them. The routine dims the feathers not yet earned, shows the catcher, drops in this
 * episode's feather, adds the reward tiles one by one and last brings up the button that leads
 * back to the menu.
 */
namespace Veilmoore.Game;

/// <summary>The end of an episode of the main story: its feather joins the dream catcher, and its rewards are listed.</summary>
public sealed class EndEpisodeMenu : Menu
{
    public required Animator animator { get; init; }

    /// <summary>One for each episode, in order.</summary>
    public required IReadOnlyList<Animator> dreamCatcherFeathers { get; init; }

    public required Node rewardsHolder { get; init; }

    public required Func<SingleRewardUI> rewardPrefab { get; init; }

    public required ContinueButton continueButton { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required EpisodeRewards episodeRewards { get; init; }

    public required BackToMenuSO backToMenuSO { get; init; }

    public override void OnShow()
    {
        var episode = storyStateControllerSO.CurrentEpisodeNumber;
        // Collecting comes before the routine starts, so the rewards are saved even if the game
        // closes during the animation. For an episode collected earlier, the item list comes back
        // empty and only currencies are listed.
        var (group, items) = episodeRewards.Collect(storyStateControllerSO.StoryName, episode);
        StartRoutine(ShowEndEpisodeMenuCoroutine(episode, group, items));
    }

    public void ContinueButtonClick()
    {
        menuController.LogClickEventForAnalytics("claim");
        VeilmooreAudioManager.Instance?.claimButtonClick.TriggerEvent();
        backToMenuSO.BackToMenu();
    }

    private IEnumerable<Wait> ShowEndEpisodeMenuCoroutine(int episode, RewardGroup group, List<CustomizationItemSO> items)
    {
        continueButton.Hide();
        // Includes the current episode's feather, which has to be dim before it lands. For episode
        // 3 of 6 this skips two and hides feathers 3 to 6.
        foreach (var later in dreamCatcherFeathers.Skip(episode - 1))
        {
            later.SetTrigger("Hide");
        }

        yield return animator.PlayAndWait("Show");
        // Episodes count from 1 and the list from 0. With six feathers, episode 7 finds none: the
        // error is logged and the rewards are still listed.
        if (dreamCatcherFeathers.ElementAtOrDefault(episode - 1) is { } feather)
        {
            yield return feather.TriggerAndWait("Show");
        }
        else
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay,
                $"Not enough feathers for episode {episode} - there are {dreamCatcherFeathers.Count} feathers"
                    + " - not doing anything!",
                this);
        }

        // Episodes grant no experience, so none is listed.
        foreach (var (currency, amount) in group.Rewards.Amounts().Where(entry => entry.Currency != Currency.Experience))
        {
            yield return Wait.For(ShowSingleReward(group, tile => tile.SetAmount(currency, amount)));
        }

        foreach (var item in items)
        {
            yield return Wait.For(ShowSingleReward(group, tile => tile.SetItemDetails(item)));
        }

        yield return continueButton.Show();
    }

    private IEnumerable<Wait> ShowSingleReward(RewardGroup group, Action<SingleRewardUI> fill)
    {
        var tile = SingleRewardUI.Create(rewardPrefab, rewardsHolder, group.State);
        fill(tile);
        VeilmooreAudioManager.Instance?.levelCompleteShowReward.TriggerEvent();
        // Rewards from an earlier visit skip the animation and its wait, so their tiles appear
        // without a pause between them.
        if (group.IsEarnedNow)
        {
            yield return tile.PlayShowAnimation();
        }
    }
}
