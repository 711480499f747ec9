namespace Veskor;

/// <summary>The colour tags that tell the SDK's log lines apart.</summary>
internal static class LogColors
{
    public const string Core = "#ecbd77";
    public const string Analytics = "#35adcf";
}
