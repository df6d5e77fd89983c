namespace Veilmoore.Platform;

/// <summary>Words for a request that did not succeed.</summary>
public static class TaskFailure
{
    /// <summary>Why a finished task has no result.</summary>
    public static string FailureMessage(this Task task) => task.Exception?.InnerException?.Message ?? "The task was canceled.";
}
