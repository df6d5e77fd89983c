/*
 * Runs one visit to the boutique. OnShow cleans and loads the saved list of new items, selects an
 * item and starts the analytics figures, which OnHide reports. SelectItem sets selecteditem and
 * keeps the detail panel, price and buy button in step with it. BuyButtonClick reads that
 * selection, lets the checkout take the gems and block the screen, then moves the selection on and
 * unblocks after a delay.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>The clothes shop. This file has a visit, the detail panel and buying.</summary>
public sealed partial class BoutiqueMenu : Menu
{
    /// <summary>
    /// Sum of the prices paid since OnShow set it to 0. Buying items at 100 and 250 gems makes
    /// OnHide report 350.
    /// </summary>
    private int gemsSpentForAnalytics;
    private double timeStartForAnalytics;

    public required ItemView detail { get; init; }

    public required KitButton buyButton { get; init; }

    public required Label buyButtonText { get; init; }

    public required Label priceInGemsText { get; init; }

    /// <summary>Takes the detail panel's place while there is nothing to show in it.</summary>
    public required Node noItemsInCategory { get; init; }

    public required Node detailPanel { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    public required ClothesCheckout checkout { get; init; }

    public bool HasUserEnteredThroughFashionTaskFail { get; set; }

    public CustomizationItemSO? selecteditem { get; private set; }

    public override void OnShow()
    {
        base.OnShow();
        checkout.ShowGems(true);
        // Has to run before the codes are read on the next line, so that newItemCodes leaves out
        // items the player has come to own.
        customizationWardrobeSO.RemoveAnyOwnedItemsFromNewItemsBoutique();
        newItemCodes = PersistenceWrapper.GetNewClothesBoutiqueCodes();
        SetNewIndicatorOnCategories();
        SelectFirstAvailableItem(playSound: true);
        (gemsSpentForAnalytics, timeStartForAnalytics, HasUserEnteredThroughFashionTaskFail) = (0, Time.RealTime, false);
        FirebaseEvents.BoutiqueOpen(menuController.GetNameOfPreviousMenuForAnalytics(), checkout.GemBalance);
    }

    public override void OnHide()
    {
        // The cast cuts off the fraction: a difference of 59.9 is sent as 59.
        FirebaseEvents.BoutiqueClose(gemsSpentForAnalytics, (int)(Time.RealTime - timeStartForAnalytics));
        base.OnHide();
        EndHighlight();

        // The next visit lists its tab afresh. Listing it now, unseen, would take the mark off a new first item.
        searchField.Clear(instant: true);
    }

    public void BackButtonClick()
    {
        menuController.LogClickEventForAnalytics("back");
        menuController.ShowPreviousOrUpperMenu();
        PlayClickSound();
    }

    /// <summary>
    /// Null is a valid selection: it swaps the panel for noItemsInCategory, empties the price and
    /// disables buying.
    /// </summary>
    public void SelectItem(CustomizationItemSO? item)
    {
        selecteditem = item;
        (detailPanel.Active, noItemsInCategory.Active) = (item is not null, item is null);
        detail.Show(item);
        // The pattern fails for null as well as for an item above the player's rank, so both give
        // a disabled button.
        SetBuyButtonEnabled(item is { IsUnlocked: true });
        priceInGemsText.Text = item?.PriceInDiamonds.ToString(CultureInfo.InvariantCulture) ?? "";
        tiles.ForEach(tile => tile.SetSelected(tile.Item == item));
        tiles.FirstOrDefault()?.CheckToRemoveNewIndicator();
    }

    public void SetBuyButtonEnabled(bool enabled)
    {
        buyButton.Interactable = enabled;
        buyButtonText.Say(enabled ? "Buy" : "Locked");
    }

    public void BuyButtonClick()
    {
        menuController.LogClickEventForAnalytics("buy");
        if (selecteditem is not { } item)
        {
            Log.Warning("Clicked Buy button but no items selected - Not doing anything!");
            return;
        }

        // False means the gems were short and nothing was bought, so the selection stays. After
        // true the screen is blocked, and the rest of the method must get as far as scheduling
        // Unblock.
        if (!checkout.TryBuy(item, priceInGemsText))
        {
            return;
        }

        customizationWardrobeSO.AddToNewItemsInWardrobe(item.name);
        if (TutorialController.Instance?.HelpsWithFashionTask(item) == true)
        {
            FirebaseEvents.TutorialItemBought(item.name);
        }

        // This can change selecteditem, so the step after it counts the local item, which is still
        // the one bought.
        SelectFirstAvailableItemForCategory();
        CountItemBoughtForAnalytics(item);
        After(ClothesCheckout.BlockedSeconds, checkout.Unblock);
    }

    public void CountItemBoughtForAnalytics(CustomizationItemSO item) => gemsSpentForAnalytics += item.PriceInDiamonds;
}
