/*
 * Shows a holder for each owned gift that suits the selected love interest, and gives the selected
 * one away. OnShow rebuilds the list; a click on a holder comes back through SelectGift, and the
 * Give button spends one gift, adds its points to the relationship, refreshes the list and tells
 * the profile. RefreshShownGifts brings holders, the empty notice and the selection into line with
 * the saved counts, so it has to follow a change to them.
 */
namespace Veilmoore.Game;

/// <summary>Lists the player's gifts for the selected love interest, and gives him the chosen one.</summary>
public sealed class GiftsPopup : Menu
{
    private const float TutorialPauseSeconds = 2;

    public required Func<GiftsPopup, GiftHolderForPopup> giftPrefab { get; init; }

    public required Node giftsParent { get; init; }

    /// <summary>Stands in for the list while that is empty.</summary>
    public required Node noGiftsObject { get; init; }

    public required KitButton giveGiftButton { get; init; }

    public required LoveInterestSO loveInterestSO { get; init; }

    public required GiftsSO ownedGiftsSO { get; init; }

    public required RelationshipSO relationshipSO { get; init; }

    public List<GiftHolderForPopup> giftHolders { get; } = [];

    public GiftSO? selectedGift { get; private set; }

    /// <summary>The profile that opened the popup.</summary>
    public LoveInterestMenu? loveInterestMenu { get; set; }

    public override void OnShow()
    {
        base.OnShow();
        selectedGift = null;
        // Starting from no holders puts the new ones in the catalogue's order, since AddHolder
        // only appends.
        RemoveHolders(_ => true);
        RefreshShownGifts();
        giftsParent.Closest<ScrollView>()?.Scroll = 0;
    }

    public override void OnHide()
    {
        base.OnHide();
        // Sits in OnHide rather than in the close button's handler, so the profile also hears when
        // the popup closes after a tutorial step.
        loveInterestMenu?.OnGiftsPopupClose();
    }

    public void SelectGift(GiftSO? gift)
    {
        selectedGift = gift;
        SelectGiftInUI(gift);
    }

    /// <summary>
    /// Changes only the display: the highlight and whether Give can be pressed. SelectGift also
    /// records the choice that GiveButtonClick reads.
    /// </summary>
    public void SelectGiftInUI(GiftSO? gift)
    {
        giftHolders.ForEach(holder => holder.SetSelected(holder.gift == gift));
        giveGiftButton.Interactable = gift is not null;
    }

    public void GiveButtonClick()
    {
        VeilmooreAudioManager.Instance?.giveReward.TriggerEvent();
        // Ownership is read from the save again at the click, so a selection that is no longer
        // owned costs nothing and earns nothing.
        if (selectedGift is not { } gift || !ownedGiftsSO.IsGiftOwned(gift))
        {
            var problem = selectedGift is null ? "no gift is selected" : $"cannot give gift {selectedGift.name}";
            DebugHelpers.Error(LogSubSystem.UILogic, $"Clicked Give button but {problem} - not doing anything!", this);
            return;
        }

        var before = Give(gift, loveInterestSO.selectedLoveInterest);
        RefreshShownGifts();
        loveInterestMenu?.GiftGiven(before);
        var tutorial = TutorialController.Instance;
        // Without a tutorial the result is null, which differs from true, so the popup stays open
        // for further gifts.
        if (tutorial?.CheckCurrentPhaseAndInvokeNextStepAfterDelay("VictorGiftDone", TutorialPauseSeconds) == true)
        {
            Close();
            menuController.HideMenu(menuController.interactiveTutorialMenu);
        }
    }

    public void CloseButtonClick()
    {
        PlayClickSound();
        Close();
    }

    /// <returns>The relationship as it was before the gift.</returns>
    private RelationshipPlayerExperience Give(GiftSO gift, LoveInterest loveInterest)
    {
        ownedGiftsSO.DecreaseGift(gift);
        // Has to be read before the points are added: the profile receives this earlier state,
        // while analytics gets the level and points read afterwards.
        var before = relationshipSO.GetSavedRelationshipPlayerExperience(loveInterest);
        relationshipSO.AddCharmingPoints(loveInterest, gift.charmingPointsValue);
        var after = relationshipSO.GetSavedRelationshipPlayerExperience(loveInterest);
        FirebaseEvents.GiftUsed(
            gift.name,
            gift.GetGiftHumanRedableNameForAnalytics() ?? "",
            loveInterest.GetGeneralName(),
            gift.charmingPointsValue,
            after.currentLevel,
            after.charmingPointsInThisLevel);
        return before;
    }

    private void RefreshShownGifts()
    {
        var owned = ownedGiftsSO.GetOwnedGiftsWithCount(loveInterestSO.selectedLoveInterest);
        foreach (var (gift, count) in owned)
        {
            (giftHolders.Find(holder => holder.gift == gift) ?? AddHolder()).SetGift(gift, count);
        }

        // Drops holders whose gift has run out. With counts of 1 and 3, giving the first gift
        // leaves it out of the owned list, so its holder goes.
        RemoveHolders(holder => holder.gift is null || !owned.ContainsKey(holder.gift));
        noGiftsObject.Active = owned.Count == 0;
        // Keeps the selection while that gift is still owned, otherwise moves to the first one
        // left. With nothing owned it selects null, which disables Give.
        SelectGift(owned.Keys.FirstOrDefault(gift => gift == selectedGift) ?? owned.Keys.FirstOrDefault());
    }

    private GiftHolderForPopup AddHolder()
    {
        var holder = giftPrefab(this);
        giftsParent.Add(holder.Node);
        giftHolders.Add(holder);
        return holder;
    }

    private void RemoveHolders(Predicate<GiftHolderForPopup> match)
    {
        // FindAll returns a new list, so removing from giftHolders inside the loop is allowed.
        foreach (var holder in giftHolders.FindAll(match))
        {
            giftHolders.Remove(holder);
            holder.Node.Destroy();
        }
    }
}
