/*
 * Sends its skin number to the menu when pressed, and marks itself by the menu's current colour on
 * creation and after each save, so that the old choice clears itself.
 */
namespace Veilmoore.Game;

/// <summary>One skin colour in the wardrobe's list.</summary>
public sealed class SkinColorButton : Component
{
    public required CustomizationMenu customizationMenu { get; init; }

    public required int skin { get; init; }

    public required KitButton button { get; init; }

    public required Node selectedMarker { get; init; }

    public void ButtonClick() => customizationMenu.SetSkin(skin);

    protected override void OnCreate()
    {
        // The signal tells only of later changes, so the first state is set here.
        ShowIfWorn();
        customizationMenu.LookSaved.AddListener(this, ShowIfWorn);
    }

    private void ShowIfWorn()
    {
        selectedMarker.Active = customizationMenu.currentSkinColor == skin;
        button.Surface = Surfaces.TileFor(selectedMarker.Active);
    }
}
