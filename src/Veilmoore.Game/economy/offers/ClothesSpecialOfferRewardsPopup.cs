/*
 * Shows one row for each granted item. PrepareScreen replaces the rows of an earlier call, and the
 * buttons close the popup or lead on to the wardrobe.
 */
namespace Veilmoore.Game;

/// <summary>Lists the clothes that an offer has just granted.</summary>
public sealed class ClothesSpecialOfferRewardsPopup : Menu
{
    public required Node itemsParent { get; init; }

    public required Func<ClothesSpecialOfferAfterBuyItem> itemPrefab { get; init; }

    public void PrepareScreen(IEnumerable<CustomizationItemSO> items) =>
        ClothesSpecialOfferAfterBuyItem.List(items, itemsParent, itemPrefab);

    public void CloseButtonClick() => Close();

    public void GoToWardrobeButtonClick() => menuController.ShowMenu(menuController.customizationMenu);
}
