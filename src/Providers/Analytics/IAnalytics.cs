namespace Whirran.Providers;

/// <summary>An analytics back-end. It reads the parameters within the call, and queues and sends on its own.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
