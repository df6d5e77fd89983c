namespace Veilmoore.Game;

// The lines at which the tutorial stops the story for a word.
public sealed partial class StoryController
{
    /// <summary>Long enough that a player who is tapping through the lines does not tap the lesson away unread.</summary>
    private const float ChoiceLessonSeconds = 2;

    /// <summary>Starts a phase if it is active, and lets a tap anywhere end its step once the delay is over.</summary>
    private static bool TryStartLesson(string phaseName, float tapDelay, Action? then = null)
    {
        if (TutorialController.Instance is not { } tutorial || !tutorial.CheckIfCurrentPhaseActive(phaseName))
        {
            return false;
        }

        tutorial.CheckActivePhaseAndInitializeFirstStep(phaseName);
        tutorial.tutorialMenu.SetButtonNextFullscreenActionAfterDelay(EndLesson, tapDelay);
        return true;

        void EndLesson()
        {
            tutorial.InvokeOnExitPhase();
            then?.Invoke();
        }
    }

    private static void StartChoiceLessons(ChoiceLine question)
    {
        if (question.HasPaidChoice())
        {
            TryStartLesson("PremiumChoiceDone", ChoiceLessonSeconds);
        }

        TryStartLesson("ChoiceShow", ChoiceLessonSeconds);
    }
}
