namespace Whirran.Desktop;

/// <summary>The real clock unless a tool brings its own, the window's size, and a log in the data folder.</summary>
internal sealed class DesktopHost(Settings settings, TimeProvider? clock, Action<LogEntry>? onException)
    : IHost, IDisposable
{
    private readonly LogFile log = new(settings.DataFolder, TimeProvider.System);

    public Settings Settings => settings;

    public TimeProvider Clock => clock ?? TimeProvider.System;

    public Vector2 ScreenSize { get; set; }

    public bool Draws => true;

    public void WriteLog(LogEntry entry)
    {
        log.Write(entry);
        if (entry.Level == LogLevel.Exception)
            onException?.Invoke(entry);
        if (entry.Level >= LogLevel.Fault)
            Console.Error.WriteLine(entry.Text);
    }

    public void Dispose() => log.Dispose();
}
