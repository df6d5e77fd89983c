/*
 * Holds the letters that tie an item's code to its category. CustomizationHelpers looks categories
 * up by them, so two categories must not share a value.
 */
namespace Veilmoore.Game;

/// <summary>The letters that an item's code starts with, by category.</summary>
public static class CustomizationCodes
{
    public const string Earring = "EA";
    public const string Bracelet = "BR";
    public const string Necklace = "NE";
    public const string Hat = "HT";
    public const string Bag = "BG";
    public const string Hair = "HS";
    public const string Top = "TO";
    public const string Bottom = "BT";
    public const string Shoes = "SH";
    public const string Dress = "DR";
    public const string Jacket = "JA";
    public const string Socks = "SO";
    public const string Set = "ST";
    /// <summary>
    /// Belongs to the fallback row in CustomizationHelpers, so it is the code returned for a
    /// category without a row.
    /// </summary>
    public const string Unknown = "?";
}
