namespace Whirran.Providers;

/// <summary>Keeps one back-end's events in the journal, and sends nothing.</summary>
internal sealed class LocalAnalytics(string backEnd, EventJournal journal) : IAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        journal.Write(backEnd, "event", name, parameters);

    public void SetUserProperty(string name, string value) =>
        journal.Write<string>(backEnd, "property", name, [new("value", value)]);
}
