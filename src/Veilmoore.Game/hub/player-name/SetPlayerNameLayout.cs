/*
 * Builds the name screen and wires its menu to the wallet, clothes catalogue and stories that the
 * typed commands change. The menu is created before the dialog because the dialog shows the menu's
 * own picture and field and calls its SaveButtonClick. There is no close action, so saving is the
 * way out the dialog offers.
 */
namespace Veilmoore.Game;

internal static class SetPlayerNameLayout
{
    public static Node Build(GameAssets assets)
    {
        // The text field draws into this label; automatic sizing is off, so typing does not resize
        // it.
        var name = Kit.Heading().With(it => it.AutoSize = false);
        var menu = new SetPlayerNameMenu
        {
            menuSOScript = assets.Menus.setPlayerNameMenu,
            banerRename = Kit.Picture("ui/dream-catcher", 380),
            inputText = new TextField(name).Named("Name field").Fill(),
            playerNameInputSO = assets.PlayerNameInput,
            commands = new()
            {
                currencyHolderSO = assets.Wallet,
                customizationItemsListSO = assets.Catalogue,
                progress = new(assets.Stories),
            },
        };

        var field = new Panel(Surfaces.Tile with { FadesTo = null, Border = Palette.Orchid, BorderWidth = 4 })
        {
            new Row(12) { menu.inputText, Kit.Glyph("edit", 48, Palette.Orchid) }.Fill(),
        }.FillWidth().Tall(Kit.ButtonHeight).Padded(28, 0);

        return Kit.Popup(menu, Kit.Dialog(title: "Your Name", onClose: null,
            menu.banerRename,
            Kit.Body("What should everyone call you?"),
            new Column(16) { field, Kit.Caption("Type a name, or keep this one") }.FillWidth(),
            Kit.PrimaryButton("Save", menu.SaveButtonClick)));
    }
}
