namespace Veilmoore.Game;

/// <summary>The kind of a clothing item.</summary>
public enum CustomizationItemCategory
{
    Earring,
    Bracelet,
    Necklace,
    Hat,
    Bag,
    Hair,
    Top,
    Bottom,
    Shoes,
    Dress,
    Jacket,
    Socks,
    Set,
    Unknown,
}
