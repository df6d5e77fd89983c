/*
 * Holds one category's button, symbol and new-items dot, and turns the yes-or-no states it is
 * given into surface, clickability, opacity and visibility.
 */
namespace Veilmoore.Game;

/// <summary>One kind of item within the wardrobe's clothes or accessories.</summary>
public sealed class CustomizationSubcategoryButton
{
    private const float DisabledAlpha = 0.2f;

    public required CustomizationItemCategory category { get; init; }

    public required KitButton button { get; init; }

    public required Image symbolImage { get; init; }

    public required Node newItemsIndicator { get; init; }

    public void SetSelected(bool selected) => button.Surface = Surfaces.TileFor(selected);

    /// <summary>
    /// Disabling both blocks the press and fades the symbol to 0.2, so look and behaviour change
    /// together.
    /// </summary>
    public void SetClickEnabled(bool enabled) =>
        (button.Interactable, symbolImage.Alpha) = (enabled, enabled ? 1 : DisabledAlpha);

    public void ToggleNewItemsIndicator(bool shown) => newItemsIndicator.Active = shown;
}
