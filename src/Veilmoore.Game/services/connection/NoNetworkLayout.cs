/*
 * Builds the no-connection popup in two forms that differ in who handles the Retry click. Build
 * creates the Retry button without a handler, and each caller attaches one afterwards: Overlay
 * uses the overlay's own, OnSplash that of a screen component it adds to the same frame.
 */
namespace Veilmoore.Game;

internal static class NoNetworkLayout
{
    public static Node Overlay(GameAssets assets) =>
        Build(assets, out var overlay).With(_ => overlay.retryButton.OnClick(overlay.RetryButtonClick));

    /// <summary>The splash's twin, which follows the connection check itself.</summary>
    public static Node OnSplash(GameAssets assets)
    {
        var frame = Build(assets, out var overlay);
        var screen = frame.Add(
            new SplashSceneNoNetworkScreen { noNetworkSOScript = overlay.menuSOScript, noNetworkOverlay = overlay });
        overlay.retryButton.OnClick(screen.RetryButtonClick);
        return frame;
    }

    private static Node Build(GameAssets assets, out NoNetworkOverlay overlay)
    {
        var (text, spinner) = (Kit.ButtonLabel("Retry"), Kit.Spinner(70).Hidden());
        // The overlay and the button share the same text and spinner nodes, so when the overlay
        // switches them the button's face changes.
        overlay = new NoNetworkOverlay
        {
            menuSOScript = assets.Menus.noNetworkOverlay,
            retryButton = Kit.Pill("Retry", Surfaces.Primary, onClick: null, text, spinner),
            retrySpinnerObject = spinner,
            retryTextObject = text,
        };

        return Kit.Popup(overlay, Kit.Dialog(title: "No Connection", onClose: null,
                Kit.Picture("ui/no-network"),
                Kit.Body("The ferry can't cross without a connection. Check your network and try again."),
                Kit.Buttons(Kit.SecondaryButton("Settings", NoNetworkOverlay.SettingsButtonClick), overlay.retryButton)))
            .With(it => it.SortOrder = Layers.NoNetwork);
    }
}
