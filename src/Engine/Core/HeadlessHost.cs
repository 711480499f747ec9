using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Whirran.Engine;

/// <summary>A host with no window and a manual clock, for tests, benchmarks and training.</summary>
public sealed class HeadlessHost(Settings settings, DateTimeOffset? startedAt = null) : IHost
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private const int KeptLines = 2000;
    private static readonly DateTimeOffset DefaultStart = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<LogEntry> lines = new();
    private readonly ConcurrentQueue<LogEntry> exceptions = new();

    public Settings Settings => settings;

    public FakeTimeProvider Clock { get; } = new(startedAt ?? DefaultStart);

    TimeProvider IHost.Clock => Clock;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool Draws { get; set; }

    /// <summary>The most recent log lines.</summary>
    public IReadOnlyCollection<LogEntry> Lines => lines;

    public void WriteLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            exceptions.Enqueue(entry);
        lines.Enqueue(entry);
        if (lines.Count > KeptLines)
            lines.TryDequeue(out _);
    }

    /// <summary>Hands over the oldest exception that nobody has taken yet.</summary>
    public bool TryTakeException(out LogEntry entry) => exceptions.TryDequeue(out entry);

    /// <summary>Moves the clock on by one frame and runs that frame.</summary>
    public void Step(Runtime runtime, TimeSpan? frameLength = null)
    {
        runtime.MakeCurrent();
        Clock.Advance(frameLength ?? FrameLength);
        runtime.Step();
    }
}
