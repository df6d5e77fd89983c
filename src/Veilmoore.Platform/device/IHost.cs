namespace Veilmoore.Platform;

/// <summary>What the program around the game does for it.</summary>
public interface IHost
{
    string AppVersion { get; }

    /// <summary>The code of the system's language, such as "pt-BR".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the browser. The game goes through <see cref="Links"/>, which vets it.</summary>
    void OpenLink(Uri address);

    void OpenNetworkSettings();

    void KeepScreenAwake();

    /// <summary>Hands the push-message token to the attribution service. A host without push messages has none.</summary>
    bool TryPassPushTokenToAttribution() => false;
}
