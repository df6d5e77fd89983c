/*
 * Handles lines that hand the screen to something else and decides how the story resumes.
 * ShowFashionLine opens the wardrobe and leaves the story waiting until FinishFashionTask is
 * called. ShowCinematicLine starts a routine that taps by itself when the picture is over.
 * ShowEndLevelLine saves the progress, then opens the end menu or, after the intro, fades back to
 * the main menu.
 */
namespace Veilmoore.Game;

// The lines that have no text: cinematics, fashion tasks and the end of the level.
public sealed partial class StoryController
{
    /// <summary>The wardrobe's way back into the story.</summary>
    public void FinishFashionTask(bool completed)
    {
        State.SetFashionTaskCompleted(completed);
        characterSceneHolder.RefreshMeCharacterAppearance();
        // Brings back what ShowFashionLine switched off, before the tap moves on to a line that
        // needs the stage.
        backgroundSceneManager.ToggleBackgroundsCompletely(true);
        EnableTapClick();
        Tap();
        SetBackToMenuBaner();
    }

    private void ShowFashionLine()
    {
        DisableTapClick();
        // Matches null as well as a menu of another class; the message tells the two apart.
        if (menuControllerSO.customizationMenu.Menu is var menu and not CustomizationMenu)
        {
            var problem = menu is null ? "no menu found in scene" : "could not cast it to CustomizationMenu";
            Error($"Trying to show customization menu but {problem} - not doing anything!");
            return;
        }

        characterSceneHolder.HideAllCharacters();
        UI.ResetUI();
        backgroundSceneManager.ToggleBackgroundsCompletely(false);
        UI.SetActiveBackToMenuButton(false);
        menuControllerSO.ShowMenu(menuControllerSO.customizationMenu);
        TutorialController.Instance?.CheckActivePhaseAndInitializeFirstStep("ChoiceFashionTaskDone");
    }

    private void ShowCinematicLine(CinematicLine line)
    {
        if (phoneController.IsShown)
        {
            Log.Warning("Reached cinematic line but phone is shown - skipping cinematic!");
            // No automatic tap is started on this path.
            return;
        }

        // The stage is cleared behind the picture, so that the next line finds it as after any narration.
        UI.ShowLineGraphic(LineUI.None);
        scenePositioner.TeleportCameraAndbackgroundToPosition(ScenePosition.Center);
        // In a car the passengers keep their seats behind the picture.
        if (!backgroundSceneManager.IsCurrentBackgroundInCarList())
        {
            characterSceneHolder.HideAllCharacters();
        }

        cinematicSceneManager.ShowCinematic(line.cinematicName, State.StoryName);
        StartRoutine(TapAfterCinematic(line));
    }

    private IEnumerable<Wait> TapAfterCinematic(Line line)
    {
        // Waits once before the first check, which gives the cinematic time to start playing.
        do
        {
            yield return AnimatorHelpers.PointOne;
        }
        while (State.current == line && cinematicSceneManager.IsCinematicPlaying());

        // The player may have tapped on already. Without this check the automatic tap would then
        // skip the following line.
        if (State.current == line)
        {
            Tap();
        }
    }

    private void ShowEndLevelLine()
    {
        // Read up front, so that clearing the progress below cannot affect them.
        var (story, episode, level) = (State.StoryName, State.CurrentEpisodeNumber, State.CurrentLevelNumber);
        PersistenceWrapper.SetLastCompletedLevel(story, episode, level);
        // Levels count from 1, so in an episode of three the third completes it. Without a loaded
        // level the comparison is false.
        if (level == State.level?.episodeReference.levelMetadataList.Count)
        {
            PersistenceWrapper.SetIsEpisodeCompleted(story, episode, true);
        }

        // Follows the completion records: the finished level no longer needs a place to resume
        // from.
        PersistenceWrapper.ClearCurrentProgress(story);
        DisableTapClick();
        storyAudioControllerSO.StopMusic();
        if (State.IsStoryIntro)
        {
            FinishIntro();
            return;
        }

        menuControllerSO.ShowMenu(menuControllerSO.endLevelMenu);
        if (episode == 1 && TutorialController.Instance is { } tutorial)
        {
            ReportFirstEpisodeLevel(tutorial, story, level);
        }
    }

    private static void ReportFirstEpisodeLevel(TutorialController tutorial, string story, int level)
    {
        // In that one story level 2 falls through to the branch below and ends Level1-2Done, while
        // its other levels end VictorEp1Done. In other stories levels from 3 on report nothing.
        if (level != 2 && story == HardcodedPlaceholders.victorStoryName)
        {
            tutorial.CheckCurrentPhaseAndInvokeNextStep("VictorEp1Done");
        }
        else if (level is 1 or 2)
        {
            var phase = level == 1 ? "Level1-1Done" : "Level1-2Done";
            tutorial.CheckActivePhaseAndInitializeFirstStep(phase);
            tutorial.CheckCurrentPhaseAndInvokeNextStep(phase);
        }
    }

    private void FinishIntro()
    {
        RunAutoClick(false);
        // Not waited for, so the intro is recorded as complete at once and not after the fade.
        StartRoutine(FadeAndExit());
        FirebaseEvents.IntroComplete();
        PersistenceWrapper.SetIntroComplete(1);
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("IntroDone");
    }

    private IEnumerable<Wait> FadeAndExit()
    {
        yield return Wait.For(UI.FadeOutCoroutine());
        yield return Wait.Seconds(0.5);
        // Leaves only when the screen has been dark for half a second.
        backToMenuSO.BackToMenu();
    }
}
