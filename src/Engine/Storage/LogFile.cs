namespace Whirran.Engine.Storage;

/// <summary>The log on disk, bounded in size. Safe from any thread, and never throws.</summary>
public sealed class LogFile(string dataFolder, TimeProvider clock, int maxBytes = 1 << 20) : IDisposable
{
    private readonly RollingFile file = new(
        System.IO.Path.Combine(dataFolder, "logs", "whirran.log"), maxBytes, dataFolder);

    public string Path => file.Path;

    public void Write(LogEntry entry) => file.WriteLine(
        FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {entry.Level}: {entry.Text}"));

    public void Dispose() => file.Dispose();
}
