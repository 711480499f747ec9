/*
 * Pairs a log text with its level; the levels' order matters, since Log compares them.
 */
namespace Whirran.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);
