namespace Veilmoore.Game;

/// <summary>The parts that every screen is made of. This file has the frames: whole screens, popups and dialogs.</summary>
public static partial class Kit
{
    public const float Margin = 60;

    /// <summary>The strip at the top that belongs to the back button and the currency bar.</summary>
    public const float TopBar = 180;

    public const float DialogWidth = 920;

    /// <summary>The bare frame of a menu: no backdrop, no motion, and taps go through wherever it is empty.</summary>
    public static Node Overlay(Menu menu, params Node[] content) =>
        new Node(menu.menuSOScript.name) { new Node("Content") { content }.Fill().Hidden(), menu }.Fill();

    /// <summary>A full screen. Its backdrop is there at once, and its content rises into place.</summary>
    public static Node Screen(Menu menu, Node backdrop, params Node[] content)
    {
        var body = new Node("Body") { content }.Fill();
        var frame = Overlay(menu, backdrop.Blocking(), body);
        menu.menuAnimator = frame.Add(
            new Animator(new Motion(MenuSOScript.ShowTrigger, 0.25f).Fade(body, 0, 1).SlideY(body, 24, 0)));
        return frame;
    }

    /// <summary>Dims the screen, or lays a backdrop of its own over it, and pops the body up in front.</summary>
    public static Node Popup(Menu menu, Node body, Action? onTapOutside = null, Node? backdrop = null)
    {
        var outside = onTapOutside is null ? new Node().Cover().Blocking() : TapArea("Outside", onTapOutside);
        var frame = Overlay(menu, backdrop ?? new Panel(Surfaces.Scrim).Fill(), outside, body);
        var content = frame.Children[0];
        menu.menuAnimator = frame.Add(new Animator(
            new Motion(MenuSOScript.ShowTrigger, 0.3f)
                .At(0, () => content.IgnoresPointer = false)
                .Fade(content, 0, 1, end: 0.18f)
                .Zoom(body, 0.86f, 1, Ease.Back),
            new Motion(MenuSOScript.HideTrigger, 0.15f)
                .At(0, () => content.IgnoresPointer = true)
                .Fade(content, 1, 0, Ease.InOut)
                .Zoom(body, 1, 0.94f)
                .AtEnd(() => content.Active = false)));
        return frame;
    }

    /// <summary>A cream card as tall as its content, with a title plate and, when it can be closed, a close button.</summary>
    public static Panel Dialog(string? title, Action? onClose, params Node[] content)
    {
        var card = new Panel(Surfaces.Card) { new Column(36) { content }.FillWidth() }
            .Wide(DialogWidth).Padded(64, title is null ? 76 : 110, 64, 68).Blocking();
        if (title is not null)
        {
            card.Add(TitlePlate(ButtonLabel(title)));
        }

        if (onClose is not null)
        {
            card.Add(IconButton("Close", "close", onClose).Pinned(Place.TopRight, -26, 14));
        }

        return card;
    }

    /// <summary>The plate that sits astride the top edge of a card.</summary>
    public static Panel TitlePlate(Label title) =>
        new Panel(Surfaces.Plate) { title.Fill() }.Sized(640, 104).Padded(44, 0).Pinned(Place.Top);

    /// <summary>A screen's name under the top bar, over a flourish. It ends 150 below the bar.</summary>
    public static Node Header(Label title) =>
        new Column { title.FillWidth(), Divider() }.FillWidth(Margin).At(Place.Top, 0, TopBar);

    /// <summary>Cloth across the top that keeps a header clear of a busy picture. Its swags hang 70 below it.</summary>
    public static Node Valance(float height) =>
        new Panel(new Surface(Palette.Ink) { FadesTo = Palette.Violet })
        {
            new Image("ui/swags").Sized(Engine.Screen.Width, 96).Pinned(Place.Bottom, 0, 46),
        }.FillWidth().Tall(height).At(Place.Top);

    /// <summary>Buttons side by side, sharing the width.</summary>
    public static Row Buttons(params Node[] buttons) => new Row(28) { buttons.Select(button => button.FillWidth()) }.FillWidth();
}
