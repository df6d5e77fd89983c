/*
 * Finds where the back button leads. The stack holds full menus in the order shown, with the
 * current one normally on top, and ShowPreviousMenu cuts it back to its target. When it offers no
 * target, the stack is cleared and the active scene's table names the menu above the current one.
 */
namespace Veilmoore.Game;

// The way back: through the history of full menus while it lasts, then up the scene's own hierarchy.
public sealed partial class MenuControllerSO
{
    public List<MenuSOScript> backButtonStack { get; } = [];

    /// <summary>On in the night world, where back leads to the night map.</summary>
    public bool showAlternativeUpperMenu { get; set; }

    /// <summary>
    /// The search starts below the top entry and skips menus kept out of history. With three
    /// entries it starts at index 1; if that menu is excluded, index 0 is the target.
    /// </summary>
    private int BackTargetIndex => backButtonStack.Count < 2
        ? -1
        : backButtonStack.FindLastIndex(backButtonStack.Count - 2, menu => menu.isIncludedInHistory);

    public bool HasPreviousMenu() => BackTargetIndex >= 0;

    public void ClearMenuHistory() => backButtonStack.Clear();

    public void RemoveFromHistory(MenuSOScript menu)
    {
        backButtonStack.RemoveAll(entry => entry == menu);
        // The current menu goes back on top, because the back search skips the top entry: A, B, A
        // with A current becomes B, A, and back still leads to B.
        if (menu == currentFullMenu)
        {
            backButtonStack.Add(menu);
        }
    }

    public void ShowPreviousOrUpperMenu()
    {
        if (HasPreviousMenu())
        {
            ShowPreviousMenu();
            return;
        }

        ClearMenuHistory();
        ShowUpperMenu();
    }

    public void ShowPreviousMenu()
    {
        if (BackTargetIndex is >= 0 and var target)
        {
            // Keeps the target as the new top, so it is shown without being recorded again.
            backButtonStack.RemoveRange(target + 1, backButtonStack.Count - target - 1);
            Show(backButtonStack[target], withHistory: false);
        }
        else
        {
            Log.Info("Trying to go back through menus but no back menus exist!");
        }

        onMenuChanged.Invoke();
    }

    public void ShowUpperMenu()
    {
        if (activeMenuManager is null)
        {
            return;
        }

        if (activeMenuManager.sceneMenuInfos.FirstOrDefault(info => info.menu == currentFullMenu) is not { } row)
        {
            Log.Warning($"Tried to show upper menu but no upper menu found for {currentFullMenu?.name} - not doing anything!");
            return;
        }

        // A row without an alternative falls back to its ordinary upper menu, even in the night
        // world.
        Show(showAlternativeUpperMenu ? row.altUpperMenu ?? row.upperMenu : row.upperMenu, withHistory: false);
        onMenuChanged.Invoke();
    }
}
