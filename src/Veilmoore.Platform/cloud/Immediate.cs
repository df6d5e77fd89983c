namespace Veilmoore.Platform;

/// <summary>Lets an embedded service answer as a remote one would, with a task, yet without a thread.</summary>
public static class Immediate
{
    /// <summary>Does the work now. The task is finished, and carries the result or the fault.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
