/*
 * Presents an outcome that has already been granted. Present either starts the list at once or
 * opens the chest popup first and starts the list when that closes. The list routine then fades
 * the column in, fills the sections with tiles, starts the rank bar and shows the continue button.
 * It reads itemRewards, which Grant sets earlier in the same OnShow.
 */
namespace Veilmoore.Game;

// What the player is shown: the chest, and then the list of everything that the level can give.
public sealed partial class EndLevelMenu
{
    public required Animator animator { get; init; }

    public required Node fashionChoiceRewardsObject { get; init; }

    public required Node premiumChoiceRewardsObject { get; init; }

    public required Node levelCompleteRewardsHolder { get; init; }

    public required Node fashionChoiceRewardsHolder { get; init; }

    public required Node premiumChoiceRewardsHolder { get; init; }

    public required Func<SingleRewardUI> standardRewardPrefab { get; init; }

    public required Func<SingleRewardUI> premiumRewardPrefab { get; init; }

    public required ContinueButton continueButton { get; init; }

    /// <summary>
    /// Runs at the start of each showing, so that tiles from an earlier level do not stay in the
    /// grids. The particle starts refer to those tiles' nodes and have to go with them.
    /// </summary>
    private void ClearRewards()
    {
        TransformHelpers.RemoveAllChildrenInParent(levelCompleteRewardsHolder);
        TransformHelpers.RemoveAllChildrenInParent(fashionChoiceRewardsHolder);
        TransformHelpers.RemoveAllChildrenInParent(premiumChoiceRewardsHolder);
        experienceHandler.startPositionsParticles.Clear();
    }

    private void Present(LevelOutcome outcome)
    {
        // A single group that does not count as earned before is enough to take the path through
        // the chest.
        if (outcome.WasAllEarnedBefore)
        {
            ShowList();
        }
        else if (menuController.GetMenuInScene<LevelEndRewardsPopup>(menuController.levelEndRewardsPopup) is { } chest)
        {
            chest.SetRewardsToShow(outcome.LevelComplete, outcome.Fashion, outcome.Premium);
            // The rewards and the close action are handed over before the popup is shown, as
            // closing it is what starts the list on this path.
            chest.SetOnCloseAction(ShowList);
            menuController.ShowMenu(menuController.levelEndRewardsPopup);
        }

        void ShowList() => StartRoutine(ShowRewardsCoroutine(outcome));
    }

    private IEnumerable<Wait> ShowRewardsCoroutine(LevelOutcome outcome)
    {
        fashionChoiceRewardsObject.Active = outcome.Fashion.IsPresent;
        premiumChoiceRewardsObject.Active = outcome.Premium.IsPresent;
        continueButton.Hide();
        yield return animator.PlayAndWait("RewardList_In");

        ShowRewards(outcome.LevelComplete, levelCompleteRewardsHolder, standardRewardPrefab);
        // Filled only when the level-complete reward was earned just now, so a replay adds no item
        // tiles here.
        foreach (var item in itemRewards)
        {
            SingleRewardUI.Create(standardRewardPrefab, levelCompleteRewardsHolder, SingleRewardUIState.AlreadyCollected)
                .SetItemDetails(item);
        }

        ShowRewards(outcome.Fashion, fashionChoiceRewardsHolder, premiumRewardPrefab);
        ShowRewards(outcome.Premium, premiumChoiceRewardsHolder, premiumRewardPrefab);
        // Comes after the tiles are made, because ShowRewards collects the experience tiles from
        // which the bar's particles start.
        experienceHandler.FillLevelBar();
        yield return continueButton.Show();
    }

    private void ShowRewards(RewardGroup group, Node holder, Func<SingleRewardUI> rewardPrefab)
    {
        // The chest has handed the new rewards over, so the list ticks them off like the old ones.
        var state = group.IsEarnedNow ? SingleRewardUIState.AlreadyCollected : group.State;
        // An absent group adds no tiles, whatever its reward bundle holds.
        foreach (var (currency, amount) in group.IsPresent ? group.Rewards.Amounts() : [])
        {
            var tile = SingleRewardUI.Create(rewardPrefab, holder, state);
            tile.SetAmount(currency, amount);
            if (currency == Currency.Experience)
            {
                experienceHandler.startPositionsParticles.Add(tile.Node);
            }
        }
    }
}
