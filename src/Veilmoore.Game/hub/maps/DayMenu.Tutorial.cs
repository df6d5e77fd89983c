namespace Veilmoore.Game;

// The tutorial opens the map place by place, and picks up its phases whenever the map is shown.
public sealed partial class DayMenu
{
    /// <summary>Holds the buildings, and the animator that pops them in.</summary>
    public Node locationHolder { get; } = new("LocationHolder");

    /// <summary>Holds the round buttons, and the animator that takes the lock off the night world.</summary>
    public Node bottomHolder { get; } = new("BottomHolder");

    public required Button buttonSleep { get; init; }

    public required IReadOnlyList<string> tutorialPhasesToCheckOnShow { get; init; }

    public void ResetTutorialCheckOnShow() => tutorialCheckedOnShow = false;

    public override void RemoveUnlockAnimators()
    {
        RemoveUnlockAnimator(locationHolder);
        RemoveUnlockAnimator(bottomHolder);
        buttonSleep.Interactable = true;
    }

    private void CheckCompletedTutorialPhasesAndRefreshMenu()
    {
        if (tutorialCheckedOnShow)
        {
            return;
        }

        if (IsCompleted(VeilmooreUnlocked))
        {
            RemoveUnlockAnimators();
            tutorialCheckedOnShow = true;
            return;
        }

        buttonSleep.Interactable = false;
        StartLocked(locationHolder);
        StartLocked(bottomHolder);
        if (IsCompleted("MyHomeUnlocked"))
        {
            locationHolder.Get<Animator>()?.Play("MapButtons_DayButtonsUnlocked");
        }
        else if (IsCompleted("VictorGiftDone"))
        {
            locationHolder.Get<Animator>()?.Play("MapButtons_HospitalBoutiqueUnlocked");
        }
    }

    private void CheckToInitializeTutorialPhaseOnShowOrFireSpecialOfferEvent()
    {
        if (!TutorialTakesOver())
        {
            assets.DayOffers.FireSpecialOfferEvent();
        }
    }

    private void ShowHideBlackFridayPopupAndBadge()
    {
        if (!TutorialTakesOver())
        {
            assets.DayOffers.ShowHideBlackFridayPopupAndBadge();
        }
    }

    /// <summary>Starts the phases that wait for this map, and tells whether the tutorial keeps offers away.</summary>
    private bool TutorialTakesOver()
    {
        foreach (var phase in tutorialPhasesToCheckOnShow)
        {
            TutorialController.Instance?.CheckActivePhaseAndInitializeFirstStep(phase);
        }

        return TutorialController.HoldsPopupsBack;
    }
}
