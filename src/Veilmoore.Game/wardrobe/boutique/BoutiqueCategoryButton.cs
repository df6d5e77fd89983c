namespace Veilmoore.Game;

/// <summary>One tab of the boutique.</summary>
public sealed class BoutiqueCategoryButton
{
    public required WardrobeCustomizationCategory category { get; init; }

    public required KitButton imageToSwap { get; init; }

    public required Node newItemsIndicator { get; init; }

    /// <summary>Has the states "Normal", "Pressed" and "Highlighted".</summary>
    public required Animator animator { get; init; }

    public void SetSelected(bool selected) => imageToSwap.Surface = Surfaces.TileFor(selected);

    public void ToggleNewItemsIndicator(bool shown) => newItemsIndicator.Active = shown;
}
