namespace Veilmoore.Game;

/// <summary>Types one of Nara's messages into the overlay's box, and offers the way on once it is written.</summary>
public sealed class TutorialHelper_MessageBox : TutorialHelper
{
    private static readonly Wait BetweenLetters = Wait.Seconds(0.005);

    public required TutorialMessagesSO tutorialMessagesSO { get; init; }

    public int tutorialMessageIndex { get; set; }

    public MessageBoxVerticalPosition messageBoxVerticalPosition { get; set; } = MessageBoxVerticalPosition.BOTTOM;

    /// <summary>After the typing, a tap anywhere ends the step.</summary>
    public bool nextPhaseAfterTextFinished { get; set; }

    public bool showNextButtonAfterMessage { get; set; }

    /// <summary>After the typing, a tap anywhere raises this, if it has listeners.</summary>
    public Signal customActionAfterTextFinished { get; } = new();

    public void Tut_SetupMessage()
    {
        Overlay.messageBox.Position = Overlay.messageBox.Position with { Y = -(int)messageBoxVerticalPosition };
        Overlay.messageBox.Active = true;
        Overlay.messageTextObj.Say(tutorialMessagesSO.allMessages[tutorialMessageIndex]);
        Controller.DisableClick();
        StartRoutine(Type(Overlay.messageTextObj));
    }

    public void Tut_DisableNextButton() => Controller.DisableNextButton();

    public void Tut_DisableMessageBox() => Overlay.messageBox.Active = false;

    public void Tut_ToggleMessageBoxWithBackground(bool active) => Overlay.messageBox.Parent?.Active = active;

    private IEnumerable<Wait> Type(Label text)
    {
        Controller.ToggleButtonNextFullscreen(true);
        for (var letters = 1; letters <= text.Text.Length; letters++)
        {
            text.Revealed = letters;
            yield return BetweenLetters;
        }

        text.Revealed = null;
        OfferTheWayOn();
    }

    private void OfferTheWayOn()
    {
        if (showNextButtonAfterMessage)
        {
            Controller.EnableNextButton();
        }

        Controller.EnableClickAfterDelay(0);
        if (nextPhaseAfterTextFinished)
        {
            Controller.SetButtonNextFullscreenAction(() => Controller.InvokeOnExitPhase(), 0);
        }
        else if (customActionAfterTextFinished.HasListeners)
        {
            Controller.SetButtonNextFullscreenAction(customActionAfterTextFinished.Invoke, 0);
        }
        else
        {
            // The story player may have given the button an action of its own.
            Controller.ToggleButtonNextFullscreen(Overlay.HasFullscreenAction);
        }
    }
}
