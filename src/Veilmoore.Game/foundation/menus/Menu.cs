namespace Veilmoore.Game;

/// <summary>
/// The base of every screen. Its own node is always active; the screen is shown while that node's first child is.
/// </summary>
public class Menu : Component
{
    public required MenuSOScript menuSOScript { get; init; }

    public Animator? menuAnimator { get; set; }

    public IReadOnlyList<Node> layoutsToRebuildOnShow { get; init; } = [];

    public bool playSoundOnShow { get; init; }

    public bool playSoundOnHide { get; init; }

    public MenuControllerSO menuController => menuSOScript.menuController;

    public Node Content => Node.Children[0];

    /// <summary>The sound of an ordinary button.</summary>
    public static void PlayClickSound() => VeilmooreAudioManager.Instance?.onButtonClick.TriggerEvent();

    public virtual void OnShow()
    {
        foreach (var layout in layoutsToRebuildOnShow)
        {
            StartRoutine(LayoutHelpers.ForceRebuildLayout(layout));
        }

        if (playSoundOnShow)
        {
            PlayClickSound();
        }
    }

    public virtual void OnHide()
    {
        if (playSoundOnHide)
        {
            PlayClickSound();
        }
    }

    /// <summary>Hides this screen through the menu controller.</summary>
    public void Close() => menuController.HideMenu(menuSOScript);

    protected override void OnCreate() => menuSOScript.Menu = this;
}
