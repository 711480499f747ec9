namespace Whirran.Engine;

/// <summary>The launch's log. Safe from any thread.</summary>
public static class Log
{
    /// <summary>While off, only faults and exceptions are written. Test it before building a costly line.</summary>
    public static bool Enabled
    {
        get => Runtime.State<Switch>().On;
        set => Runtime.State<Switch>().On = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>A handled failure that the player should be able to find out about, such as a full disk.</summary>
    public static void Fault(string text) => Write(LogLevel.Fault, text);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string text)
    {
        if (level >= LogLevel.Fault || Enabled)
            Runtime.Current.Host.WriteLog(new LogEntry(level, text));
    }

    private sealed class Switch
    {
        public bool On = true;
    }
}
