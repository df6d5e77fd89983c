namespace Veilmoore.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Only http and https are opened: any other scheme could start a program.</summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            PlatformServices.Current.Host.OpenLink(address);
        }
        else
        {
            Log.Error($"\"{url}\" is not a web address - not opening it!");
        }
    }

    /// <summary>Opens the address that the settings hold under this name.</summary>
    public static void OpenSetting(string name) => Open(Settings.Current.Get(name, ""));

    public static void OpenStorePage(string packageId) =>
        Open(Settings.Current.Get("storePageUrl", "") + Uri.EscapeDataString(packageId));
}
