/*
 * Carries out the menu actions that scripted steps run on entry and exit. Tut_ShowMenu has to come
 * before the Configure methods and Tut_SetNextPhaseOnEnterNameClose, which work on the menu kept
 * in openedMenu and do nothing if it is of another type. The map methods look their screen up at
 * each call and pass over one that is not found.
 */
namespace Veilmoore.Game;

/// <summary>Opens and prepares screens for a step, and unlocks the maps place by place.</summary>
public sealed class TutorialHelper_HandleMenus : TutorialHelper
{
    private const double UnlockDelay = 0.25;

    private Menu? openedMenu;

    public required MenuControllerSO menuController { get; init; }

    private DayMenu? DayMap => menuController.GetMenuInScene<DayMenu>(menuController.dayMenu);

    private NightMenu? NightMap => menuController.GetMenuInScene<NightMenu>(menuController.nightMenu);

    private LevelSelectMenu? LevelSelect => menuController.GetMenuInScene<LevelSelectMenu>(menuController.levelSelectMenu);

    public void Tut_ShowMenu(MenuSOScript menu)
    {
        if (menuController.GetCurrentVisibleMenu() != menu)
        {
            menuController.ShowMenu(menu);
        }

        // Kept even if the menu was already up, so that the calls that follow can still configure
        // it.
        openedMenu = menu.Menu;
    }

    public void Tut_HideMenu(MenuSOScript menu) => menuController.HideMenu(menu);

    public void Tut_SetNextPhaseOnEnterNameClose() =>
        (openedMenu as SetPlayerNameMenu)?.SetOnClosedAction(() => Controller.InvokeOnExitPhase());

    public void Tut_ConfigureInfoPopup(int index)
    {
        if (openedMenu is InfoPopup popup)
        {
            popup.SetTutorialMessage(index);
            // Closing the popup raises the step's own exit event, so no screen has to report the
            // phase.
            popup.SetOnCloseAction(Step.OnExitPhase.Invoke);
        }
    }

    public void Tut_ConfigureChoicePopup(int index) => (openedMenu as GameplayTutorialPopup)?.SetTutorialMessageForIndex(index);

    public void Tut_StartStoryImmediately() => LevelSelect?.Tut_LoadStory();

    public void Tut_ShowBoutiqueAndHospitalButtons() => PlaySoon(DayMap?.locationHolder, "MapButtonsPop_HospitalBoutique");

    public void Tut_ShowMyHomeButton() => PlaySoon(DayMap?.locationHolder, "MapButtonsPop_MyHome");

    public void Tut_UnlockVeilmooreButton()
    {
        PlaySoon(DayMap?.bottomHolder, "Unlock");
        // The same delay as the animation's, so the button becomes pressable as Unlock starts to
        // play.
        After(UnlockDelay, () => DayMap?.buttonSleep.Interactable = true);
    }

    public void Tut_ShowAcademyButton() => PlaySoon(NightMap?.locations, "MapButtonsPop_Academy");

    public void Tut_GiveDefaultGiftForVictor(GiftsSO gifts) => gifts.Tut_GiveDefaultGiftForVictor();

    public void Tut_ResetTutorialCheckOnShow() => DayMap?.ResetTutorialCheckOnShow();

    public void Tut_UpdateDayButtonsOnVeilmooreUnlocked()
    {
        DayMap?.RemoveUnlockAnimators();
        NightMap?.RemoveUnlockAnimators();
    }

    public void Tut_AnimatePlayStoryButton() => LevelSelect?.playButton.Get<Animator>()?.Play("ClickHere");

    /// <summary>
    /// The caller finds the holder before the delay, but its Animator is fetched after it; without
    /// either, nothing plays.
    /// </summary>
    private void PlaySoon(Node? holder, string state) => After(UnlockDelay, () => holder?.Get<Animator>()?.Play(state));
}
