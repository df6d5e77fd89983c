/*
 * Turns a press on an item into wearing, buying or an offer, depending on the button's type. An
 * owned item goes straight to EquipItem; a recommended one goes through the buy popup, and an
 * unowned one in the failed-task popup is bought at once, and both reach EquipItem only after the
 * purchase. EquipItem changes the avatar, and the save that follows raises LookSaved, by which
 * item buttons recheck their markers. After a purchase the holder swaps the selling button for an
 * owned one.
 */
using System.Globalization;
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Game;

/// <summary>One item's button, in the wardrobe's list or in the failed-task popup.</summary>
public sealed class WardrobeCustomizationItem : Component
{
    private const float PointOne = 0.1f;

    /// <summary>
    /// Matters only to a FailedTaskRecommended button, where it turns the next press from buying
    /// into wearing.
    /// </summary>
    private bool isFailedTaskItemOwned;

    public required CustomizationItemSO Item { get; init; }

    public required WardrobeCustomizationItemType type { get; init; }

    public required WardrobeCustomizationItemHolder holder { get; init; }

    public required KitButton button { get; init; }

    public required ItemView itemView { get; init; }

    public required Label priceText { get; init; }

    /// <summary>Turns the price into the word "Owned".</summary>
    public required Animator ownedAnimator { get; init; }

    public required Node selectedMarker { get; init; }

    public required Node newItemIndicator { get; init; }

    private CustomizationMenu Wardrobe => holder.customizationMenu;

    private bool IsWorn => Wardrobe.GetCurrentlyWornItem(Item.GetItemCategory()) == Item;

    public void ButtonClick()
    {
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("LoveInterestFashionTaskDone", strict: true);
        switch (type)
        {
            case WardrobeCustomizationItemType.Recommended:
                OfferInPopup();
                break;
            case WardrobeCustomizationItemType.FailedTaskRecommended when !isFailedTaskItemOwned:
                BuyOnTheSpot();
                break;
            default:
                EquipItem();
                break;
        }
    }

    public void SetIsOwned(bool owned, bool animate)
    {
        isFailedTaskItemOwned = owned;
        ownedAnimator.Play(
            !owned ? "RecommendedItem_Start" : animate ? "RecommendedItem_Transition" : "RecommendedItem_InPossesion");
    }

    public void ToggleNewItemIndicator(bool shown) => newItemIndicator.Active = shown;

    public void SetSelected(bool selected) =>
        (selectedMarker.Active, button.Surface) = (selected, Surfaces.TileFor(selected));

    protected override void OnCreate()
    {
        itemView.Show(Item);
        priceText.Text = Item.PriceInDiamonds.ToString(CultureInfo.InvariantCulture);
        SetSelected(IsWorn);
        // Listening lets this button clear its marker when another item takes its category.
        Wardrobe.LookSaved.AddListener(this, () => SetSelected(IsWorn));
    }

    private void OfferInPopup()
    {
        var menus = Wardrobe.menuController;
        if (menus.GetMenuInScene<BuyItemPopup>(menus.buyItemPopup) is { } popup)
        {
            popup.PrepareForItem(Item);
            popup.SetOnBoughtAction(() =>
            {
                // Equipping comes before the swap, because the swap destroys the node of the
                // selling button.
                EquipItem();
                holder.ReplaceItemToBuyWithOwnedItem(Item);
            });
            menus.ShowMenu(menus.buyItemPopup);
        }
    }

    private void BuyOnTheSpot()
    {
        // A purchase that does not go through changes nothing here: the item stays unowned and the
        // next press tries again.
        if (Wardrobe.checkout.TryBuy(Item, priceText, recommendationLocation: "after_fail"))
        {
            SetIsOwned(owned: true, animate: true);
            EquipItem();

            // The list behind the popup may be offering the same item, and must not sell it again.
            holder.ReplaceItemToBuyWithOwnedItem(Item);
            Wardrobe.StartRoutine(ShowBlockerUntilGemsAnimationFinish());
        }
    }

    private IEnumerable<Wait> ShowBlockerUntilGemsAnimationFinish()
    {
        // Looks again every 0.1 seconds and unblocks only once AreGemsFlying is false, which is at
        // once if none fly.
        while (Wardrobe.checkout.AreGemsFlying)
        {
            yield return Wait.Seconds(PointOne);
        }

        Wardrobe.checkout.Unblock();
    }

    private void EquipItem()
    {
        if (TutorialController.Instance?.HelpsWithFashionTask(Item) == true)
        {
            FirebaseEvents.TutorialItemEquipped(Item.name);
        }

        PutOnOrTakeOff();
        // A lit dot means the item still counts as new, so the lists of new items are updated on
        // its first use only.
        if (newItemIndicator.Active)
        {
            ToggleNewItemIndicator(false);
            Wardrobe.CheckToDisableNewItemForCategory(Item);
        }

        VeilmooreAudioManager.Instance?.itemEquipped.TriggerEvent();
        if (!CustomizationMenu.LetWardrobeTutorialGoOn())
        {
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("ChoiceFashionTaskDone");
        }
    }

    /// <summary>
    /// These five categories can be swapped but not emptied by a press: a second press on worn
    /// shoes leaves them on, while an item of another category comes off.
    /// </summary>
    private bool CanDeselectItem() => Item.GetItemCategory() is not (Hair or Top or Bottom or Shoes or Dress);

    private void PutOnOrTakeOff()
    {
        var category = Item.GetItemCategory();
        if (!IsWorn)
        {
            Wardrobe.MeSceneCharacter.DressOneItem(Item);
        }
        else if (CanDeselectItem())
        {
            Wardrobe.MeSceneCharacter.RemoveOneItem(category);
        }
        else
        {
            Log.Info($"Button for customization dress is clicked to deselect, but category {category} cannot be deselected"
                + " - not doing anything!");
            // The look is unchanged, so the save and its LookSaved are skipped; EquipItem still
            // goes on to its sound and tutorial step.
            return;
        }

        Wardrobe.SaveCurrentClothes();
    }
}
