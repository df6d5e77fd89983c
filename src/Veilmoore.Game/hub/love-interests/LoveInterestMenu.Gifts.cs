/*
 * Covers the gift side of the profile: the row of favourite gifts, the gifts button, the
 * relationship bar and the animation after a gift. The button hands this menu to the gifts popup,
 * which can then report back through GiftGiven and OnGiftsPopupClose. GiftGiven starts a routine
 * that flies a heart to the bar, updates the bar, shows the character's joy and only then
 * refreshes the level name and the episode dot. The current experience is read from relationshipSO
 * each time, while the value before the gift comes from the caller.
 */
namespace Veilmoore.Game;

// The gifts he likes, the relationship, and what the profile does when he is given something.
public sealed partial class LoveInterestMenu
{
    /// <summary>
    /// The layout's "Swell" motion and its burst of hearts also last 1, matching the flight and the
    /// joy. Change the pairs together.
    /// </summary>
    private const float FlightSeconds = 1;
    private const float JoySeconds = 1;

    public required IReadOnlyList<GiftHolderImageLIScreen> giftHolderImages { get; init; }

    public required KitButton giftsButtonObject { get; init; }

    public Node giftsNewIndicator { get; } = Kit.Dot();

    /// <summary>The hearts around him while he is pleased.</summary>
    public required Node giftParticlesHolder { get; init; }

    /// <summary>What flies from the give button to the bar.</summary>
    public required Node giftRelationshipBarParticles { get; init; }

    public required RelationshipBar relationshipBar { get; init; }

    public required Label relationshipStatusText { get; init; }

    public required GiftsListSO giftsListSO { get; init; }

    public required GiftsSO giftsSO { get; init; }

    public required RelationshipSO relationshipSO { get; init; }

    private GiftsPopup? GiftsPopup => menuController.GetMenuInScene<GiftsPopup>(menuController.giftsPopup);

    public void GiftsButtonClick()
    {
        menuController.LogClickEventForAnalytics("gift");
        PlayClickSound();
        if (GiftsPopup is { } popup)
        {
            // Set before the popup is shown, so that it already knows whom to report to. The gifts
            // button stays hidden until OnGiftsPopupClose.
            popup.loveInterestMenu = this;
            giftsButtonObject.Active = false;
            menuController.ShowMenu(popup.menuSOScript);
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("VictorGiftDone");
        }
    }

    public void RelationshipBarClick() => menuController.ShowMenu(menuController.relationshipInfoPopup);

    public void OnGiftsPopupClose() => ShowGiftsButton();

    public void GiftGiven(RelationshipPlayerExperience experienceBeforeGift) =>
        StartRoutine(GiveGiftAnimation(experienceBeforeGift));

    private void ShowFavoriteGifts(LoveInterest loveInterest)
    {
        var gifts = giftsListSO.GetGiftsForLoveInterest(loveInterest);
        if (gifts.Count > giftHolderImages.Count)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Trying to show {gifts.Count} gifts for love interest {loveInterest.GetGeneralName()}, "
                + $"but there are only {giftHolderImages.Count} gift holders - Not showing some gifts!",
                this);
        }

        // Goes over the holders, not the gifts, so spare holders are reset as well: with five
        // gifts and seven holders, the last two get the default value. With nine gifts, the last
        // two are left out and logged above.
        foreach (var (index, holder) in giftHolderImages.Index())
        {
            holder.SetGift(gifts.ElementAtOrDefault(index));
        }
    }

    private void ShowRelationship()
    {
        RefreshRelationshipBar();
        RefreshRelationshipStatusText();
        giftRelationshipBarParticles.Active = false;
        ShowGiftsButton();
    }

    private void ShowGiftsButton()
    {
        giftsButtonObject.Active = true;
        giftsNewIndicator.Active = giftsSO.HasAnyGiftForLoveInterest(Selected);
    }

    /// <summary>
    /// Without xpBefore the bar only shows the saved experience. After a gift it gets both values,
    /// so the gift must already be saved by then for the bar to show a gain.
    /// </summary>
    private void RefreshRelationshipBar(RelationshipPlayerExperience? xpBefore = null) =>
        relationshipBar.Show(relationshipSO.GetSavedRelationshipPlayerExperience(Selected), xpBefore);

    private void RefreshRelationshipStatusText() =>
        relationshipStatusText.Say(relationshipSO.GetCurrentRelationshipLevelSettings(Selected).levelName);

    private IEnumerable<Wait> GiveGiftAnimation(RelationshipPlayerExperience before)
    {
        // Looked up once, so the figure that is set to "Joy" is the one set back to natural, even
        // if the selection changes in between.
        var character = characters[Selected];
        // The blocker is up from here until the routine's end. Any new step that can leave early
        // must hide it as well, or it stays on the screen.
        menuController.ShowMenu(menuController.invisibleBlocker);
        yield return Wait.For(GiveGiftToRelationshipBarAnimation());

        RefreshRelationshipBar(before);
        character.SetEmotion("Joy");
        giftParticlesHolder.Active = true;
        yield return Wait.Seconds(JoySeconds);

        character.SetEmotion(Face.Natural);
        giftParticlesHolder.Active = false;
        RefreshRelationshipStatusText();
        menuController.HideMenu(menuController.invisibleBlocker);
        // Asked again because a gift changes the relationship, and the dot set in OnShow may no
        // longer be right.
        RefreshNewEpisodesIndicator();
    }

    private IEnumerable<Wait> GiveGiftToRelationshipBarAnimation()
    {
        // Both ends are world positions, since the popup's button and the bar sit in different
        // parts of the node tree. They are read once, before the flight. If the popup is not
        // found, the heart leaves from the profile's own gifts button.
        var from = (GiftsPopup?.giveGiftButton ?? giftsButtonObject).WorldPosition;
        var to = relationshipBar.bottomTransform.WorldPosition;
        giftRelationshipBarParticles.Active = true;
        yield return Wait.For(CoroutineHelpers.DoForXSecondsWithLerpFactor(
            factor => giftRelationshipBarParticles.WorldPosition = Vector2.Lerp(from, to, Ease.InOut(factor)), FlightSeconds));
        giftRelationshipBarParticles.Active = false;
    }
}
