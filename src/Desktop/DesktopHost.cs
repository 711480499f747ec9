namespace Whirran.Desktop;

/// <summary>The real clock, the window's size, and a log that goes to the data folder.</summary>
internal sealed class DesktopHost(Settings settings) : IHost, IDisposable
{
    private readonly LogFile log = new(settings.DataFolder, TimeProvider.System);

    public Settings Settings => settings;

    public TimeProvider Clock => TimeProvider.System;

    public Vector2 ScreenSize { get; set; }

    public bool Draws => true;

    public void WriteLog(LogEntry entry)
    {
        log.Write(entry);
        if (entry.Level >= LogLevel.Fault)
            Console.Error.WriteLine(entry.Text);
    }

    public void Dispose() => log.Dispose();
}
