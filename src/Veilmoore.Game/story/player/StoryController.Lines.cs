/*
 * Takes the line in State.current to the screen. ShowCurrentLineCoroutine runs the line's actions,
 * gives way to the phone if a call is due, brings in an item if the line has one, and then lets
 * Present pick the method for the line's kind. isShowLineCoroutineRunning is raised meanwhile, and
 * Tap reads it to ignore taps. It falls once Present returns, while the routines that write a text
 * line may still be running.
 */
namespace Veilmoore.Game;

// Showing one line, by its kind.
public sealed partial class StoryController
{
    /// <summary>A line is being set up, and taps are ignored.</summary>
    public bool isShowLineCoroutineRunning { get; private set; }

    private void ShowCurrentLine() => StartRoutine(ShowCurrentLineCoroutine());

    /// <summary>Holds the line back behind a popup. Taps wait too, or an automatic one would skip the line unseen.</summary>
    private void ShowCurrentLineAfter(Func<bool> isReleased)
    {
        isShowLineCoroutineRunning = true;
        // Of these two steps only the second lowers the flag, so taps stay ignored for as long as
        // isReleased gives false.
        StartRoutine([Wait.Until(isReleased), Wait.For(ShowCurrentLineCoroutine())]);
    }

    private IEnumerable<Wait> ShowCurrentLineCoroutine()
    {
        if (State.current is not { } line)
        {
            Error("Current line is null somehow - cannot show line!");
            yield break;
        }

        isShowLineCoroutineRunning = true;
        Log.Info($"Showing line {line.id} - type {line.type}");
        yield return Wait.For(ExecuteActions(line));
        // The flag is lowered here so that a tap can reach the phone. Answering, by tap or by
        // button, runs this routine again for the same line, and with the phone then shown this
        // branch is passed over.
        if (State.ShouldPhoneBeShown() && !phoneController.IsShown)
        {
            // The line itself waits until the call has been answered.
            isShowLineCoroutineRunning = false;
            UI.ShowLineGraphic(LineUI.None);
            UI.SetDarkMode(true);
            phoneController.ShowPhone(State.GetCharacterForPhone());
            yield break;
        }

        // This goes before the item, because ShouldShowItem refuses one while the phone is shown.
        // A line that ends the call can so bring in its own item.
        yield return Wait.For(FollowPhoneCall(line));
        if (ShouldShowItem(line))
        {
            var clearing = StartRoutine(ShowCharacterAndMoveCamera("", ""));
            UI.ShowLineGraphicAndHeader("", LineUI.None);
            yield return Wait.For(itemSceneManager.ShowItemCoroutine(line.actions.showItem));

            // In slow frames the item is there before the camera, and the line would start a second move.
            yield return Wait.For(clearing);
        }

        Present(line);
        if (State.IsStoryIntro)
        {
            FirebaseEvents.IntroLineDone();
        }

        isShowLineCoroutineRunning = false;
    }

    /// <summary>
    /// Hides the phone when the line is no longer part of the call. On the call's last line, where
    /// the phone is due now but not for State.GetNext(), it offers the end call button instead.
    /// </summary>
    private IEnumerable<Wait> FollowPhoneCall(Line line)
    {
        if (phoneController.IsShown && !State.ShouldPhoneBeShown())
        {
            UI.ShowLineGraphic(LineUI.None);
            UI.SetDarkMode(false);
            yield return Wait.For(phoneController.HidePhoneCoroutine());
        }
        else if (phoneController.IsShown && line is LineWithNext && !State.ShouldPhoneBeShown(State.GetNext()))
        {
            phoneController.ShowEndCallButton();
        }
    }

    /// <summary>
    /// A blank name or the item already on show is no error. A new item needs the phone away and
    /// the narrator speaking; otherwise it is reported, and the line is presented without it.
    /// </summary>
    private bool ShouldShowItem(Line line)
    {
        if (string.IsNullOrWhiteSpace(line.actions.showItem) || itemSceneManager.CurrentItemNameEquals(line.actions.showItem))
        {
            return false;
        }

        var obstacle = phoneController.IsShown ? "phone is active"
            : !State.IsCurrentSpeakerNarrator() ? "speaker is not narrator"
            : null;
        if (obstacle is not null)
        {
            Error($"Should show item, but {obstacle} - Not doing anything!");
        }

        return obstacle is null;
    }

    private void Present(Line line)
    {
        if (line is ChoiceLine priced && priced.HasPaidChoice())
        {
            UI.ShowGems();
        }
        else
        {
            UI.HideGems();
        }

        // A new kind of line needs a case here as well as a code in LineDeserializer, or it is
        // only reported.
        switch (line)
        {
            case TextLine text:
                ShowStandardLine(text);
                break;
            case ChoiceLine question:
                ShowChoiceLine(question);
                break;
            case FashionLine:
                ShowFashionLine();
                break;
            case CinematicLine cinematic:
                ShowCinematicLine(cinematic);
                break;
            case EndLevelLine:
                ShowEndLevelLine();
                break;
            case BranchLine:
                Error("Current line is branch line - this should never happen!");
                break;
            default:
                Error($"Line type {line.type} not yet supported!");
                break;
        }
    }
}
