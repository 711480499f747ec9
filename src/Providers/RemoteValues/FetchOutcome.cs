namespace Whirran.Providers;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchOutcome
{
    Success = 0,
    Cancelled = 1,
    Faulted = 2,
    Throttled = 3,
    Error = 4,
    FailedWithoutReason = 5,
    Pending = 6,
}
