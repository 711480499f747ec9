using System.Runtime.InteropServices;
using System.Text.Json;

namespace Veskor;

public sealed partial class DWHLog
{
    private const string CachedRequestList = "Request_Queue";
    private const string DroppedEntry = "Dropped a stored request that is not a report: ";
    private const int ShownLength = 100;

    // Stored at a stop and not yet loaded back by a return. The file holds them with the others.
    private readonly List<DataWrapper> parked = [];
    private bool stoppedSinceLoad;

    /// <summary>Moves every undelivered envelope into the store, behind those that are already there.</summary>
    public void SaveRequest()
    {
        lock (handover)
        {
            parked.AddRange(inFlight);
            inFlight.Clear();
            parked.AddRange(waiting.DequeueAll());
            stoppedSinceLoad = true;
            VeskorLogUtils.Info($"Unsent requests Save success : {parked.Count} requests", LogColors.Analytics);
            ReportDrops();
        }

        VeskorData.Instance.Changed();
    }

    /// <summary>Moves the stored envelopes back into the queue, each with a fresh attempt.</summary>
    public void LoadRequests()
    {
        lock (handover)
        {
            var stored = StoredEnvelopes();
            if (stored != null || stoppedSinceLoad)
            {
                List<DataWrapper> loaded = [.. parked.Select(envelope => envelope.Reloaded()), .. stored ?? []];
                foreach (var envelope in stored ?? [])
                    unsentLength += envelope.StoredLength;
                parked.Clear();
                Interlocked.Add(ref droppedOverBound, waiting.EnqueueAll(CollectionsMarshal.AsSpan(loaded)));
                VeskorLogUtils.Info($"Unsent requests Load success : {loaded.Count} requests", LogColors.Analytics);
                Trim();
            }

            stoppedSinceLoad = false;
            VeskorData.Instance.Delete(CachedRequestList);
        }
    }

    /// <summary>
    /// Every envelope not yet delivered, oldest first, as the file is to hold them. Reading them changes nothing:
    /// what the file has no room for was left out when it was queued.
    /// </summary>
    private List<DataWrapper> Unsent()
    {
        lock (handover)
            return [.. parked, .. inFlight, .. waiting.ToListInstance()];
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
        foreach (var copy in parked.Where(IsCopy).Concat(waiting.ToListInstance().Where(IsCopy)))
            unsentLength -= copy.StoredLength;
        parked.RemoveAll(IsCopy);
        waiting.Remove(IsCopy);

        bool IsCopy(DataWrapper other) => other.URL == delivered.URL && other.Data == delivered.Data;
    }
}
