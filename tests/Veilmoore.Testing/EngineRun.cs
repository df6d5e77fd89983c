using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Veilmoore.Testing;

/// <summary>
/// A run without a window, on a manual clock and a seeded random source. Disposing it fails the test if anything was
/// logged as an error or exception that the test did not take with <see cref="ExpectError"/>; when the test is already
/// failing, that failure leads the report and the errors follow it.
/// </summary>
public class EngineRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    private static readonly TimeSpan TaskPatience = TimeSpan.FromSeconds(30);

    private readonly List<string> errors = [];
    private readonly int testThread = Environment.CurrentManagedThreadId;

    /// <summary>The last assertion or play failure thrown on the test's thread, which may be failing the test.</summary>
    private Exception? lastFailure;

    public EngineRun(ContentStore? content = null, int seed = 1, ManualCalendar? calendar = null)
    {
        Calendar = calendar ?? new ManualCalendar();
        Run = StartRun(content ?? ContentStore.Shipped, new Random(seed));
        AppDomain.CurrentDomain.FirstChanceException += NoteFailure;
    }

    /// <summary>Raised after every frame, with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    public Run Run { get; protected set; }

    public ManualCalendar Calendar { get; }

    /// <summary>Every line logged so far, of any type.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The errors and exceptions that no expectation has taken yet.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Puts a node on the screen.</summary>
    public T Show<T>(T node)
        where T : Node
    {
        Run.Scenes.Keep(node);
        return node;
    }

    /// <summary>Puts a component on a node of its own, and plays the frame in which it starts.</summary>
    public T Start<T>(T component)
        where T : Component
    {
        Show(new Node(typeof(T).Name) { component });
        Step();
        return component;
    }

    public virtual void Step(double seconds = FrameSeconds)
    {
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        var started = Stopwatch.GetTimestamp();
        Run.Step(seconds);
        Run.Screen.EnsureLayout();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(started));
    }

    /// <summary>Lets time pass, sleeping through what is still, as the window does.</summary>
    public void Wait(double seconds)
    {
        var end = Run.Clock.RealTime + seconds;
        while (end - Run.Clock.RealTime > 1e-9)
        {
            StepToNextEvent(end - Run.Clock.RealTime);
        }
    }

    /// <summary>Lets time pass until the condition holds; false if it still does not after <paramref name="seconds"/>.</summary>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        var end = Run.Clock.RealTime + seconds;
        while (!condition())
        {
            if (end - Run.Clock.RealTime <= 1e-9)
            {
                return false;
            }

            StepToNextEvent(end - Run.Clock.RealTime);
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for: {description}");
        }
    }

    /// <summary>Takes the errors that contain a text, and fails when there is none.</summary>
    public void ExpectError(string containing)
    {
        if (IgnoreErrors(containing) == 0)
        {
            throw Failure($"Expected an error containing \"{containing}\".");
        }
    }

    /// <summary>Takes the errors that contain a text, if any, and returns how many there were.</summary>
    public int IgnoreErrors(string containing) => errors.RemoveAll(error => error.Contains(containing, StringComparison.Ordinal));

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailure;
        Run.Dispose();
        if (errors.Count > 0)
        {
            // Thrown from the end of a using block, this replaces whatever the test threw, so it carries that along.
            var unexpected = "Unexpected errors:\n" + string.Join('\n', errors.Distinct());
            throw lastFailure is null
                ? new PlayFailure(unexpected)
                : new PlayFailure($"{lastFailure.Message}\n\n{unexpected}", lastFailure);
        }
    }

    /// <summary>A failure that carries the errors so far, so that disposing does not replace it with one about them.</summary>
    protected virtual PlayFailure Failure(string message)
    {
        var failure = new PlayFailure(string.Join('\n', errors.Distinct().Prepend(message)));
        errors.Clear();
        return failure;
    }

    protected Run StartRun(ContentStore content, Random random)
    {
        var run = new Run(content, Calendar, random) { LogHandler = new Silence() };
        run.Logged.AddListener(entry =>
        {
            Logged.Add(entry);
            if (entry.Type >= LogType.Error)
            {
                errors.Add(entry.Message);
            }
        });
        return run;
    }

    private void NoteFailure(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == testThread
            && (thrown.Exception is PlayFailure || thrown.Exception.GetType().Namespace?.StartsWith("Xunit", StringComparison.Ordinal) == true))
        {
            lastFailure = thrown.Exception;
        }
    }

    private void StepToNextEvent(double limit)
    {
        // Work on other threads takes no game time, which keeps a test the same on a slow machine.
        Run.MakeCurrent();
        var waited = Stopwatch.StartNew();
        while (Run.MainThread.IsAwaitingTasks && Run.SecondsUntilNextStep > 0 && WaitsForTasks && waited.Elapsed < TaskPatience)
        {
            Thread.Sleep(1);
        }

        Step(Math.Min(limit, Math.Max(FrameSeconds, Run.SecondsUntilNextStep)));
    }

    /// <summary>Whether time stands still while a real task runs. Off for a test that holds a task open on purpose.</summary>
    public bool WaitsForTasks { get; set; } = true;

    private sealed class Silence : ILogHandler
    {
        public void LogFormat(LogType logType, object? context, string format, params object?[] args)
        {
        }

        public void LogException(Exception exception, object? context)
        {
        }
    }
}
