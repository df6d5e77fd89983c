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

    private List<IDisposable> prepared = [];
    private List<IDisposable> comingLater = [];
    private Routine? preparingLater;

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

    /// <summary>
    /// Starts making the pictures of this screen while it is out of sight, so that it opens whole in the frame that asks
    /// for it. They are kept until it has been shown and hidden again, or its scene goes.
    /// </summary>
    public void PrepareAhead()
    {
        if (Content.Active)
        {
            return;
        }

        OnPrepareAhead();

        // What it comes to show later is made out of sight too, so that its opening only finds it.
        List<IDisposable> made = [Run.Current.Screen.PrepareAhead(Content), .. LeasesForLater()];
        LetGoOfPreparedPictures();
        prepared = made;
    }

    /// <summary>The pictures made ahead are no longer needed once the screen has shown them.</summary>
    public void LetGoOfPreparedPictures()
    {
        prepared.ForEach(lease => lease.Dispose());
        prepared = [];
        preparingLater?.Stop();
        preparingLater = null;
        comingLater.ForEach(lease => lease.Dispose());
        comingLater = [];
    }

    /// <summary>
    /// Starts making what the screen, just shown, is to show later, and the screens that it leads to, in the frame after
    /// the one that showed it, which only answers the tap. Its own is kept until it is hidden.
    /// </summary>
    public void PrepareWhatComesLater(IReadOnlyList<MenuSOScript> leadsTo)
    {
        preparingLater?.Stop();
        preparingLater = StartRoutine(PrepareLater(leadsTo));
    }

    /// <summary>Puts on the screen, before its pictures are made ahead, what its showing will put there.</summary>
    protected virtual void OnPrepareAhead()
    {
    }

    /// <summary>
    /// The pictures that this screen, open, comes to show on a tap or a cue: a part hidden at first, such as a banner of
    /// success, or a face that changes. <see cref="Screen.PrepareAhead"/> makes those of a hidden part.
    /// </summary>
    protected virtual IEnumerable<IDisposable> LeasesForLater() => [];

    private IEnumerable<Wait> PrepareLater(IReadOnlyList<MenuSOScript> leadsTo)
    {
        yield return Wait.Frame;
        if (!Content.Active)
        {
            yield break;
        }

        Run.Current.Screen.EnsureLayout();
        List<IDisposable> made = [.. LeasesForLater()];
        comingLater.ForEach(lease => lease.Dispose());
        comingLater = made;
        foreach (var screen in leadsTo)
        {
            screen.Menu?.PrepareAhead();
        }
    }

    protected override void OnCreate() => menuSOScript.Menu = this;

    protected override void OnDestroy() => LetGoOfPreparedPictures();
}
