using static Veilmoore.Game.WardrobeCustomizationItemType;

namespace Veilmoore.Game;

/// <summary>The wardrobe's list: the items of one category, or the skin colours.</summary>
public sealed class WardrobeCustomizationItemHolder(CustomizationMenu menu, ScrollView view)
{
    public CustomizationMenu customizationMenu => menu;

    /// <summary>The item buttons, from top to bottom.</summary>
    public List<WardrobeCustomizationItem> items =>
        [.. view.Content.Children.Select(child => child.Get<WardrobeCustomizationItem>()).OfType<WardrobeCustomizationItem>()];

    /// <summary>What the player owns of a category, then, during a fashion task, what could be bought for it.</summary>
    public void SetupCustomizationButtons(CustomizationItemCategory category)
    {
        RemoveAllItems();
        view.Content.Add(menu.GetOwnedItems(category).Select(item => CreateNewCustomizationItem(item, Owned)));
        view.Content.Add(menu.GetItemsToBuy(category).Select(item => CreateNewCustomizationItem(item, Recommended)));
    }

    public void SetupSkinColorButtons()
    {
        RemoveAllItems();
        view.Content.Add(menu.skinColorPickerPrefabButtons.Select(template => template(menu)));
    }

    /// <summary>Swaps the button that sells the item, if the list has one, for one that wears it.</summary>
    public void ReplaceItemToBuyWithOwnedItem(CustomizationItemSO item)
    {
        if (items.Find(button => button.Item == item) is { } offer)
        {
            view.Content.Insert(offer.Node.SiblingIndex, CreateNewCustomizationItem(item, Owned));
            offer.Node.Destroy();
        }
    }

    public void RemoveAllItems()
    {
        TransformHelpers.RemoveAllChildrenInParent(view.Content);
        view.Scroll = 0;
    }

    private Node CreateNewCustomizationItem(CustomizationItemSO item, WardrobeCustomizationItemType type)
    {
        var button = menu.customizationItemPrefab(this, item, type);
        button.ToggleNewItemIndicator(menu.newItemCodes.Contains(item.name));
        return button.Node;
    }
}
