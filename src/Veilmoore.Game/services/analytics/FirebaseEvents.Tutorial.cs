/*
 * Reports tutorial steps, most of them through FireTutorialStep, which writes a log line before
 * sending the event. The fashion task's completion goes straight to FireEvent and so leaves no
 * such line.
 */
namespace Veilmoore.Game;

// The tutorial's steps.
public static partial class FirebaseEvents
{
    public static void TutorialEvent(string eventName) => FireTutorialStep(eventName, eventName);

    /// <summary>
    /// The dotted form is for the log only; Firebase event names allow just letters, digits and
    /// underscores.
    /// </summary>
    public static void TutorialOpenBoutique() => FireTutorialStep("cg_tutorial_step_25_1", "cg_tutorial_step_25.1");

    public static void TutorialOpenBoutiqueWithHighlightItems() =>
        FireTutorialStep("cg_tutorial_step_25_2", "cg_tutorial_step_25.2");

    public static void TutorialItemBought(string itemID) => FireTutorialItemStep("cg_tutorial_step_26", itemID);

    public static void TutorialItemEquipped(string itemID) => FireTutorialItemStep("cg_tutorial_step_27", itemID);

    public static void TutorialStartVictorStory() => TutorialEvent("cg_tutorial_step_28");

    public static void FashionTaskTutorialComplete(string levelId, bool buttonStarted, int counter) =>
        FireEvent("cg_tutorial_fashion_task_complete",
        [
            new("level_id", levelId),
            new("button_started", buttonStarted),
            new("counter", counter),
        ]);

    private static void FireTutorialItemStep(string name, string itemID) =>
        FireTutorialStep(name, $"{name}, item ID: {itemID}", new("item_id", itemID));

    /// <summary>
    /// Without an item the single entry is null and the event goes out bare. The log line appears
    /// even when Firebase is not ready and FireEvent sends nothing.
    /// </summary>
    private static void FireTutorialStep(string name, string description, FirebaseParameter? item = null)
    {
        Log.Info(DebugHelpers.GetColoredText($"[tutevent] SALJEM EVENT: {description}", new Color(1, 0, 1)));
        FireEvent(name, [item]);
    }
}
