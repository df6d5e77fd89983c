/*
 * Keeps track of the current full menu, the active sticky menu and the popups that belong to a
 * full menu. Public calls go through Show, which reports the screen and then acts by type: a full
 * menu replaces the last one and hides popups, a sticky menu lies over whatever is there, and
 * popups and submenus are simply added. The public methods raise onMenuChanged once at the end,
 * after any submenus have been dealt with. The history and the handles in the other parts of the
 * class are shared state.
 */
namespace Veilmoore.Game;

/// <summary>Shows and hides every screen by its handle, according to its <see cref="MenuType"/>.</summary>
public sealed partial class MenuControllerSO
{
    /// <summary>
    /// From a full menu to the popup that returns with it. Each full menu has at most one; a later
    /// popup takes the place of an earlier one.
    /// </summary>
    private readonly Dictionary<MenuSOScript, MenuSOScript> menusPairedWithPopup = [];
    private MenuSOScript? currentFullMenu;

    public SceneMenuInitializerSO? activeMenuManager { get; set; }

    /// <summary>Shown once, instead of the main menu, when the next scene starts.</summary>
    public MenuSOScript? firstMenuTemporary { get; set; }

    public MenuSOScript? activeStickyMenu { get; private set; }

    public bool hasOnMenuSceneStartBeenCalled { get; set; }

    /// <summary>
    /// Made on first reading, so the current game assets are not needed while the controller is
    /// constructed.
    /// </summary>
    public MenuSelectorSO menuSelectorSo =>
        field ??= new() { menuControllerSo = this, specialOfferActivationEventCollection = GameAssets.Current.OfferEvents };

    public Signal onMenuChanged { get; } = new();

    public MenuSOScript? GetCurrentFullMenu() => currentFullMenu;

    /// <summary>The topmost shown screen that is not a submenu.</summary>
    public MenuSOScript? GetCurrentVisibleMenu() =>
        allMenus.Where(menu => menu.type != MenuType.Submenu && menu.IsShown()).MaxBy(menu => menu.Menu?.Node.SiblingIndex);

    /// <summary>
    /// Gives null, after logging an error, both when the scene has no such menu and when it is of
    /// another type, so callers must be ready for null.
    /// </summary>
    public T? GetMenuInScene<T>(MenuSOScript menu)
        where T : Menu
    {
        if (menu.Menu is not T)
        {
            var problem = menu.Menu is null
                ? "menu not found in scene - returning null!"
                : $"could not cast it to {typeof(T).Name} - not doing anything!";
            DebugHelpers.Error(LogSubSystem.UILogic, $"Trying to get menu {menu.name} but {problem}", this);
        }

        return menu.Menu as T;
    }

    public void ShowMenu(MenuSOScript menu)
    {
        Show(menu, withHistory: true);
        onMenuChanged.Invoke();
    }

    public void ShowMenuIfNotShown(MenuSOScript menu)
    {
        if (!menu.IsShown())
        {
            ShowMenu(menu);
        }
    }

    public void ShowMainMenu()
    {
        if (activeMenuManager is not null)
        {
            ShowMenu(activeMenuManager.mainMenu);
        }
    }

    public void ShowFirstMenu()
    {
        if (firstMenuTemporary is null)
        {
            ShowMainMenu();
            return;
        }

        ShowMenu(firstMenuTemporary);
        // Cleared only after the showing, so listeners to onMenuChanged still find it set.
        firstMenuTemporary = null;
    }

    /// <summary>Hides anything but a full menu, which leaves only when another takes its place.</summary>
    public void HideMenu(MenuSOScript menu)
    {
        // A full menu matches no case: nothing is hidden, yet onMenuChanged is still raised.
        switch (menu.type)
        {
            case MenuType.Submenu:
                menu.Hide();
                break;
            case MenuType.Popup:
                // Closing a popup on purpose ends its pairing. Being hidden by a change of full
                // menu does not, which is why it can come back.
                Unpair(menu);
                menu.Hide();
                break;
            case MenuType.StickyFullMenu:
                menu.Hide();
                activeStickyMenu = null;
                // Submenus that the full menu underneath also uses must stay up.
                HideSubmenus(menu, keeping: currentFullMenu?.ActiveSubMenus ?? []);
                break;
        }

        onMenuChanged.Invoke();
    }

    private static void HideSubmenus(MenuSOScript menu, IEnumerable<MenuSOScript> keeping)
    {
        foreach (var submenu in menu.ActiveSubMenus.Except(keeping))
        {
            submenu.Hide();
        }
    }

    private void Show(MenuSOScript menu, bool withHistory)
    {
        // Comes before any change, so the report is made while the earlier full menu is still
        // current. Submenus shown along with a menu pass through here too.
        ReportScreen(menu);
        switch (menu.type)
        {
            case MenuType.FullMenu:
                ShowFullMenu(menu, withHistory);
                break;
            case MenuType.StickyFullMenu:
                ShowSubmenus(menu);
                menu.Show();
                activeStickyMenu = menu;
                break;
            default:
                if (menu is { type: MenuType.Popup, pairedWithCurrentFullMenu: true } && currentFullMenu is not null)
                {
                    menusPairedWithPopup[currentFullMenu] = menu;
                }

                menu.Show();
                break;
        }
    }

    private void ShowFullMenu(MenuSOScript menu, bool withHistory)
    {
        var previous = currentFullMenu;
        // The "or" belongs to the type pattern, so the menu being shown is spared whatever its
        // type. Sticky menus and submenus are not touched.
        foreach (var other in allMenus.Where(other => other != menu && other.type is MenuType.FullMenu or MenuType.Popup))
        {
            other.Hide();
        }

        if (previous is not null)
        {
            // The loop above spares a menu that is shown again while current; this hides it, so
            // that it opens afresh.
            previous.Hide();
            // Only submenus that neither the new menu nor the sticky one needs are hidden, so
            // shared ones do not flicker.
            HideSubmenus(previous, keeping: menu.ActiveSubMenus.Concat(activeStickyMenu?.ActiveSubMenus ?? []));
        }

        // Only the top entry is compared: showing B twice records it once, but A, B, A keeps both
        // visits to A.
        if (withHistory && backButtonStack.LastOrDefault() != menu)
        {
            backButtonStack.Add(menu);
        }

        menu.Show();
        // Set after Show, so code that runs during the showing still sees the previous full menu
        // as current.
        currentFullMenu = menu;
        ShowSubmenus(menu);
        // The popup was hidden when its full menu left. It is shown directly, not through Show, so
        // its return is not reported as a new screen.
        if (menusPairedWithPopup.TryGetValue(menu, out var popup) && !popup.IsShown())
        {
            popup.Show();
        }
    }

    private void ShowSubmenus(MenuSOScript menu)
    {
        // Submenus kept from the previous menu are already shown and are skipped, which also keeps
        // them from being reported again.
        foreach (var submenu in menu.ActiveSubMenus.Where(submenu => submenu.type == MenuType.Submenu && !submenu.IsShown()))
        {
            Show(submenu, withHistory: false);
        }
    }

    private void Unpair(MenuSOScript popup)
    {
        // A popup may be paired with several full menus, so all its pairs go. The matches are
        // copied first, so that the dictionary is not changed while it is being read.
        foreach (var pair in menusPairedWithPopup.Where(pair => pair.Value == popup).ToList())
        {
            menusPairedWithPopup.Remove(pair.Key);
        }
    }
}
