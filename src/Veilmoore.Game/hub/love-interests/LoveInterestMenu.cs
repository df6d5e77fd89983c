/*
 * Shows the profile of the selected love interest and looks after his music theme. OnShow fills in
 * everything again from the current selection: texts, pictures, figure, gifts, relationship and
 * dots. The theme changes in two places only: ShowLoveInterest fades from the menu theme to his,
 * and HandleMusicTheme fades back when the back button is pressed. The listener for that button is
 * added in OnShow and removed in OnHide, so the two must stay paired. The story button leads on to
 * the episode list, which reads its own selection when it is shown.
 */
namespace Veilmoore.Game;

/// <summary>A love interest's profile: who he is, how close the two of them are, and the ways to his gifts and story.</summary>
public sealed partial class LoveInterestMenu : Menu
{
    public required IReadOnlyDictionary<LoveInterest, LoveInterestPictures> pictures { get; init; }

    public required IReadOnlyDictionary<LoveInterest, SceneCharacter> characters { get; init; }

    public required Image backgroundImage { get; init; }

    public required Image horoscopeImage { get; init; }

    public required Label nameText { get; init; }

    public required Label storyButtonText { get; init; }

    public required Label heightText { get; init; }

    public required Label birthdayText { get; init; }

    public required Label occupationText { get; init; }

    public required Label attributesText { get; init; }

    public required Label hobbyText { get; init; }

    public required Label fashionStylesText { get; init; }

    public required TagMarks fashionTagsHolder { get; init; }

    public required KitButton storyButton { get; init; }

    /// <summary>
    /// Created here and hung on the story button by the layout. It is switched in OnShow and again
    /// after a gift.
    /// </summary>
    public Node episodesNewIndicator { get; } = Kit.Dot();

    public required LoveInterestSO loveInterestSO { get; init; }

    public required EpisodeUnlockSO episodeUnlockSO { get; init; }

    public required IReadOnlyList<string> tutorialPhasesToCheckOnShow { get; init; }

    private LoveInterest Selected => loveInterestSO.selectedLoveInterest;

    public override void OnShow()
    {
        base.OnShow();
        menuController.CurrencyBar?.ShowCurrencies(sunEnergy: false, moonEnergy: false, gems: true);
        // Listening only while the profile is shown keeps a back press in a menu opened from here
        // from ending his theme.
        BackButtonSubmenu.OnBackButtonPressed.AddListener(this, HandleMusicTheme);
        ShowLoveInterest(Selected);
        ShowRelationship();
        RefreshNewEpisodesIndicator();
        foreach (var phase in tutorialPhasesToCheckOnShow)
        {
            TutorialController.Instance?.CheckActivePhaseAndInitializeFirstStep(phase);
        }
    }

    /// <summary>His theme plays on through whatever is opened from here; only going back from the profile ends it.</summary>
    public override void OnHide()
    {
        base.OnHide();
        BackButtonSubmenu.OnBackButtonPressed.RemoveListener(HandleMusicTheme);
    }

    public void StoryButtonClick()
    {
        menuController.LogClickEventForAnalytics("story");
        menuController.ShowMenu(menuController.loveInterestEpisodeSelectMenu);
        VeilmooreAudioManager.Instance?.levelSelect.TriggerEvent();
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("VictorEp1Done");
    }

    private static void HandleMusicTheme()
    {
        // Skips the fade if the menu theme is already the active one, so it is not started over.
        if (VeilmooreAudioManager.Instance is { } audio && audio.ActiveTheme != audio.menuTheme)
        {
            FadeTo(audio, audio.menuTheme);
        }
    }

    private static void FadeTo(VeilmooreAudioManager audio, VeilmooreAudioEvent theme)
    {
        // A quick visit must not let the fade that it overtakes start its music after all.
        audio.fadeCoroutine?.Stop();
        // The active theme changes at once, before the fade has run. The checks in
        // HandleMusicTheme and ShowLoveInterest compare against it, so they see the new theme even
        // while the old music is still fading.
        audio.SetActiveTheme(theme);
        audio.FadeMusic(theme.GetAudioClipSO);
    }

    private void ShowLoveInterest(LoveInterest loveInterest)
    {
        var profile = LoveInterestProfile.Of(loveInterest);
        SetCharacterObjectsActive(loveInterest);
        SetTextHoldersForCharacter(profile);
        storyButtonText.Say(LoveInterestHelpers.GetStoryName(loveInterest));
        fashionTagsHolder.Show(profile.Tags);
        ShowFavoriteGifts(loveInterest);
        // Only the menu theme is replaced. When the player comes back from the episode list with
        // his theme still active, the condition is false and the music is not restarted.
        if (VeilmooreAudioManager.Instance is { } audio && audio.ActiveTheme == audio.menuTheme)
        {
            FadeTo(audio, profile.Theme(audio));
        }
    }

    private void SetCharacterObjectsActive(LoveInterest loveInterest)
    {
        backgroundImage.Picture = pictures[loveInterest].background;
        horoscopeImage.Picture = pictures[loveInterest].horoscope;
        // The figures exist side by side for the life of the menu, so the others are switched off
        // here as the chosen one is switched on.
        foreach (var (who, character) in characters)
        {
            character.Node.Active = who == loveInterest;
        }
    }

    private void SetTextHoldersForCharacter(LoveInterestProfile profile)
    {
        nameText.Say(profile.Name);
        heightText.Say(profile.Height);
        birthdayText.Say(profile.Birthday);
        occupationText.Say(profile.Occupation);
        attributesText.Say(profile.Attributes);
        hobbyText.Say(profile.Hobby);
        fashionStylesText.Say(profile.Styles);
    }

    /// <summary>
    /// Reads the current selection, so it can be called at any time after the selection is made.
    /// GiveGiftAnimation calls it as its last step.
    /// </summary>
    private void RefreshNewEpisodesIndicator() => episodesNewIndicator.Active = episodeUnlockSO.HasEpisodeIndicator(Selected);
}
