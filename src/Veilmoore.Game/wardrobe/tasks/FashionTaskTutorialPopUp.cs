/*
 * Closing this popup saves a raised view count, reports it to analytics and then lets the tutorial
 * move on.
 */
namespace Veilmoore.Game;

/// <summary>Explains fashion tasks: by itself before the first, and whenever the help button asks.</summary>
public sealed class FashionTaskTutorialPopUp : Menu
{
    private bool openedFromButtonClick;

    public required FirebaseDataGetterSO firebaseDataGetterSO { get; init; }

    public void SetAsOpenedFromButtonClick() => openedFromButtonClick = true;

    public void CloseButtonClicked()
    {
        // The count includes this closing: a stored 0 is saved and reported as 1.
        var counter = PersistenceWrapper.GetFashionTaskTutorialPopUpCounter() + 1;
        PersistenceWrapper.SetFashionTaskTutorialPopUpCounter(counter);
        FirebaseEvents.FashionTaskTutorialComplete(
            firebaseDataGetterSO.GetCurrentLevelIdForAnalytics(), openedFromButtonClick, counter);
        // Cleared only after the report has used it, so a later opening counts as automatic unless
        // it is flagged again.
        openedFromButtonClick = false;
        Close();
        if (TutorialController.Instance is { } tutorial)
        {
            tutorial.CheckCurrentPhaseAndInvokeNextStep("ChoiceFashionTaskDone");
            // The alternative step is requested unless "LoveInterestFashionTaskDone" is active
            // once the call above has returned.
            tutorial.CheckCurrentPhaseAndInvokeNextStep(
                "VictorEp1Done", invokeAlternativeStep: !tutorial.CheckIfCurrentPhaseActive("LoveInterestFashionTaskDone"));
        }
    }
}
