namespace Veskor;

/// <summary>How an ad ended.</summary>
public enum AdStatus
{
    Error,
    Cancel,
    Success,
}
