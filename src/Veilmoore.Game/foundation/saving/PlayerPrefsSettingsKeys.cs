namespace Veilmoore.Game;

/// <summary>The keys of the settings that live in the <see cref="DeviceStore"/> outside every document.</summary>
public static class PlayerPrefsSettingsKeys
{
    /// <summary>1 (the default) for sound on, 0 for off.</summary>
    public static string MasterAudioOn => "masterAudioOn";

    /// <summary>"true" (the default) or "false".</summary>
    public static string CCPAConsent => "CCPA_Consent";

    /// <summary>"true" (the default) or "false".</summary>
    public static string GDPRConsent => "GDPR_Consent";

    /// <summary>The code of the chosen locale, which the platform selects again at start.</summary>
    public static string Locale => Localization.SavedLocaleKey;
}
