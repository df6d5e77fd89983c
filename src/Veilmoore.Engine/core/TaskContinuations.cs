namespace Veilmoore.Engine;

public static class TaskContinuations
{
    /// <summary>Hands the task to <paramref name="then"/> in a frame after it has succeeded, failed or been cancelled.</summary>
    public static void OnMainThread<TTask>(this TTask task, Action<TTask> then)
        where TTask : Task => Run.Current.MainThread.PostAfter(task, () => then(task));
}
