namespace Veilmoore.Game;

/// <summary>The player's privacy choices, saved as "true" or "false" under their <see cref="PlayerPrefsSettingsKeys"/>.</summary>
public static class SavedConsent
{
    /// <summary>A choice that was never made is consent; one that cannot be read is not.</summary>
    public static bool IsGiven(string key)
    {
        if (!bool.TryParse(DeviceStore.Current.GetString(key, ToText(true)), out var given))
        {
            DebugHelpers.Error(LogSubSystem.Ads, $"Saved {key} is unreadable - taking it as withdrawn!", typeof(SavedConsent));
        }

        return given;
    }

    public static void Save(string key, bool consented) => DeviceStore.Current.SetString(key, ToText(consented));

    public static string ToText(bool flag) => flag ? "true" : "false";
}
