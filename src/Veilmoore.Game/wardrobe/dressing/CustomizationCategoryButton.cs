namespace Veilmoore.Game;

/// <summary>One category down the wardrobe's side panel.</summary>
public sealed record CustomizationCategoryButton(WardrobeCustomizationCategory category, Button button, Node newItemsIndicator);
