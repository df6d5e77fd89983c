/*
 * Ties one wardrobe item to the nodes of its tile and passes clicks on to the boutique. OnCreate
 * fills in the picture, the price and the locked state from the item, and a click selects the item
 * in the menu and takes away its new mark. The menu, for its part, sets the mark and the selected
 * look from outside.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>One tile of the boutique.</summary>
public sealed class BoutiqueItem : Component
{
    public required BoutiqueMenu boutiqueMenu { get; init; }

    public required CustomizationItemSO Item { get; init; }

    public required KitButton button { get; init; }

    public required ItemView itemView { get; init; }

    public required Label priceText { get; init; }

    public required Node priceObject { get; init; }

    public required Node lockedObject { get; init; }

    public required Label lockedLevelText { get; init; }

    public required Node newItemIndicator { get; init; }

    /// <summary>Has the states "Normal" and "Highlighted".</summary>
    public required Animator animator { get; init; }

    /// <summary>
    /// Read from the node itself, so the answer follows the item only once OnCreate has set the
    /// locked state.
    /// </summary>
    public bool IsLocked => lockedObject.Active;

    public void ItemClick()
    {
        boutiqueMenu.SelectItem(Item);
        CheckToRemoveNewIndicator();
        Menu.PlayClickSound();
    }

    public void SetSelected(bool selected) => button.Surface = Surfaces.TileFor(selected);

    public void ToggleNewItemIndicator(bool shown) => newItemIndicator.Active = shown;

    /// <summary>
    /// Does nothing once the mark is gone, so later clicks do not go through the menu's and the
    /// wardrobe's lists of new items again.
    /// </summary>
    public void CheckToRemoveNewIndicator()
    {
        if (newItemIndicator.Active)
        {
            ToggleNewItemIndicator(false);
            boutiqueMenu.CheckToDisableNewItemForCategory(Item);
        }
    }

    protected override void OnCreate()
    {
        itemView.Show(Item);
        priceText.Text = Item.PriceInDiamonds.ToString(CultureInfo.InvariantCulture);
        SetLockedState(!Item.IsUnlocked);
    }

    private void SetLockedState(bool locked)
    {
        (lockedObject.Active, priceObject.Active) = (locked, !locked);
        itemView.image.Alpha = locked ? 0.55f : 1;
        lockedLevelText.Say(() =>
            HardcodedPlaceholders.GetTranslation_UI(HardcodedPlaceholders.unlocksOnLevel, "#", Item.unlocksOnLevel));
    }
}
