namespace Veskor;

/// <summary>The SDK's log lines, which can be switched off. Thread-safe.</summary>
public static class VeskorLogUtils
{
    public static bool EnableLog
    {
        get => Runtime.State<Switch>().On;
        set => Runtime.State<Switch>().On = value;
    }

    /// <summary>Whether a line would be written. Test it before building a costly one.</summary>
    internal static bool IsHeard => EnableLog && Log.Enabled;

    public static void Info(object? info, string? color = null) => Write(Log.Info, info, color);

    public static void Warning(object? info, string? color = null) => Write(Log.Warning, info, color);

    /// <summary>Takes an exception or a text. An aggregate is written as the exceptions inside it.</summary>
    public static void Error(object exception, string? color = null)
    {
        if (exception is not AggregateException aggregate)
        {
            Write(Log.Error, exception, color);
            return;
        }

        foreach (var inner in aggregate.InnerExceptions)
            Error(inner, color);
    }

    private static void Write(Action<string> write, object? info, string? color)
    {
        if (IsHeard)
            write(string.IsNullOrEmpty(color) ? $"{info}" : $"<color={color}> {info} </color>");
    }

    private sealed class Switch
    {
        public volatile bool On = true;
    }
}
