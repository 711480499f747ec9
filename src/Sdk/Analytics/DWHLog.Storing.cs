namespace Veskor;

public sealed partial class DWHLog
{
    private const string CachedRequestList = "Request_Queue";

    /// <summary>Moves every undelivered envelope into the store, behind those that are already there.</summary>
    public void SaveRequest()
    {
        lock (handover)
        {
            var unsent = StoredEnvelopes();
            if (inFlight != null)
                unsent.Add(inFlight);
            inFlight = null;
            unsent.AddRange(waiting.DequeueAll());

            // No more than the queue holds, or the list would grow with every stop while the server is away.
            unsent = [.. unsent.TakeLast(QueueBound + 1)];
            VeskorData.Instance.Save(CachedRequestList, unsent);
            VeskorLogUtils.Info($"Unsent requests Save success : {unsent.Count} requests", LogColors.Analytics);
        }
    }

    /// <summary>Moves the stored envelopes back into the queue, each with a fresh attempt.</summary>
    public void LoadRequests()
    {
        lock (handover)
        {
            VeskorData.Instance.ComputeIfPresent<List<DataWrapper?>>(CachedRequestList, stored =>
            {
                DataWrapper[] loaded = [.. stored.Select(DataWrapper.Reload).OfType<DataWrapper>()];
                waiting.EnqueueAll(loaded);
                VeskorLogUtils.Info($"Unsent requests Load success : {loaded.Length} requests", LogColors.Analytics);
            });
            VeskorData.Instance.Delete(CachedRequestList);
        }
    }

    private static List<DataWrapper> StoredEnvelopes() =>
        VeskorData.Instance.GetOrDefault<List<DataWrapper>>(CachedRequestList, []);

    // The envelope arrived after a stop had stored it, so a copy is in the store or back in the queue.
    private void DropCopiesOf(DataWrapper delivered)
    {
        waiting.Remove(IsCopy);
        var stored = StoredEnvelopes();
        if (stored.RemoveAll(IsCopy) > 0)
            VeskorData.Instance.Save(CachedRequestList, stored);

        bool IsCopy(DataWrapper other) => other.URL == delivered.URL && other.Data == delivered.Data;
    }
}
