namespace Veilmoore.Game;

/// <summary>What the day map and the night map have in common: the player's corner, the dots and most of the ways out.</summary>
public abstract partial class MapMenu : Menu
{
    /// <summary>The state of a holder's animator in which what the tutorial has yet to unlock is out of reach.</summary>
    internal const string LockedState = "Locked";

    internal const string UnlockedState = "Unlocked";

    protected const string VeilmooreUnlocked = "VeilmooreUnlocked";

    private const int LockBubbleSeconds = 3;

    public required GameAssets assets { get; init; }

    public required ExperienceHandler experienceHandler { get; init; }

    public Label playerNameText { get; } = PlayerNamePlate.On(Kit.Strong(size: 32).Colored(Color.White).OneLine());

    protected bool tutorialCheckedOnShow { get; set; }

    public override void OnShow()
    {
        base.OnShow();
        menuController.CurrencyBar?.ShowCurrencies(sunEnergy: true, moonEnergy: true, gems: true);
        experienceHandler.Refresh();
        RefreshIndicators();
    }

    public void WardrobeButtomClick() => Visit("wardrobe", menuController.customizationMenu);

    public virtual void MyHomeButtonClick() => Visit("my_home", menuController.homeMenu);

    public void BoutiqueButtonClick() => Visit("boutique", menuController.boutiqueMenu);

    public void SettingsButtonClick() => Visit("settings", menuController.settingsMenu);

    public virtual void StoryButtonClick() => Visit("story", menuController.levelSelectMenu);

    public void HelpButtonClick()
    {
        menuController.ShowMenu(menuController.helpTipsPopup);
        menuController.LogClickEventForAnalytics("help");
    }

    /// <summary>Leaves everything in its unlocked look for good, and removes the animators that could lock it.</summary>
    public abstract void RemoveUnlockAnimators();

    protected static void RemoveUnlockAnimator(Node holder)
    {
        if (holder.Get<Animator>() is { } animator)
        {
            animator.Play(UnlockedState);
            animator.Destroy();
        }
    }

    /// <summary>Locks a holder only once, so that what the tutorial has revealed since stays on the map.</summary>
    protected static void StartLocked(Node holder)
    {
        if (holder.Get<Animator>() is { CurrentState: "" } animator)
        {
            animator.Play(LockedState);
        }
    }

    protected bool IsCompleted(string phaseName) => assets.TutorialPhases.CheckIfPhaseCompleted(phaseName);

    protected void ShowLoveInterestScreen(LoveInterest loveInterest)
    {
        assets.SelectedLoveInterest.selectedLoveInterest = loveInterest;
        menuController.ShowMenu(menuController.loveInterestMenu);
        PlayClickSound();
    }

    protected void ShowLockBubble(string text)
    {
        if (menuController.GetMenuInScene<InfoSidePopup>(menuController.infoSidePopup) is { } bubble)
        {
            bubble.SetAutoHideWaitTime(LockBubbleSeconds);
            bubble.SetText(text);
            menuController.ShowMenu(bubble.menuSOScript);
        }
    }

    /// <summary>Draws the clouds over the screen, and changes maps behind them.</summary>
    protected void SwitchWorld(string clickName, string worldName, MenuSOScript otherMap)
    {
        menuController.LogClickEventForAnalytics(clickName);
        menuController.ShowMenu(menuController.transitionPopUp);
        menuController.transitionPopUp.Menu?.Content.Get<TransitionAnimEvents>()?.OnTransition
            .AddListener(this, () => menuController.ShowMenu(otherMap));
        FirebaseEvents.WorldSwitch(worldName);
        PlayClickSound();
        VeilmooreAudioManager.Instance?.menuWorldTransition.TriggerEvent();
        TutorialController.Instance?.CheckCurrentPhaseAndInvokeNextStep(VeilmooreUnlocked);
    }

    private void Visit(string clickName, MenuSOScript menu)
    {
        menuController.LogClickEventForAnalytics(clickName);
        menuController.ShowMenu(menu);
        PlayClickSound();
    }
}
