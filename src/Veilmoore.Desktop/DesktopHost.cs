using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Veilmoore.Desktop;

/// <summary>What the desktop does for the game.</summary>
public sealed class DesktopHost : IHost
{
    public string AppVersion => typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "";

    public string SystemLanguage => CultureInfo.CurrentUICulture.Name;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => Check(SDL_SetClipboardText(value), "copy to the clipboard");
    }

    public void OpenLink(Uri address) => Check(SDL_OpenURL(address.AbsoluteUri), $"open {address}");

    public void OpenNetworkSettings()
    {
        var (program, page) =
            OperatingSystem.IsWindows() ? ("explorer", "ms-settings:network")
            : OperatingSystem.IsMacOS() ? ("open", "x-apple.systempreferences:com.apple.preference.network")
            : ("nm-connection-editor", "");
        try
        {
            Process.Start(program, page).Dispose();
        }
        catch (Win32Exception)
        {
            Toasts.Current.Show(Localization.Current.Translate(Localization.InterfaceTable, "Open your system's network settings to reconnect."));
        }
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    private static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
        {
            Log.Error($"Could not {attempt}: {SDL_GetError()}");
        }
    }
}
