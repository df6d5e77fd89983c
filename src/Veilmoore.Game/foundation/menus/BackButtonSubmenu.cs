namespace Veilmoore.Game;

/// <summary>The back button that most full menus bring with them.</summary>
public sealed class BackButtonSubmenu : Menu
{
    /// <summary>Raised before the back action runs.</summary>
    public static Signal OnBackButtonPressed => Run.State<BackPressed>();

    public void ButtonClick()
    {
        menuController.LogClickEventForAnalytics("back");
        OnBackButtonPressed.Invoke();
        menuController.ShowPreviousOrUpperMenu();
        PlayClickSound();
    }

    private sealed class BackPressed : Signal;
}
