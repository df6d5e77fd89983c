namespace Veilmoore.Engine;

/// <summary>
/// One life of the game, from start to stop. It owns all state, so two runs share nothing and a new run on the same
/// save is a true restart. A host drives it: events in, <see cref="Step"/>, then a picture and sound out.
/// </summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly Dictionary<Type, object> owned = [];
    private bool wasMoving;
    private bool isDisposed;

    public Run(ContentStore content, TimeProvider calendar, Random random)
    {
        Content = content;
        Random = random;
        Clock = new Clock(calendar);
        Screen = new Screen(this);
        Scenes = new SceneManager(Screen.Root);
        Input = new Input(this);
        MakeCurrent();
    }

    /// <summary>The run that static facades forward to.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is current.");

    public ContentStore Content { get; }

    public Random Random { get; }

    public Clock Clock { get; }

    public Screen Screen { get; }

    public SceneManager Scenes { get; }

    public Input Input { get; }

    public MainThread MainThread { get; } = new();

    public ILogHandler LogHandler { get; set; } = new ConsoleLogHandler();

    /// <summary>Sees every log line, whichever handler is installed.</summary>
    public Signal<LogEntry> Logged { get; } = new();

    /// <summary>Raised when a frame's work is done and before it is shown: the moment to commit saved state.</summary>
    public Signal FrameEnding { get; } = new();

    /// <summary>Real seconds until a step has something to do: 0 while anything moves, infinite when all is still.</summary>
    public double SecondsUntilNextStep =>
        MainThread.HasWork || Input.HasWork || Scenes.HasWork || Lifecycle.HasWork ? 0 : Scheduler.SecondsUntilDue(Clock);

    internal Scheduler Scheduler { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>The current run's one <typeparamref name="T"/>, made on first use.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        return run.owned.TryGetValue(typeof(T), out var state) ? (T)state : run.Provide(new T());
    }

    /// <summary>The <typeparamref name="T"/> that was provided to the current run.</summary>
    public static T Service<T>()
        where T : class =>
        Current.owned.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} was provided to this run.");

    /// <summary>Hands the run a service, which it disposes with itself.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        owned[typeof(T)] = service;
        return service;
    }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Plays one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(double elapsed)
    {
        MakeCurrent();
        Clock.Advance(elapsed, wasMoving);
        Lifecycle.Update();
        Scheduler.Resume(Clock);
        MainThread.Drain();
        Input.Dispatch();
        Scenes.Advance();
        Lifecycle.EndFrame();
        FrameEnding.Invoke();
        wasMoving = SecondsUntilNextStep == 0;
    }

    /// <summary>Stops the run where it stands; nothing more is saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        Screen.Dispose();
        foreach (var service in owned.Values.OfType<IDisposable>().Reverse())
        {
            service.Dispose();
        }
    }
}
