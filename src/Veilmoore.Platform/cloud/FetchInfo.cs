namespace Veilmoore.Platform;

/// <summary>How the latest fetch of the remote configuration went.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    FetchFailureReason FailureReason = FetchFailureReason.Invalid,
    DateTime ThrottledEndTime = default);

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>Why a fetch failed.</summary>
public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}
