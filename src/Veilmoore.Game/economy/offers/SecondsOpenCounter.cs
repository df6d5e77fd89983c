namespace Veilmoore.Game;

/// <summary>Counts the whole seconds for which an offer's popup has been open, for analytics.</summary>
internal sealed class SecondsOpenCounter
{
    private Routine? timerCoroutine;

    public int Seconds { get; private set; }

    /// <param name="eachSecond">Also called at once.</param>
    public void Restart(Component owner, Action? eachSecond = null)
    {
        if (timerCoroutine is { IsRunning: true })
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                "Starting refresh coroutine but current coroutine is not null - stopping current coroutine!",
                owner);
            Stop();
        }

        timerCoroutine = owner.StartRoutine(Count(eachSecond));
    }

    public void Stop() => timerCoroutine?.Stop();

    private IEnumerable<Wait> Count(Action? eachSecond)
    {
        for (Seconds = 0; ; Seconds++)
        {
            eachSecond?.Invoke();
            yield return Wait.Seconds(1);
        }
    }
}
