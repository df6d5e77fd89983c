namespace Veilmoore.Engine;

/// <summary>
/// A running sequence of steps, started by <see cref="Component.StartRoutine"/> or <see cref="Component.After"/>.
/// </summary>
public sealed class Routine
{
    // Keeps a wait of 0.1 s from missing the frame that falls on it by a rounding error.
    private const double Tolerance = 1e-6;

    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private double due;
    private long waitFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsWhenInactive)
    {
        Owner = owner;
        EndsWhenInactive = endsWhenInactive;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool EndsWhenInactive { get; }

    /// <summary>It is no longer running, and has been cleaned up after.</summary>
    internal bool IsSpent => !IsRunning && stack.Count == 0;

    public void Stop() => IsRunning = false;

    internal double SecondsUntilDue(Clock clock) => wait.Kind switch
    {
        WaitKind.GameTime => Math.Max(0, due - clock.Now),
        WaitKind.Condition => IsConditionMet() ? 0 : double.PositiveInfinity,
        _ => 0,
    };

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && waitFrame != clock.Frame && SecondsUntilDue(clock) <= Tolerance)
        {
            Advance(clock);
        }

        // The finally blocks of a stopped routine run here and not in Stop, which one of its own steps may call.
        while (!IsRunning && stack.TryPop(out var steps))
        {
            Log.Guard(steps, static unfinished => unfinished.Dispose());
        }
    }

    /// <summary>Runs to the next wait that takes time.</summary>
    internal void Advance(Clock clock)
    {
        try
        {
            while (IsRunning && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    stack.Pop().Dispose();
                    continue;
                }

                wait = steps.Current;
                if (wait.Subject is IEnumerable<Wait> nested)
                {
                    stack.Push(nested.GetEnumerator());
                }
                else if (wait.Kind != WaitKind.Condition || !IsConditionMet())
                {
                    due = wait.Duration + clock.Now;
                    waitFrame = clock.Frame;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private bool IsConditionMet()
    {
        try
        {
            return wait.Subject is Func<bool> condition && condition();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            return false;
        }
    }
}
