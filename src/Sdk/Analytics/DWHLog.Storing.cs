using System.Runtime.InteropServices;
using System.Text.Json;

namespace Veskor;

public sealed partial class DWHLog
{
    private const string CachedRequestList = "Request_Queue";
    private const string DroppedEntry = "Dropped a stored request that is not a report: ";
    private const int ShownLength = 100;

    /// <summary>Moves every undelivered envelope into the store, behind those that are already there.</summary>
    public void SaveRequest()
    {
        lock (handover)
        {
            var unsent = Unsent(take: true);
            inFlight.Clear();
            VeskorData.Instance.Save(CachedRequestList, unsent);
            VeskorLogUtils.Info($"Unsent requests Save success : {unsent.Count} requests", LogColors.Analytics);
        }
    }

    /// <summary>Moves the stored envelopes back into the queue, each with a fresh attempt.</summary>
    public void LoadRequests()
    {
        lock (handover)
        {
            if (StoredEnvelopes() is { } loaded)
            {
                waiting.EnqueueAll(CollectionsMarshal.AsSpan(loaded));
                VeskorLogUtils.Info($"Unsent requests Load success : {loaded.Count} requests", LogColors.Analytics);
            }

            VeskorData.Instance.Delete(CachedRequestList);
        }
    }

    /// <summary>
    /// Every envelope not yet delivered, oldest first, as the file is to hold them: no more than the queue holds, or
    /// the list would grow with every stop while the server is away.
    /// </summary>
    private List<DataWrapper> Unsent(bool take = false)
    {
        lock (handover)
        {
            var unsent = StoredEnvelopes() ?? [];
            unsent.AddRange(inFlight);
            unsent.AddRange(take ? waiting.DequeueAll() : waiting.ToListInstance());
            return FittingTheFile([.. unsent.TakeLast(QueueBound + 1)]);
        }
    }

    /// <summary>
    /// The newest of the envelopes that fit in the file, which would otherwise be too long to be read back. Those
    /// left out are dropped from the queue too, so that each is logged once.
    /// </summary>
    private List<DataWrapper> FittingTheFile(List<DataWrapper> unsent)
    {
        long room = SizeBounds.StoredReportsBytes;
        int first = unsent.Count;
        while (first > 0 && (room -= DataSaveLoad.WrittenLength(RecordJson.Write(unsent[first - 1]))) >= 0)
            first--;
        if (first == 0)
            return unsent;

        HashSet<DataWrapper> dropped = [.. unsent[..first]];
        waiting.Remove(dropped.Contains);
        VeskorLogUtils.Warning($"Left out {first} unsent reports for which the store has no room", LogColors.Analytics);
        return unsent[first..];
    }

    /// <summary>Null when none are stored, or the stored value is no list at all.</summary>
    private static List<DataWrapper>? StoredEnvelopes()
    {
        var store = VeskorData.Instance;
        if (!store.HasKey(CachedRequestList) || store.GetOrDefault<JsonElement[]?>(CachedRequestList, null) is not
            { } stored)
            return null;

        // Each entry on its own, so that one of the wrong shape costs only itself.
        List<DataWrapper> envelopes = new(stored.Length);
        foreach (var entry in stored)
        {
            if (DataWrapper.Reload(entry) is { } envelope)
                envelopes.Add(envelope);
            else
                VeskorLogUtils.Warning(DroppedEntry + Shortened(entry.GetRawText()), LogColors.Analytics);
        }

        return envelopes;
    }

    private static string Shortened(string text) => text.Length <= ShownLength ? text : text[..ShownLength] + "...";

    // The envelope arrived after a stop had stored it, so a copy is in the store or back in the queue.
    private void DropCopiesOf(DataWrapper delivered)
    {
        waiting.Remove(IsCopy);
        if (StoredEnvelopes() is { } stored && stored.RemoveAll(IsCopy) > 0)
            VeskorData.Instance.Save(CachedRequestList, stored);

        bool IsCopy(DataWrapper other) => other.URL == delivered.URL && other.Data == delivered.Data;
    }
}
