/*
 * Builds the language popup and supplies the factory for its list buttons. The list starts out
 * empty: the popup calls Language for each locale when it is shown. Closing or tapping outside
 * skips SelectButtonClick, so the language stays as it was.
 */
namespace Veilmoore.Game;

internal static class LanguageSelectLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new LanguageSelectPopup
        {
            menuSOScript = assets.Menus.languageSelectPopup,
            buttonPrefab = Language,
            buttonsParent = new Column(24).FillWidth(),
            localesToShow = Localization.Current.AvailableLocales,
        };
        return Kit.Popup(popup, Kit.Dialog("Language", popup.Close,
            Kit.Glyph("globe", 130, Palette.DeepRose),
            popup.buttonsParent,
            Kit.PrimaryButton("Select", popup.SelectButtonClick)), onTapOutside: popup.Close);
    }

    private static LanguageSelectButton Language(LanguageSelectPopup popup, Locale locale)
    {
        var mark = new Panel(Surfaces.Affirmed) { Kit.Glyph("check", 44) }.Sized(72).At(Place.Right, -34);
        var choice = new LanguageSelectButton
        {
            languageNameText = Kit.Strong(size: 44).LeftAligned().OneLine().Fill(left: 44, right: 120),
            selectedObject = new Panel(Surfaces.SelectedTile) { mark }.Fill(),
            deselectedObject = new Panel(Surfaces.Tile).Fill(),
            languageSelectPopup = popup,
            locale = locale,
        };
        var face = new Node { choice.deselectedObject, choice.selectedObject, choice.languageNameText };
        // Add returns the component, whose Node is this pressable; the popup puts that node in its
        // list.
        return Kit.Pressable(locale.Code, face, choice.ButtonClick).FillWidth().Tall(132).Add(choice);
    }
}
