namespace Veilmoore.Game;

/// <summary>Says over every scene, for as long as it lasts, that progress is not being saved, and why.</summary>
internal sealed class SaveWarning : Component
{
    // Writes are tried again at the end of every frame. While nothing else happens, this brings a frame now and then.
    private const double SecondsBetweenTries = 2;

    private Routine? tries;

    public required DeviceStore store { get; init; }

    public required Node strip { get; init; }

    public required Label text { get; init; }

    public static Node Build(DeviceStore store)
    {
        var text = Kit.Strong(size: 32).Colored(Color.White);
        var strip = new Panel(new Surface(Palette.DeepRose.WithAlpha(0.94f), 28)) { text.FillWidth() }
            .FillWidth(24).Padded(32, 18).At(Place.Top, 0, 8).Hidden();
        strip.IgnoresPointer = true;
        return new Node("Save warning") { strip, new SaveWarning { store = store, strip = strip, text = text } }
            .Fill().With(it => it.SortOrder = Layers.SaveWarning);
    }

    /// <summary>The player's words for what keeps the save from being written.</summary>
    public static string Describe(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.ReadOnly => "Your progress is not being saved: the save file is read-only.",
        SaveTrouble.DiskFull => "Your progress is not being saved: the disk is full.",
        _ => "Your progress is not being saved: the save file cannot be written.",
    };

    protected override void OnCreate() => store.TroubleChanged.AddListener(this, Refresh);

    protected override void Start() => Refresh();

    private void Refresh()
    {
        strip.Active = store.Trouble is not null;
        if (store.Trouble is { } trouble)
        {
            text.Say(Describe(trouble));
        }

        if (strip.Active && tries is not { IsRunning: true })
        {
            tries = StartRoutine(TryAgain());
        }
    }

    private IEnumerable<Wait> TryAgain()
    {
        while (store.Trouble is not null)
        {
            yield return Wait.Seconds(SecondsBetweenTries);
        }
    }
}
