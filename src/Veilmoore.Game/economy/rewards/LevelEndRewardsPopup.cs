/*
 * Plays a level's reward groups through a single chest, one group per press of the claim button.
 * SetRewardsToShow has to fill the queue before OnShow runs, because OnShow takes the first turn
 * at once. A turn switches the banner and starts a routine that either opens the chest and lays
 * out tiles, or keeps it shut. Once the queue is empty the menu closes, and OnHide hands control
 * on through the close action. Nothing in this class changes a balance.
 */
namespace Veilmoore.Game;

/// <summary>
/// The chest. It shows a level's reward groups one after another, skipping those collected before and those that the level
/// does not have; one that was not earned stays shut. Everything has been granted before it opens.
/// </summary>
public sealed class LevelEndRewardsPopup : Menu
{
    private readonly Queue<Turn> turns = [];
    private Action? onCloseAction;
    private Routine? showing;

    public required Label claimText { get; init; }

    public required Animator animator { get; init; }

    public required Node levelCompleteRewardsBanner { get; init; }

    public required Node fashionRewardsBanner { get; init; }

    public required Node premiumRewardsBanner { get; init; }

    public required Node rewardsHolder { get; init; }

    public required Func<SingleRewardUI> standardRewardPrefab { get; init; }

    public required Func<SingleRewardUI> premiumRewardPrefab { get; init; }

    public void SetRewardsToShow(RewardGroup levelComplete, RewardGroup fashion, RewardGroup premium)
    {
        turns.Clear();
        Line(new(levelComplete, levelCompleteRewardsBanner, standardRewardPrefab));
        Line(new(fashion, fashionRewardsBanner, premiumRewardPrefab));
        Line(new(premium, premiumRewardsBanner, premiumRewardPrefab));

        void Line(Turn turn)
        {
            // A group that is present but not earned still gets a turn. A premium choice that was
            // missed, for example, has the state NotCollected, so it is queued and later played by
            // KeepChestShut.
            if (turn.Group is { IsPresent: true, WasEarnedBefore: false })
            {
                turns.Enqueue(turn);
            }
        }
    }

    /// <summary>
    /// Holds one action: a second call replaces the first. It is not cleared after it has run, so
    /// set it anew when the popup is reused for something else.
    /// </summary>
    public void SetOnCloseAction(Action action) => onCloseAction = action;

    public override void OnShow()
    {
        base.OnShow();
        animator.Play("FadeIn");
        animator.Play("Complete");

        // With nothing to open, the chest must not flash up on its way out.
        Content.Alpha = turns.Count > 0 ? 1 : 0;
        ShowNextOrClose();
    }

    public void ClaimButtonClick()
    {
        VeilmooreAudioManager.Instance?.claimButtonClick.TriggerEvent();
        ShowNextOrClose();
    }

    public override void OnHide()
    {
        // The routine goes first, so that it does not carry on with the chest and its tiles while
        // the close action starts whatever comes next.
        showing?.Stop();
        onCloseAction?.Invoke();
        base.OnHide();
    }

    private void ShowNextOrClose()
    {
        if (!turns.TryDequeue(out var turn))
        {
            Close();
            return;
        }

        foreach (var banner in (Node[])[levelCompleteRewardsBanner, fashionRewardsBanner, premiumRewardsBanner])
        {
            banner.Active = banner == turn.Banner;
        }

        // The button can be pressed while a chest is still moving, which cuts that turn short.
        // Without the stop, two routines would drive the same animator and fill the same holder.
        showing?.Stop();
        showing = StartRoutine(turn.Group.IsEarnedNow ? OpenChest(turn) : KeepChestShut());
    }

    private IEnumerable<Wait> OpenChest(Turn turn)
    {
        claimText.Say(HardcodedPlaceholders.levelEndClaimTranslation);
        // The holder is shared by the turns, so the tiles of the previous chest have to go before
        // this one comes in.
        TransformHelpers.RemoveAllChildrenInParent(rewardsHolder);
        yield return animator.PlayAndWait("ChestIn", exact: true);
        yield return animator.PlayAndWait("ChestOpen", exact: true);
        VeilmooreAudioManager.Instance?.levelCompleteShowReward.TriggerEvent();
        // Amounts leaves out whatever is 0, so a group with 50 gems and 0 gifts gets a single
        // tile.
        foreach (var (currency, amount) in turn.Group.Rewards.Amounts())
        {
            SingleRewardUI.Create(turn.RewardPrefab, rewardsHolder, SingleRewardUIState.Collected).SetAmount(currency, amount);
        }

        yield return animator.PlayAndWait("RewardsOut");
        animator.Play("ChestLoopOpen");
    }

    private IEnumerable<Wait> KeepChestShut()
    {
        claimText.Say(HardcodedPlaceholders.levelEndContinueTranslation);
        yield return animator.PlayAndWait("ChestIn", exact: true);
        yield return animator.PlayAndWait("ChestClosed");
        animator.Play("ChestLoop");
    }

    private sealed record Turn(RewardGroup Group, Node Banner, Func<SingleRewardUI> RewardPrefab);
}
