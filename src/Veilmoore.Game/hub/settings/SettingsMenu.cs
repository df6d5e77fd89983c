/*
 * Shows the saved settings and passes each change on as it is made. OnShow fills the toggles, the
 * language name and the user id; each toggle method then logs, applies the new value and plays the
 * click. Links all go through OpenPage, which reads the address from the settings.
 * LanguageSelectPopup calls RefreshLanguage after it has changed the language.
 */
namespace Veilmoore.Game;

/// <summary>Sound, consents, language, links and the user id. Every change takes effect at once.</summary>
public sealed class SettingsMenu : Menu
{
    public required SwitchToggle soundToggle { get; init; }

    public required SwitchToggle ccpaToggle { get; init; }

    public required SwitchToggle gdprToggle { get; init; }

    public required Label selectedLanguageText { get; init; }

    public required Label userIDText { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        RefreshLanguage();
        // A device with nothing stored reads as 1, so sound starts switched on.
        soundToggle.SetInitialSwitchToggleState(DeviceStore.Current.GetInt(PlayerPrefsSettingsKeys.MasterAudioOn, 1) == 1);
        ccpaToggle.SetInitialSwitchToggleState(SavedConsent.IsGiven(PlayerPrefsSettingsKeys.CCPAConsent));
        gdprToggle.SetInitialSwitchToggleState(SavedConsent.IsGiven(PlayerPrefsSettingsKeys.GDPRConsent));
        ShowUserId();
    }

    public void RefreshLanguage() => selectedLanguageText.Text = Localization.Current.SelectedLocale.Name;

    public void ToggleSound(bool isOn)
    {
        LogToggle("sound", isOn);
        // Stored as 1 or 0, the form that OnShow compares with when the screen opens again.
        DeviceStore.Current.SetInt(PlayerPrefsSettingsKeys.MasterAudioOn, isOn ? 1 : 0);
        VeilmooreAudioManager.Instance?.ToggleMasterAudio(isOn);
        PlayClickSound();
    }

    public void ToggleCCPA(bool isOn)
    {
        LogToggle("ccpa", isOn);
        IronSourceController.Instance.SetCCPA(isOn);
        PlayClickSound();
    }

    public void ToggleGDPR(bool isOn)
    {
        LogToggle("gdpr", isOn);
        IronSourceController.Instance.SetGDPR(isOn);
        PlayClickSound();
    }

    public void LanguagesButtonClick()
    {
        menuController.LogClickEventForAnalytics("language");
        menuController.ShowMenu(menuController.languageSelectPopup);
        PlayClickSound();
    }

    public void ContactUsClick() => OpenPage("webSiteUrl", "/");

    public void PrivacyPolicyClick() => OpenPage("webSiteUrl", "/privacy-policy/");

    public void TwitterClick() => OpenNetwork("twitter");

    public void FacebookClick() => OpenNetwork("facebook");

    public void InstagramClick() => OpenNetwork("instagram");

    public void VKClick() => OpenNetwork("vkontakte");

    public void YoutubeClick() => OpenNetwork("youtube", "?view_as=subscriber");

    /// <summary>
    /// Only logs and leaves the screen: nothing is held back for saving, so leaving another way
    /// loses no change.
    /// </summary>
    public void SaveButtonClick()
    {
        menuController.LogClickEventForAnalytics("save");
        menuController.ShowPreviousOrUpperMenu();
        PlayClickSound();
    }

    public void UserIdClick()
    {
        // The label may still be empty while the id is being fetched, and the clipboard then keeps
        // what it had.
        if (userIDText.Text.Length > 0)
        {
            PlatformServices.Current.Host.Clipboard = userIDText.Text;
        }
    }

    private static void OpenPage(string siteSetting, string rest)
    {
        // Trimming keeps the join to a single slash whether or not the setting ends in one. A
        // network opened without a query therefore loses its closing slash.
        Links.Open(Settings.Current.Get(siteSetting, "").TrimEnd('/') + rest);
        PlayClickSound();
    }

    /// <summary>
    /// The name does double duty: "twitter" is logged as the click and also reads the setting
    /// "twitterUrl".
    /// </summary>
    private void OpenNetwork(string network, string query = "")
    {
        menuController.LogClickEventForAnalytics(network);
        OpenPage($"{network}Url", query);
    }

    /// <summary>
    /// Gives names such as "sound_toggle_on" and "gdpr_toggle_off".
    /// </summary>
    private void LogToggle(string name, bool isOn) =>
        menuController.LogClickEventForAnalytics($"{name}_toggle_{(isOn ? "on" : "off")}");

    /// <summary>
    /// Prefers the id of a signed-in user, which is there at once, and otherwise asks for the
    /// instance id.
    /// </summary>
    private void ShowUserId()
    {
        var cloud = PlatformServices.Current.Cloud;
        if (cloud.UserId is { } signedIn)
        {
            userIDText.Text = signedIn;
            return;
        }

        // The answer comes later, and the label is set on the main thread. A failed request is
        // reported and leaves the label's text unchanged.
        cloud.GetInstanceIdAsync().OnMainThread(request =>
        {
            if (request.IsCompletedSuccessfully)
            {
                userIDText.Text = request.Result;
            }
            else
            {
                DebugHelpers.Error(
                    LogSubSystem.FirebaseInstallations, $"Could not get UserId - task status is {request.Status}", this);
            }
        });
    }
}
