/*
 * Lists the locales and keeps the player's pick apart from the active language until it is
 * confirmed. OnShow rebuilds the buttons and marks the current language; each click comes back
 * through SelectLocale. SelectButtonClick applies, stores and reports the pick, refreshes the
 * settings screen if the popup came from there, and closes.
 */
namespace Veilmoore.Game;

/// <summary>The languages on offer. Picking one only moves the mark; the select button applies it.</summary>
public sealed class LanguageSelectPopup : Menu
{
    private readonly List<LanguageSelectButton> buttons = [];
    private Locale selectedLocale = Localization.Current.SelectedLocale;
    private bool isStartedFromSettingsScreen = true;

    public required Func<LanguageSelectPopup, Locale, LanguageSelectButton> buttonPrefab { get; init; }

    public required Node buttonsParent { get; init; }

    public required IReadOnlyList<Locale> localesToShow { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        // The list and the nodes are emptied together; otherwise a second show would repeat each
        // language.
        buttons.Clear();
        TransformHelpers.RemoveAllChildrenInParent(buttonsParent);
        buttons.AddRange(localesToShow.Select(locale => buttonPrefab(this, locale)));
        buttonsParent.Add(buttons.Select(button => button.Node));
        // Also drops a pick that was left unconfirmed the last time.
        SelectLocale(Localization.Current.SelectedLocale);
        // Back to the default on each show, so a caller outside the settings has to clear it after
        // opening the popup.
        isStartedFromSettingsScreen = true;
    }

    public void SetAsNotStartedFromSettingsScreen() => isStartedFromSettingsScreen = false;

    public void SelectLocale(Locale locale)
    {
        selectedLocale = locale;
        buttons.ForEach(button => button.UpdateButton(locale));
    }

    public void SelectButtonClick()
    {
        // Comes before RefreshSettings, which reads the name from this same property.
        Localization.Current.SelectedLocale = selectedLocale;
        DeviceStore.Current.SetString(PlayerPrefsSettingsKeys.Locale, selectedLocale.Code);
        FirebaseEvents.SetAppLanguage(selectedLocale.Code, "manual");
        if (isStartedFromSettingsScreen)
        {
            RefreshSettings();
        }

        PlayClickSound();
        Close();
    }

    private void RefreshSettings()
    {
        if (menuController.settingsMenu.Menu is SettingsMenu settings)
        {
            settings.RefreshLanguage();
            return;
        }

        DebugHelpers.Error(
            LogSubSystem.UILogic,
            "Language Select Popup - trying to get settings menu in scene to refresh its UI but no settings menu found"
            + " - not doing anything!",
            this);
    }
}
