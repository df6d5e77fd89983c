/*
 * Drives the wardrobe's side panel, which shows either the category buttons or a drawer with the
 * items of one category. The CategorySelect methods lead to SelectCategory, which sets up the
 * subcategory buttons, fills the drawer and triggers its opening. CloseSubcategories goes back and
 * refreshes which categories can be clicked. Both directions rely on AreAnyItemsToShowInCategory,
 * which counts owned items and, while a fashion task asks for tags, items on sale.
 */
namespace Veilmoore.Game;

// The side panel: the categories, which give way to the drawer with one category's items.
public sealed partial class CustomizationMenu
{
    /// <summary>
    /// True from SelectCategory until CloseSubcategories. It makes a further click on the close
    /// button do nothing, so the animation and the tutorial step are not set off again.
    /// </summary>
    private bool isCloseSubcategoriesPossible;

    public delegate WardrobeCustomizationItem ItemTemplate(
        WardrobeCustomizationItemHolder holder, CustomizationItemSO item, WardrobeCustomizationItemType type);

    /// <summary>Has the triggers "ShowCategoriesNoAnimation", "ShowCategories" and "ShowSubcategories".</summary>
    public required Animator sidePanelAnimator { get; init; }

    public required IReadOnlyList<CustomizationCategoryButton> categoryButtons { get; init; }

    public required IReadOnlyList<CustomizationSubcategoryButton> subcategoryButtons { get; init; }

    public required Label categoryNameText { get; init; }

    public required ScrollView itemList { get; init; }

    public required ItemTemplate customizationItemPrefab { get; init; }

    public required IReadOnlyList<Func<CustomizationMenu, Node>> skinColorPickerPrefabButtons { get; init; }

    /// <summary>
    /// Created on first use, since it needs this menu and itemList, and the same holder is returned
    /// from then on.
    /// </summary>
    public WardrobeCustomizationItemHolder customizationItemHolder => field ??= new(this, itemList);

    public void CategorySelectSkinColor() => SelectAndReport(WardrobeCustomizationCategory.SkinColor, "WardrobeDone");

    public void CategorySelectHair() => SelectAndReport(WardrobeCustomizationCategory.Hairstyle, "WardrobeDone");

    /// <summary>
    /// Opening the clothes can be the awaited step in either of two tutorial phases, so both are
    /// checked.
    /// </summary>
    public void CategorySelectClothes()
    {
        SelectAndReport(WardrobeCustomizationCategory.Clothes, "ChoiceFashionTaskDone");
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("LoveInterestFashionTaskDone", strict: true);
    }

    public void CategorySelectAccessories() => SelectCategory(WardrobeCustomizationCategory.Accessory);

    public void CategorySelectJackets() => SelectCategory(WardrobeCustomizationCategory.Jacket);

    public void CategorySelectShoes() => SelectCategory(WardrobeCustomizationCategory.Shoes);

    public void CategorySelectSets() => SelectCategory(WardrobeCustomizationCategory.Set);

    public void SubcategoryClick(CustomizationItemCategory category)
    {
        SubcategorySelect(category);
        PlayClickSound();
    }

    /// <summary>
    /// Plays no sound itself, because SelectCategory also calls it and plays its own; a direct
    /// click gets its sound from SubcategoryClick.
    /// </summary>
    public void SubcategorySelect(CustomizationItemCategory category)
    {
        foreach (var button in subcategoryButtons)
        {
            button.SetSelected(button.category == category);
        }

        customizationItemHolder.SetupCustomizationButtons(category);
        categoryNameText.Say(CustomizationHelpers.GetFullName(category));
        if (category == CustomizationItemCategory.Dress)
        {
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("ChoiceFashionTaskDone");
        }
    }

    public void CloseSubcategoriesClick()
    {
        if (isCloseSubcategoriesPossible)
        {
            CloseSubcategories("ShowCategories");
            TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("WardrobeDone");
        }
    }

