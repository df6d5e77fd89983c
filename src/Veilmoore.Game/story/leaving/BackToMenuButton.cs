/*
 * Offers two ways out through BackToMenuSO: a back click that is logged, and an intro skip that
 * also advances the tutorial, if there is one, and marks the intro complete.
 */
namespace Veilmoore.Game;

/// <summary>The buttons that leave a story before its end.</summary>
public sealed class BackToMenuButton : Component
{
    public required BackToMenuSO backToMenuSO { get; init; }

    public required MenuControllerSO menuControllerSO { get; init; }

    public void BackToMenu()
    {
        menuControllerSO.LogClickEventForAnalytics("back");
        backToMenuSO.BackToMenu();
    }

    public void SkipIntro()
    {
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep("IntroDone");
        backToMenuSO.BackToMenu();
        PersistenceWrapper.SetIntroComplete(1);
        FirebaseEvents.IntroSkipped();
    }
}
