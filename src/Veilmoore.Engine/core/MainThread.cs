using System.Collections.Concurrent;

namespace Veilmoore.Engine;

/// <summary>The door through which other threads hand work to a run's frames.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int awaited;

    /// <summary>Raised, on any thread, when a sleeping host should wake and step.</summary>
    public event Action? Woken;

    /// <summary>Whether a task that the game is waiting for is still running.</summary>
    public bool IsAwaitingTasks => Volatile.Read(ref awaited) > 0;

    internal bool HasWork => !posted.IsEmpty;

    public void Post(Action action)
    {
        posted.Enqueue(action);
        Wake();
    }

    public void Wake() => Woken?.Invoke();

    internal void PostAfter(Task task, Action action)
    {
        Interlocked.Increment(ref awaited);
        task.ContinueWith(
            _ =>
            {
                Post(action);
                Interlocked.Decrement(ref awaited);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    internal void Drain()
    {
        // What is posted while draining waits for the next frame, so a chain of continuations cannot hold this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
