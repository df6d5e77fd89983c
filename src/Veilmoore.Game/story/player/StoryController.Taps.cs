/*
 * Turns a tap, made by the player or by the timer of RunAutoClick, into one action. Tap goes
 * through its checks in order and the first that fits wins, so a line being set up, text being
 * written and a phone or item in motion all come before moving on. What is left goes to
 * TapCurrentLine, which decides by the kind of line and, at the end, calls State.Tap and shows the
 * line that is then current.
 */
namespace Veilmoore.Game;

// What a tap anywhere on the stage does.
public sealed partial class StoryController
{
    private static readonly Wait autoClickInterval = Wait.Seconds(1);

    private Routine? autoClickCoroutine;

    public void EnableTapClick() => tapButton.Interactable = true;

    public void DisableTapClick() => tapButton.Interactable = false;

    public void Tap()
    {
        if (isShowLineCoroutineRunning)
        {
            Log.Info("Tapped but ShowLine is already running - not doing anything.");
        }
        else if (!isStoryStarted)
        {
            isStoryStarted = true;
            EnableTapClick();
            ShowCurrentLine();
        }
        else if (UI.isWritingText)
        {
            // This tap only hurries the text; it takes another, once the writing is over, to leave
            // the line.
            UI.speedUpWritingText = true;
        }
        else if (phoneController is { IsShown: true, IsPlayingAnimation: true })
        {
            Log.Info("Clicked phone but phone is playing animation - not doing anything.");
        }
        else if (phoneController is { IsShown: true, IsWaitingOnClick: true })
        {
            // State.Tap is not called here: the line that was held back for the call is still
            // current, and is shown now.
            StartRoutine([Wait.For(phoneController.ClickCoroutine()), Wait.For(ShowCurrentLineCoroutine())]);
        }
        else if (itemSceneManager is { IsAnyItemShown: true, IsPlayingAnimation: true })
        {
            Log.Info("Tapped but item is playing animation - not doing anything.");
        }
        else
        {
            TapCurrentLine();
        }
    }

    private void TapCurrentLine()
    {
        // A choice line never reaches the default case, so no tap, automatic or not, can pass over
        // a question.
        switch (State.current)
        {
            case ChoiceLine question when UI.canPlayChoiceShowAnswersAnimation:
                ShowChoiceAnswers(question);
                break;
            case ChoiceLine:
                Log.Info("Tapped during choice but already showing answers!");
                break;
            case CinematicLine when cinematicSceneManager.IsCinematicPlaying():
                Log.Info("Tapped but cinematic is playing - not doing anything.");
                break;
            // A moving camera holds the tap back, except during the opening pan, which
            // CutLineShort can end.
            case not CinematicLine when scenePositioner is { IsCameraMoving: true, IsIntroCameraMovementActive: false }:
                Log.Info("Tapped but camera is moving - not doing anything.");
                break;
            default:
                // Must come before State.Tap, since it looks at State.current to judge the line
                // being left.
                CutLineShort();
                State.Tap();
                ShowCurrentLine();
                break;
        }
    }

    /// <summary>Ends what may go on after a line has been read: the opening pan, and the intro's voice.</summary>
    private void CutLineShort()
    {
        if (scenePositioner.IsIntroCameraMovementActive)
        {
            scenePositioner.StopIntroCameraMovement();
            scenePositioner.TeleportBackgroundToPosition(ScenePosition.Center);
            scenePositioner.TeleportCameraToPosition(ScenePosition.Center);
        }

        if (State is { IsStoryIntro: true, current: not CinematicLine } && IsCurrentShortSoundPlaying())
        {
            storyAudioControllerSO.StopSound();
        }
    }

    private void RunAutoClick(bool isOn)
    {
        // The old timer is stopped first, or two would tap side by side.
        autoClickCoroutine?.Stop();
        autoClickCoroutine = isOn ? StartRoutine(AutoClick()) : null;

        IEnumerable<Wait> AutoClick()
        {
            while (true)
            {
                // The wait comes first, so the first automatic tap falls a second after the start.
                yield return autoClickInterval;
                Tap();
            }
        }
    }
}
