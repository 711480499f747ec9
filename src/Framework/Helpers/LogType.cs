namespace Zorvik;

/// <summary>The kinds of line in the debug log.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}
