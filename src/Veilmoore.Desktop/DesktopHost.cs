/*
 * Carries out the game's requests to the system, mostly through SDL. Calls that go through Check
 * log a failure with SDL's own message and let the game go on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Veilmoore.Desktop;

/// <summary>What the desktop does for the game.</summary>
public sealed unsafe class DesktopHost : IHost
{
    public string AppVersion => typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "";

    public string SystemLanguage
    {
        get
        {
            int count;
            // The first locale is the most preferred. Its strings belong to the same allocation as
            // the list, so the code is built before the one SDL_free.
            var locales = SDL_GetPreferredLocales(&count);
            var code = count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}" : "";
            SDL_free(locales);
            // A locale without a country gives "en-", which is trimmed to "en".
            return code.TrimEnd('-');
        }
    }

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
            // Dispose only lets go of the handle; the settings program stays open. If it cannot be
            // started, the toast tells the player what to do instead.
            Process.Start(program, page).Dispose();
        }
        catch (Win32Exception)
        {
            Toasts.Current.Show(Localization.Current.Translate(
                Localization.InterfaceTable, "Open your system's network settings to reconnect."));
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