    /// <summary>
    /// Skips the check in CloseSubcategoriesClick and the tutorial step, so it works whether or not
    /// the drawer is open.
    /// </summary>
    public void ShowCategoriesInMenuNoAnimation() => CloseSubcategories("ShowCategoriesNoAnimation");

    /// <summary>
    /// GetItems ignores an empty tag list, so without current tags this is everything owned in the
    /// category.
    /// </summary>
    internal List<CustomizationItemSO> GetOwnedItems(CustomizationItemCategory category) =>
        customizationWardrobeSO.GetItems(owned: true, category, tagLists: [allCurrentTags]);

    /// <summary>What is on sale that carries a style the fashion task asks for; nothing when it asks for none.</summary>
    internal List<CustomizationItemSO> GetItemsToBuy(CustomizationItemCategory category) => fashionTaskTags.Count > 0
        ? customizationWardrobeSO.GetItems(
            owned: false, category, onlyGetVisibleInBoutique: true, onlyGetForCurrentPlayerLevel: true,
            allCurrentTags, fashionTaskTags)
        : [];

    private void SelectAndReport(WardrobeCustomizationCategory category, string tutorialPhase)
    {
        SelectCategory(category);
        // Comes after the selection, so the drawer is already set up when the tutorial moves on.
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep(tutorialPhase);
    }

    private void SelectCategory(WardrobeCustomizationCategory category)
    {
        // Empty for SkinColor, which hides all the subcategory buttons in the loop below.
        var kinds = category.ItemCategories();
        foreach (var button in subcategoryButtons)
        {
            button.button.Active = kinds.Contains(button.category);
            button.SetSelected(false);
            // A kind that belongs to the group but has nothing to show stays visible and can't be
            // clicked. For Clothes with only dresses to show, Top, Bottom and Dress are visible
            // and just Dress responds.
            button.SetClickEnabled(button.button.Active && AreAnyItemsToShowInCategory(button.category));
        }

        if (category == WardrobeCustomizationCategory.SkinColor)
        {
            customizationItemHolder.SetupSkinColorButtons();
        }
        else if (kinds.Where(AreAnyItemsToShowInCategory).ToList() is [var first, ..])
        {
            // The kinds keep their order from ItemCategories, so Clothes opens on tops if there
            // are any, then bottoms, then dresses.
            SubcategorySelect(first);
        }
        else
        {
            // Nothing to show in the group, so the items of the category opened before must be
            // cleared away.
            customizationItemHolder.RemoveAllItems();
        }

        // Has to follow SubcategorySelect, which writes to the same label. Opening Clothes thus
        // reads "Clothes" and not "Tops", until a subcategory is clicked.
        categoryNameText.Say(CustomizationHelpers.GetFullName(category));
        sidePanelAnimator.SetTrigger("ShowSubcategories");
        isCloseSubcategoriesPossible = true;
        PlayClickSound();
    }

    private void CloseSubcategories(string trigger)
    {
        sidePanelAnimator.SetTrigger(trigger);
        isCloseSubcategoriesPossible = false;
        // What there is to show may have changed since the buttons were last set, so they are
        // checked again as the categories return.
        ToggleCategoryButtonsEnabled();
    }

    private void ToggleCategoryButtonsEnabled()
    {
        foreach (var (category, button, _) in categoryButtons)
        {
            // SkinColor has no item kinds, so Any would be false for it; the first test keeps its
            // button usable.
            button.Interactable =
                category == WardrobeCustomizationCategory.SkinColor || category.ItemCategories().Any(AreAnyItemsToShowInCategory);
        }
    }

    /// <summary>
    /// Items on sale are looked up only when nothing owned fits. Outside a fashion task
    /// GetItemsToBuy is empty, so owned items alone decide.
    /// </summary>
    private bool AreAnyItemsToShowInCategory(CustomizationItemCategory category) =>
        GetOwnedItems(category).Count > 0 || GetItemsToBuy(category).Count > 0;
}
