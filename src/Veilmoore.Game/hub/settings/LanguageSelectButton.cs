/*
 * Shows one language and passes a click on to the popup, which then calls UpdateButton on its
 * whole list, so the mark moves without the buttons knowing each other.
 */
namespace Veilmoore.Game;

/// <summary>One language in the popup's list.</summary>
public sealed class LanguageSelectButton : Component
{
    public required Label languageNameText { get; init; }

    public required Node selectedObject { get; init; }

    public required Node deselectedObject { get; init; }

    public required LanguageSelectPopup languageSelectPopup { get; init; }

    public required Locale locale { get; init; }

    public void UpdateButton(Locale selectedLocale)
    {
        languageNameText.Text = locale.Name;
        // Compares codes, so two Locale objects for the same language count as equal.
        selectedObject.Active = locale.Code == selectedLocale.Code;
        deselectedObject.Active = !selectedObject.Active;
    }

    public void ButtonClick()
    {
        languageSelectPopup.SelectLocale(locale);
        Menu.PlayClickSound();
    }
}
