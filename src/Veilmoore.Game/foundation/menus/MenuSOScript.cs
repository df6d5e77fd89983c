namespace Veilmoore.Game;

/// <summary>The handle of one screen. It outlives scenes; whichever scene has the screen registers it here.</summary>
public class MenuSOScript(string name, MenuType type, MenuControllerSO menuController)
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    private bool isLeaving;
    private IReadOnlyList<MenuSOScript> next = [];

    public string name { get; } = name;

    public MenuType type { get; } = type;

    public MenuControllerSO menuController { get; } = menuController;

    /// <summary>Whether the back action may return to this screen.</summary>
    public bool isIncludedInHistory { get; init; } = true;

    /// <summary>Marks a popup that belongs to the full menu under it, and comes back with it.</summary>
    public bool pairedWithCurrentFullMenu { get; init; }

    /// <summary>Hiding plays the "Hide" animation, which switches the content off when it ends.</summary>
    public bool hasHideAnimation { get; init; }

    public IReadOnlyList<MenuSOScript> ActiveSubMenus { get; init; } = [];

    /// <summary>The screen in the loaded scene, if that scene has one.</summary>
    public Menu? Menu
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public virtual string GetNameForAnalytics() => name;

    /// <summary>Names the screens that this one often opens with a tap: their pictures are made while it shows.</summary>
    public void LeadsTo(params IReadOnlyList<MenuSOScript> screens) => next = screens;

    /// <summary>A screen that is on its way out no longer counts, so it can be shown again and cannot be closed twice.</summary>
    public bool IsShown() => Menu is { Content.Active: true } && !isLeaving;

    public virtual void Show()
    {
        if (Menu is not { } menu)
        {
            return;
        }

        isLeaving = false;
        menu.Content.Active = true;
        if (isLeaving)
        {
            // Something on it closed it on being switched on. Brought in now, it would be in view and impossible to close.
            return;
        }

        menu.menuAnimator?.SetTrigger(ShowTrigger);
        menu.OnShow();
        menu.PrepareWhatComesLater(next);
    }

    public void Hide()
    {
        if (Menu is not { } menu || !IsShown())
        {
            return;
        }

        isLeaving = true;
        menu.LetGoOfPreparedPictures();
        menu.OnHide();
        if (!isLeaving)
        {
            // Its own hiding showed it again.
            return;
        }

        if (hasHideAnimation && menu.menuAnimator is { } animator)
        {
            animator.SetTrigger(HideTrigger);
        }
        else
        {
            menu.Content.Active = false;
        }
    }

    public override string ToString() => name;
}
