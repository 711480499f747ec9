namespace Whirran.Providers;

/// <summary>How a fetch ended, and when; for a throttled one, when the next is allowed.</summary>
public readonly record struct FetchResult(FetchOutcome Outcome, DateTime At);
