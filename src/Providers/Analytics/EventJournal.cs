/*
 * Appends events to a size-limited file from background tasks. Write captures the event during the
 * call and chains its serialization onto the previous write; Flush and Dispose wait for the end of
 * that chain.
 */
using System.Text.Json;

namespace Whirran.Providers;

/// <summary>Where the local back-ends put their events: JSON lines in the data folder, written off the frame.</summary>
public sealed class EventJournal : IDisposable
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes.
    /// </summary>
    private const int MaxBytes = 1 << 20;

    private readonly RollingFile file = new(
        System.IO.Path.Combine(App.DataFolder, "logs", "events.jsonl"), MaxBytes, App.DataFolder);
    /// <summary>
    /// The tail of the chain. Each write starts after the one before it ends, which keeps lines in
    /// call order and never overlapping.
    /// </summary>
    private Task writing = Task.CompletedTask;

    public static EventJournal Current => Runtime.State<EventJournal>();

    public string Path => file.Path;

    /// <summary>Waits until every line so far is in the file.</summary>
    public void Flush() => writing.Wait();

    public void Dispose()
    {
        // Queued lines still need the file, so they must finish before it is disposed.
        Flush();
        file.Dispose();
    }

    internal void Write<T>(string backEnd, string kind, string name, IEnumerable<KeyValuePair<string, T>>? values)
    {
        // The time and a copy of the values are taken now, so the caller may change its collection
        // afterwards. Null values become an empty dictionary, and a repeated key throws here.
        var line = new Line(Time.UtcNow, backEnd, kind, name, new(values?.Select(Boxed) ?? []));
        writing = writing.ContinueWith(
            _ => Guard.Run(() => file.WriteLine(JsonSerializer.Serialize(line, RecordJson.Options))),
            TaskScheduler.Default);
    }

    private static KeyValuePair<string, object?> Boxed<T>(KeyValuePair<string, T> entry) => new(entry.Key, entry.Value);

    private sealed class Line(DateTime at, string to, string of, string called, Dictionary<string, object?> with)
    {
        public DateTime time = at;
        public string backEnd = to;
        public string kind = of;
        public string name = called;
        public Dictionary<string, object?> values = with;
    }
}
