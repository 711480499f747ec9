/*
 * Answers every request at once, so callbacks run before the method returns. Defaults are ignored,
 * and the values given to the constructor show up only after Activate.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.Services;

/// <summary>Always fetches the same values, each as the raw text that a client hands over.</summary>
internal sealed class FixedClient(params (string Key, string Value)[] values) : IRemoteValues
{
    public IReadOnlyList<KeyValuePair<string, string>> ActiveValues { get; private set; } = [];

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) { }

    public void Fetch(TimeSpan cacheAge, Action<FetchResult> completed) =>
        completed(new FetchResult(FetchOutcome.Success, Time.UtcNow));

    /// <summary>
    /// Fills the list before calling back, so the callback already sees the new values.
    /// </summary>
    public void Activate(Action completed)
    {
        ActiveValues = [.. values.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))];
        completed();
    }
}
