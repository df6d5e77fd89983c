using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Game;

/// <summary>How kinds of item are grouped under the wardrobe's buttons and the boutique's tabs.</summary>
public static class CategoryGroups
{
    /// <summary>The kinds of item in a group, in the order they are listed. Skin colours are not items.</summary>
    public static CustomizationItemCategory[] ItemCategories(this WardrobeCustomizationCategory group) => group switch
    {
        WardrobeCustomizationCategory.Hairstyle => [Hair],
        WardrobeCustomizationCategory.Clothes => [Top, Bottom, Dress],
        WardrobeCustomizationCategory.Accessory => [Necklace, Bracelet, Hat, Socks, Earring, Bag],
        WardrobeCustomizationCategory.Jacket => [Jacket],
        WardrobeCustomizationCategory.Shoes => [Shoes],
        WardrobeCustomizationCategory.Set => [Set],
        _ => [],
    };

    public static bool HasCodeOf(this IEnumerable<string> codes, params IEnumerable<CustomizationItemCategory> categories) =>
        categories.Select(CustomizationHelpers.GetCategoryCode)
            .Any(letters => codes.Any(code => code.Contains(letters, StringComparison.Ordinal)));
}
