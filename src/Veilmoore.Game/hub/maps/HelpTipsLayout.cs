/*
 * Builds the help popup from five rows of picture and text and two buttons. The dialog's own close
 * action, "Got It" and a tap outside the card all lead to popup.Close, while the replay button
 * belongs to a component of its own.
 */
namespace Veilmoore.Game;

internal static class HelpTipsLayout
{
    public static Node Build(GameAssets assets)
    {
        var popup = new Menu { menuSOScript = assets.Menus.helpTipsPopup, playSoundOnShow = true, playSoundOnHide = true };
        var replay = new IntroStartDummyButton
        {
            storyStartSO = assets.StoryStart,
            menuControllerSO = assets.Menus,
            button = Kit.SecondaryButton("Replay the Prologue", Menu.PlayClickSound),
        };
        var card = Kit.Dialog("Help", popup.Close,
            Tip(Currency.SunEnergy.Icon(), "Sun Energy", "Levels cost energy. Read at home to collect it."),
            Tip(Currency.MoonEnergy.Icon(), "Moon Energy", "For the night's adventures. Rest at home to collect it."),
            Tip(Currency.Gems.Icon(), "Gems", "Spend them on premium choices and new clothes."),
            Tip(Currency.Experience.Icon(), "Experience", "Finish levels to rise in rank and unlock more clothes."),
            Tip("gifts/Roses", "Gifts", "Give them to someone dear to open his story."),
            Kit.PrimaryButton("Got It", popup.Close),
            replay.button);
        // The button already stands among the rows; the component that owns it joins the tree
        // separately.
        card.Add(replay);
        return Kit.Popup(popup, card, onTapOutside: popup.Close);
    }

    /// <summary>
    /// The picture sits in a panel of fixed size, 140, so the texts of the rows start at the same
    /// left edge.
    /// </summary>
    private static Row Tip(string? picture, string name, string text) => new Row(30)
    {
        new Panel(Surfaces.Secondary) { Kit.Picture(picture, 96) }.Sized(140),
        new Column
        {
            Kit.Strong(name, 42).Colored(Palette.DeepRose).LeftAligned().FillWidth(),
            Kit.Body(text).With(it => it.FontSize = 40).LeftAligned().FillWidth(),
        }.FillWidth(),
    }.FillWidth();
}
