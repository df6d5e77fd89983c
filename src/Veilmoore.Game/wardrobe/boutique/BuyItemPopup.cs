/*
 * Sells a single item in a popup. PrepareForItem has to supply the item before the buy button does
 * anything, and SetOnBoughtAction stores what follows a purchase. A purchase blocks the screen,
 * and after the delay HandOver closes the popup, unblocks and runs that action once.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Sells one item that a fashion task recommends, without leaving the wardrobe.</summary>
public sealed class BuyItemPopup : Menu
{
    private CustomizationItemSO? item;
    private Action? onBoughtAction;

    public required ItemView itemView { get; init; }

    public required Label priceText { get; init; }

    public required Button buyButton { get; init; }

    public required ClothesCheckout checkout { get; init; }

    public void PrepareForItem(CustomizationItemSO itemToSell)
    {
        item = itemToSell;
        buyButton.Interactable = true;
        itemView.Show(item);
        priceText.Text = item.PriceInDiamonds.ToString(CultureInfo.InvariantCulture);
    }

    public void SetOnBoughtAction(Action action) => onBoughtAction = action;

    public void BuyButtonClick()
    {
        if (item is not null && checkout.TryBuy(item, buyButton, recommendationLocation: "wardrobe"))
        {
            // Keeps the same item from being bought twice; PrepareForItem enables the button
            // again.
            buyButton.Interactable = false;
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("LoveInterestFashionTaskDone", strict: true);
            After(ClothesCheckout.BlockedSeconds, HandOver);
        }
    }

    public void HideMenu()
    {
        Close();
        // Leaving without buying drops the action, so a later sale can't run it.
        onBoughtAction = null;
        PlayClickSound();
    }

    private void HandOver()
    {
        Close();
        checkout.Unblock();
        // The field is emptied before the call, so an action that sets a new follow-up on this
        // popup doesn't have it wiped.
        var action = onBoughtAction;
        onBoughtAction = null;
        action?.Invoke();
    }
}
