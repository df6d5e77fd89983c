/*
 * Leaves the running story in a fixed order: the menu and its music are chosen from the story
 * state, a started analytics timer is saved, the state is cleared and the menu scene is loaded. A
 * call made while the loader is already switching scenes changes nothing.
 */
namespace Veilmoore.Game;

/// <summary>The one way out of a story: picks the screen and the music to return to, and opens the menu scene.</summary>
public sealed class BackToMenuSO
{
    public required MenuControllerSO menuControllerSO { get; init; }

    public required StoryStateControllerSO storyStateControllerSO { get; init; }

    public required LoveInterestSO loveInterestSO { get; init; }

    public void BackToMenu()
    {
        var loader = InstanceSlot<SceneAdditiveLoader>.Required;
        if (loader.IsSwitching)
        {
            // The story has been left already, and with its state cleared it would pass for the main story.
            return;
        }

        // Both choices read CurrentLoveInterest, and this one also IsStoryIntro, so they must run
        // before ClearState.
        ChooseFirstMenu();
        ChooseTheme();
        if (storyStateControllerSO.IsStoryTimerForAnalyticsStarted)
        {
            storyStateControllerSO.SaveStoryTimerForAnalytics(stopAndResetTimer: true);
        }

        storyStateControllerSO.ClearState();
        CorvantaConnectionCheck.Instance.CheckConnection();
        // The unloading of story assets is handed to the loader as a delegate, not run here.
        loader.LoadScene("Menu", InstanceSlot<AssetLoader>.Required.UnloadStoryAssets);
        VeilmooreAudioManager.Instance?.musicEvent.UntriggerEvent();
        VeilmooreAudioManager.Instance?.soundEvent.UntriggerEvent();
    }

    private void ChooseFirstMenu()
    {
        // A love interest takes precedence over the intro flag, and is also stored as the selected
        // one along with its episode menu.
        if (storyStateControllerSO.CurrentLoveInterest is { } loveInterest)
        {
            loveInterestSO.selectedLoveInterest = loveInterest;
            menuControllerSO.firstMenuTemporary = menuControllerSO.loveInterestEpisodeSelectMenu;
        }
        else
        {
            menuControllerSO.firstMenuTemporary =
                storyStateControllerSO.IsStoryIntro ? menuControllerSO.dayMenu : menuControllerSO.levelSelectMenu;
        }
    }

    private void ChooseTheme()
    {
        // Without an audio manager only the music is skipped; the menu still opens.
        if (VeilmooreAudioManager.Instance is not { } audio)
        {
            return;
        }

        var theme = storyStateControllerSO.CurrentLoveInterest is { } loveInterest
            ? LoveInterestProfile.Of(loveInterest).Theme(audio)
            : audio.menuTheme;
        audio.SetActiveTheme(theme);
        audio.musicEvent.SetAudioClipSo(theme.GetAudioClipSO);
    }
}
