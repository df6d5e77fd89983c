/*
 * Shows a message until a tap or an optional timer closes it. The timer ends in Tap as well, so
 * both ways run the close action. Hiding resets the timer, so it must be set for each showing,
 * while the close action stays until it is replaced.
 */
namespace Veilmoore.Game;

/// <summary>A message that a tap closes, or that closes itself after a while.</summary>
public sealed class InfoPopup : Menu
{
    private const int NoAutoHide = -1;

    private Action? onCloseAction;
    private int autoHideTimer = NoAutoHide;
    private Routine? autoHideCoroutine;

    public required Label messageText { get; init; }

    /// <summary>Lies behind the message that opens the intro, while the stage is still empty.</summary>
    public required Node welcomePicture { get; init; }

    public required TutorialMessagesSO tutorialMessagesSO { get; init; }

    public void SetOnCloseAction(Action action) => onCloseAction = action;

    public void SetAutoHideTimer(int seconds) => autoHideTimer = seconds;

    public void SetTutorialMessage(int index)
    {
        welcomePicture.Active = false;
        // The index is not checked here, so it must lie within allMessages.
        messageText.Say(tutorialMessagesSO.allMessages[index]);
    }

    public override void OnShow()
    {
        base.OnShow();
        // A screen can be shown again without being hidden first, and the earlier timer would then
        // cut this showing short.
        autoHideCoroutine?.Stop();
        // Above 0 starts the timer, 0 is only reported, and the default of -1 waits for a tap.
        if (autoHideTimer > 0)
        {
            autoHideCoroutine = After(autoHideTimer, Tap);
        }
        else if (autoHideTimer == 0)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Trying to auto-hide menu {menuSOScript.name} but timer is set to {autoHideTimer} - not doing anything!",
                this);
        }
    }

    public override void OnHide()
    {
        autoHideTimer = NoAutoHide;
        autoHideCoroutine?.Stop();
        base.OnHide();
    }

    public void Tap()
    {
        // Closes first, so the action can show this popup again without the close undoing it.
        Close();
        onCloseAction?.Invoke();
    }
}
