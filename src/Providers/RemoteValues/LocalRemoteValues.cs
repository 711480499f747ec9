/*
 * Gets remote values over the web and serves them after activation. Fetch queues a request, Tick
 * completes it on a later frame, and Read stores the answer in fetched. ActiveValues changes only
 * in Activate, so a caller must activate after a fetch to see its values.
 */
using System.Text.Json;
using Whirran.Engine.Net;

namespace Whirran.Providers;

/// <summary>Fetches one flat JSON object and caches nothing. With no endpoint it finds no keys, at once.</summary>
internal sealed class LocalRemoteValues : IRemoteValues, IFrameSystem
{
    private readonly Queue<(WebRequest Request, Action<FetchResult> Completed)> fetches = new();
    private List<KeyValuePair<string, string>> defaults = [];
    private List<KeyValuePair<string, string>> fetched = [];

    public IReadOnlyList<KeyValuePair<string, string>> ActiveValues { get; private set; } = [];

    public FramePhase Phase => FramePhase.Input;

    public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = [.. values];

    public void Fetch(TimeSpan cacheAge, Action<FetchResult> completed)
    {
        // Without an endpoint the callback runs inside this call, and fetched stays as it was.
        if (App.Settings.Endpoints.RemoteConfig is { Length: > 0 } endpoint)
            fetches.Enqueue((WebRequest.Get(endpoint), completed));
        else
            completed(new FetchResult(FetchOutcome.Success, Time.UtcNow));
    }

    public void Activate(Action completed)
    {
        // The first entry with a key wins, so fetched values override defaults: fetched a=1 with
        // defaults a=0 and b=2 gives a=1, b=2.
        ActiveValues = [.. fetched.UnionBy(defaults, entry => entry.Key)];
        completed();
    }

    public void Tick()
    {
        // Only the oldest request is checked, at most one per tick, so callbacks come in the order
        // of the calls even if a later request is done sooner.
        if (!fetches.TryPeek(out var fetch) || !fetch.Request.IsDone)
            return;

        // Removed before the callback, so one that throws is not called again on the next tick.
        fetches.Dequeue();
        var outcome = fetch.Request.Succeeded ? Read(fetch.Request.Text) : FetchOutcome.Faulted;
        fetch.Completed(new FetchResult(outcome, Time.UtcNow));
    }

    private FetchOutcome Read(string answer)
    {
        try
        {
            // The JSON literal null ends here, and malformed JSON or a non-object in the catch
            // below; both leave the earlier fetched values in place.
            if (JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(answer) is not { } values)
                return FetchOutcome.Error;

            // Raw text keeps each value a JSON literal, so a string retains its quotes.
            fetched = [.. values.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.GetRawText()))];
            return FetchOutcome.Success;
        }
        catch (JsonException)
        {
            return FetchOutcome.Error;
        }
    }
}
