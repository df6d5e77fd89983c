namespace Veilmoore.Testing;

/// <summary>The whole game, played without a window. This file starts, restarts and stops it.</summary>
public sealed partial class Play : EngineRun
{
    private Play(Saves saves)
        : base(saves.Content, saves.Seed)
    {
        Platform = new() { Save = new() { Values = new(saves.Stored) } };
        Platform.Host.SystemLanguage = saves.Locale;
        Platform.Install(Run);
        saves.Prepare(Platform);
        Step(0);
        Relaunch();
    }

    /// <summary>Both languages, for a theory that plays in each.</summary>
    public static IEnumerable<object[]> Locales => [["en-US"], ["pt-BR"]];

    public TestPlatform Platform { get; }

    public GameAssets Assets
    {
        get
        {
            Run.MakeCurrent();
            return GameAssets.Current;
        }
    }

    public string Scene => Run.Scenes.ActiveScene;

    /// <summary>Opens the game and waits until the splash has led to the intro or the menu scene.</summary>
    /// <param name="opened">Sees the game after its first frame, as a window does that shows it from the start.</param>
    public static Play From(Saves saves, Action<Play>? opened = null)
    {
        var game = AtSplash(saves);
        opened?.Invoke(game);
        game.WaitForScene();
        game.SetBalance("gems", saves.Gems);
        game.SetBalance("sunEnergy", saves.SunEnergy);
        game.SetBalance("moonEnergy", saves.MoonEnergy);
        game.Settle();
        return game;
    }

    /// <summary>Opens the game and plays only its first frame.</summary>
    public static Play AtSplash(Saves saves) => new(saves);

    /// <summary>Closes the game as the window does, pausing first, and opens it again.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        Send(new InputEvent.Pause(true));
        Calendar.Now += closedFor;
        Kill();
    }

    /// <summary>Stops the game between two frames, without warning, and opens it again.</summary>
    public void Kill()
    {
        Relaunch();
        WaitForScene();
        Settle();
    }

    /// <summary>Minimises the game for a while.</summary>
    public void Suspend(TimeSpan duration)
    {
        Send(new InputEvent.Pause(true));
        Run.Input.Send(new InputEvent.Pause(false));
        Step(duration.TotalSeconds);
        Settle();
    }

    /// <summary>Waits for the named scene, or for either the menu scene or the story scene.</summary>
    public void WaitForScene(string? scene = null)
    {
        WaitUntil(() => scene is null ? Scene is "Menu" or "Story" : Scene == scene, description: $"the scene {scene}");
        Step();
    }

    /// <summary>Lets what is moving come to rest.</summary>
    public void Settle(double atMost = 8) => TryWaitUntil(() => Run.SecondsUntilNextStep > 0.2, atMost);

    private void Relaunch()
    {
        var (content, random) = (Run.Content, Run.Random);
        Run.Dispose();
        Run = StartRun(content, random);
        Platform.Install(Run);
        VeilmooreGame.Start(Run);
        Step(0);
    }

    private void SetBalance(string saveName, int? balance)
    {
        if (balance is { } value)
        {
            PersistenceWrapper.SetCurrency(saveName, value);
            Assets.GameEvents.onCurrencyChangedEvent.Invoke();
        }
    }
}
