/*
 * Opens the language popup and tells it that no settings screen stands behind it, so applying a
 * language does not try to refresh one.
 */
namespace Veilmoore.Game;

/// <summary>Opens the language popup during the intro, where there is no settings screen.</summary>
public sealed class IntroLanguageMenuButton : Component
{
    public required MenuControllerSO menuControllerSO { get; init; }

    public void LanguagesButtonClick()
    {
        menuControllerSO.ShowMenu(menuControllerSO.languageSelectPopup);
        if (menuControllerSO.languageSelectPopup.Menu is LanguageSelectPopup popup)
        {
            // Has to follow ShowMenu, because the popup's OnShow sets the flag back to its
            // default.
            popup.SetAsNotStartedFromSettingsScreen();
        }
        else
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                "Trying to get LanguageSelectPopup in scene but it wasn't found - not doing anything!",
                this);
        }

        Menu.PlayClickSound();
    }
}
