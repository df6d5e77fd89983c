/*
 * Draws a tab as a button with a plate that marks it as selected; the owner switches the plate
 * through IsSelected, while hovering and pressing only change the scale.
 */
namespace Veilmoore.Game;

/// <summary>One of the shop's two tabs.</summary>
public sealed class ShopTab : Button
{
    private readonly Node selectedLook = new Panel(Surfaces.Plate).Cover();

    public ShopTab(string key, string icon)
        : base(key)
    {
        Add(selectedLook);
        Add(new Row(16) { Kit.Picture(icon, 68), Kit.ButtonLabel(key) });
        StateChanged.AddListener(() => Scale = new Vector2(State switch
        {
            ButtonState.Hovered => 1.02f,
            ButtonState.Pressed => 0.98f,
            _ => 1,
        }));
    }

    public bool IsSelected
    {
        get => selectedLook.Active;
        set => selectedLook.Active = value;
    }
}
