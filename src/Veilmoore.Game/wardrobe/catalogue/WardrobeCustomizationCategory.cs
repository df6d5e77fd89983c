namespace Veilmoore.Game;

/// <summary>A category button of the wardrobe. Some stand for several kinds of item.</summary>
public enum WardrobeCustomizationCategory
{
    SkinColor,
    Hairstyle,
    Clothes,
    Accessory,
    Jacket,
    Shoes,
    Set,
}
