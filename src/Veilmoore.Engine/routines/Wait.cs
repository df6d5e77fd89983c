namespace Veilmoore.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds, which stand still while the game is paused.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>
    /// Until the condition holds; at once if it does. Unlike polling each frame, this lets a still screen sleep.
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as part of this routine: stopping it stops them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    /// <summary>Until a frame after the task has ended, however it ended.</summary>
    public static Wait For(Task task)
    {
        var ended = false;
        task.OnMainThread(_ => ended = true);
        return Until(() => ended);
    }
}

internal enum WaitKind
{
    Frame,
    GameTime,
    Condition,
    Nested,
}
