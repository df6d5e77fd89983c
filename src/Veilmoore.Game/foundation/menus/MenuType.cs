namespace Veilmoore.Game;

public enum MenuType
{
    /// <summary>Replaces the previous full screen and joins the back history.</summary>
    FullMenu,

    /// <summary>A part shown alongside a full or sticky menu, such as the currency bar.</summary>
    Submenu,

    /// <summary>Lies over the current full menu, and goes when that is left.</summary>
    Popup,

    /// <summary>Lies over everything, and stays while full menus change under it.</summary>
    StickyFullMenu,
}
