/*
 * Compares the installed version with the one in remote configuration, then either shows this menu
 * or raises forceUpdatePassedEvent. The comparison waits until the fetch attempt is over, even a
 * failed one, since the shipped default may still hold a version. If either version is missing or
 * unreadable, the player is let through.
 */
namespace Veilmoore.Game;

/// <summary>Stops start-up, behind a button to the store, when remote configuration asks for a newer version.</summary>
public sealed class ForceUpdateMenu : Menu
{
    private const string PackageId = "com.CorvantaGames.Veilmoore";

    public Signal forceUpdatePassedEvent { get; } = new();

    public static void UpdateButtonClick() => Links.OpenStorePage(PackageId);

    protected override void Start()
    {
        if (CorvantaGamesFirebaseRemoteConfig.Instance.RemoteConfigFetchCompleted)
        {
            After(0.1, Check);
        }
        else
        {
            CorvantaGamesFirebaseRemoteConfig.Instance.RemoteConfigFetchCompleteEvent.AddListener(Check);
        }
    }

    private void Check()
    {
        var remoteConfig = CorvantaGamesFirebaseRemoteConfig.Instance;
        // Keeps a later fetch from running the check again. After the delayed path there is no
        // subscription to remove.
        remoteConfig.RemoteConfigFetchCompleteEvent.RemoveListener(Check);
        // Parts compare as numbers, so 1.10 is newer than 1.9. A missing part ranks below 0: a
        // required 1.4.0 stops an installed 1.4.
        if (InstalledVersion() is { } installed && RequiredVersion() is { } required && required > installed)
        {
            menuController.ShowMenu(menuSOScript);
        }
        else
        {
            forceUpdatePassedEvent.Invoke();
        }
    }

    private Version? RequiredVersion()
    {
        var text = CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(RemoteConfigKeys.AppVersionAndroid);
        if (!Version.TryParse(text, out var required) && !string.IsNullOrWhiteSpace(text))
        {
            DebugHelpers.Error(LogSubSystem.ForceUpdate, "Could not parse required app version - skipping Force Update!", this);
        }

        // A failed parse leaves null here. Blank text does so without an error, as no requirement
        // is published.
        return required;
    }

    private Version? InstalledVersion()
    {
        try
        {
            // Drops a suffix before parsing: "1.4.2-beta" becomes 1.4.2.
            return Version.Parse(PlatformServices.Current.Host.AppVersion.Split('-')[0]);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            DebugHelpers.Error(
                LogSubSystem.ForceUpdate,
                $"Could not parse installed app version string - skipping Force Update! {error.Message}!",
                this);
            return null;
        }
    }
}
