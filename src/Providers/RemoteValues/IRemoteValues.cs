namespace Whirran.Providers;

/// <summary>A source of remotely tuned values. Every callback comes on the main thread.</summary>
public interface IRemoteValues
{
    /// <summary>The activated keys, each with its value as a JSON literal.</summary>
    IReadOnlyList<KeyValuePair<string, string>> ActiveValues { get; }

    void CheckDependencies(Action<DependencyStatus> completed);

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    void Fetch(TimeSpan cacheAge, Action<FetchResult> completed);

    /// <summary>Makes the values of the last successful fetch the active ones.</summary>
    void Activate(Action completed);
}
