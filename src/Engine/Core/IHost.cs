namespace Whirran.Engine;

/// <summary>What a launch runs on. The host also steps the runtime, feeds it input and draws it.</summary>
public interface IHost
{
    Settings Settings { get; }

    TimeProvider Clock { get; }

    /// <summary>The size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Whether anyone sees the frames.</summary>
    bool Draws { get; }

    /// <summary>Receives every log line that is not switched off, from any thread.</summary>
    void WriteLog(LogEntry entry);
}
