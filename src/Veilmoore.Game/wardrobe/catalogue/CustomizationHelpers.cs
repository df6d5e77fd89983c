/*
 * Translates between item categories, their code letters and their full names by searching one
 * table, Categories, through Find. A search without a match ends at Nameless, so callers get
 * Unknown, "?" or an empty name instead of null. Tags are not in the table: their names come from
 * GetGeneralName, and the way back compares the name of each enum value.
 */
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Game;

/// <summary>The names and codes of tags and categories, in both directions.</summary>
public static class CustomizationHelpers
{
    /// <summary>
    /// Kept out of Categories, as it is what Find returns when no row matches.
    /// </summary>
    private static readonly CategoryNames Nameless = new(Unknown, CustomizationCodes.Unknown, "");

    /// <summary>
    /// Find takes the first row that matches, so categories, codes and names must each be unique. A
    /// new category needs a row here, or it is treated as Unknown.
    /// </summary>
    private static readonly CategoryNames[] Categories =
    [
        new(Earring, CustomizationCodes.Earring, "Earrings"),
        new(Bracelet, CustomizationCodes.Bracelet, "Bracelets"),
        new(Necklace, CustomizationCodes.Necklace, "Necklaces"),
        new(Hat, CustomizationCodes.Hat, "Hats"),
        new(Bag, CustomizationCodes.Bag, "Bags"),
        new(Hair, CustomizationCodes.Hair, "Hair"),
        new(Top, CustomizationCodes.Top, "Tops"),
        new(Bottom, CustomizationCodes.Bottom, "Bottoms"),
        new(Shoes, CustomizationCodes.Shoes, "Shoes"),
        new(Dress, CustomizationCodes.Dress, "Dress"),
        new(Jacket, CustomizationCodes.Jacket, "Jackets"),
        new(Socks, CustomizationCodes.Socks, "Socks"),
        new(Set, CustomizationCodes.Set, "Sets"),
    ];

    /// <summary>
    /// Spaces around the name and its case are ignored. Null equals no tag name, so it gives
    /// Unknown, as does a name that matches nothing.
    /// </summary>
    public static CustomizationItemTag GetTagFromName(string? name) =>
        Enum.GetValues<CustomizationItemTag>().FirstOrDefault(
            tag => GetTagName(tag).Equals(name?.Trim(), StringComparison.OrdinalIgnoreCase), CustomizationItemTag.Unknown);

    public static string GetTagName(CustomizationItemTag tag) => tag.GetGeneralName();

    public static string GetFullName(CustomizationItemCategory category) => Find(row => row.Category == category).FullName;

    /// <summary>The category of a part of the avatar. A set is no part, so "Sets" is unknown.</summary>
    public static CustomizationItemCategory GetCategoryFromFullName(string? fullName) =>
        Find(row => row.FullName == fullName && row.Category != Set).Category;

    /// <param name="code">The letters alone, in any case.</param>
    public static CustomizationItemCategory GetCategoryFromCode(string code) =>
        Find(row => row.Code.Equals(code, StringComparison.OrdinalIgnoreCase)).Category;

    /// <summary>
    /// Top gives "TO", and GetCategoryFromCode turns "TO" or "to" back into Top.
    /// </summary>
    public static string GetCategoryCode(CustomizationItemCategory category) => Find(row => row.Category == category).Code;

    public static string GetFullName(WardrobeCustomizationCategory category) => category switch
    {
        WardrobeCustomizationCategory.SkinColor => "Skin color",
        WardrobeCustomizationCategory.Hairstyle => "Hairstyle",
        WardrobeCustomizationCategory.Clothes => "Clothes",
        WardrobeCustomizationCategory.Accessory => "Accessories",
        WardrobeCustomizationCategory.Jacket => "Jackets",
        WardrobeCustomizationCategory.Shoes => "Shoes",
        WardrobeCustomizationCategory.Set => "Sets",
        _ => "",
    };

    /// <summary>
    /// Array.Find returns null when no row matches, and the fallback spares callers a null check
    /// before they read a column.
    /// </summary>
    private static CategoryNames Find(Predicate<CategoryNames> match) => Array.Find(Categories, match) ?? Nameless;

    private sealed record CategoryNames(CustomizationItemCategory Category, string Code, string FullName);
}
