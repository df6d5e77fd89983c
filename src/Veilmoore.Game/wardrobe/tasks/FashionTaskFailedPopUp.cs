/*
 * Suggests up to three items carrying tags that the look lacks, and handles retrying, cancelling
 * or going to the boutique. OnShow runs PrepareRecommendedItems, which stores the missing tags in
 * neededTags; the recommendations and the boutique's highlight both read that field. The tiles
 * come from the wardrobe menu, so without it none are made.
 */
namespace Veilmoore.Game;

/// <summary>Offers a way out of a love interest's task that the look does not meet.</summary>
public sealed class FashionTaskFailedPopUp : Menu
{
    private const int Shown = 3;

    private List<CustomizationItemTag> neededTags = [];

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required LoveInterestFashionTaskSO fashionTaskCheckSO { get; init; }

    public required Node itemsHolder { get; init; }

    private CustomizationMenu? Wardrobe => menuController.customizationMenu.Menu as CustomizationMenu;

    public override void OnShow()
    {
        base.OnShow();
        PrepareRecommendedItems();
    }

    /// <summary>Shows the cheapest items on sale that carry a missing tag, and owned ones in any places left.</summary>
    public void PrepareRecommendedItems()
    {
        if (fashionTaskCheckSO.GetFashionTaskTags().Count == 0)
        {
            DebugHelpers.Error(
                LogSubSystem.Gameplay, "Trying to prepare recommended items but ItemTags are empty! - doing nothing", this);
            return;
        }

        if (Wardrobe is not { } wardrobe)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, "Tried to get customization menu but it was not found - cannot equip item!", this);
            return;
        }

        // Must be set before Recommend is called below, since that reads the field.
        neededTags = wardrobe.GetNotCompletedFashionTags();
        TransformHelpers.RemoveAllChildrenInParent(itemsHolder);
        // Items on sale come first and owned ones only fill the gap: two on sale and four owned
        // give two on sale and one owned.
        foreach (var (item, owned) in Recommend(owned: false).Concat(Recommend(owned: true)).Take(Shown))
        {
            // Owned items are made with the recommended type too; SetIsOwned below then marks
            // them, without the animation.
            var button = wardrobe.customizationItemPrefab(
                wardrobe.customizationItemHolder, item, WardrobeCustomizationItemType.FailedTaskRecommended);
            itemsHolder.Add(button.Node);
            button.SetIsOwned(owned, animate: false);
        }

        // With nothing to suggest the popup closes itself, even while it is being shown, because
        // OnShow leads here.
        if (itemsHolder.Children.Count == 0)
        {
            Log.Info("Did not find any items to show in FashionTaskFailedPopup - hiding!");
            Close();
        }
    }

    public void RetryButtonClick()
    {
        Wardrobe?.ResetCharacterEmotion();
        PlayClickSound();
        Close();
    }

    public void CancelButtonClick()
    {
        // Cancelling gives up the task by clearing its settings, whereas retrying leaves them in
        // place.
        fashionTaskCheckSO.ClearFashionTaskSettings();
        Close();
        menuController.ShowPreviousOrUpperMenu();
        PlayClickSound();
    }

    public void BoutiqueButtonClick()
    {
        PlayClickSound();
        Close();
        menuController.ShowMenu(menuController.boutiqueMenu);
        // Looked up after ShowMenu; if no boutique is found, it still opens but without
        // highlights.
        if (menuController.GetMenuInScene<BoutiqueMenu>(menuController.boutiqueMenu) is { } boutique)
        {
            boutique.InitiateHighlight(neededTags);
            boutique.HasUserEnteredThroughFashionTaskFail = true;
        }

        // A missing tutorial controller gives null, which is not true, so no event is sent.
        if (TutorialController.Instance?.CheckConditionsForFashionTask() == true)
        {
            FirebaseEvents.TutorialOpenBoutiqueWithHighlightItems();
        }
    }

    /// <summary>
    /// Pairs items with the flag they were queried by, so the loop can pass it on to SetIsOwned.
    /// </summary>
    private IEnumerable<(CustomizationItemSO Item, bool Owned)> Recommend(bool owned) =>
        customizationWardrobeSO.GetFashionTaskFailedRecommendedByTags(neededTags, owned).Select(item => (item, owned));
}
