namespace Veskor;

public sealed partial class DWHLog
{
    // What the envelopes kept until delivery take of the store's file: those parked, in flight and waiting.
    private long unsentLength;
    private int droppedOverBound;
    private int droppedForRoom;

    /// <summary>The ids of the undelivered reports at that path, for a count that must resume above them.</summary>
    internal List<int> IdsOf(string? path)
    {
        List<DataWrapper> unsent;
        lock (handover)
            unsent = [.. parked, .. inFlight, .. waiting.ToListInstance()];
        return [.. unsent.Where(envelope => Warehouse.PathOf(envelope.URL) == path)
            .Select(envelope => envelope.ApiId()).OfType<int>()];
    }

    /// <summary>
    /// Queues a report to be kept until delivered. The oldest are dropped first to make room: no more are kept than
    /// the queue holds, or than the file can hold and still be read back.
    /// </summary>
    private void Keep(DataWrapper envelope)
    {
        lock (handover)
        {
            Trim(adding: envelope.StoredLength);
            _ = waiting.Enqueue(envelope);
            unsentLength += envelope.StoredLength;
        }
    }

    /// <summary>Drops the oldest kept envelopes, never one in flight, until one more of that length fits.</summary>
    private void Trim(int? adding = null)
    {
        int extra = adding == null ? 0 : 1;
        while (parked.Count + inFlight.Count + waiting.Count + extra > QueueBound + 1
            || unsentLength + (adding ?? 0) > SizeBounds.StoredReportsBytes)
        {
            bool overBound = parked.Count + inFlight.Count + waiting.Count + extra > QueueBound + 1;
            DataWrapper? oldest = parked is [var first, ..] ? first : waiting.Dequeue();
            if (oldest == null)
                return;

            parked.Remove(oldest);
            unsentLength -= oldest.StoredLength;
            Interlocked.Increment(ref overBound ? ref droppedOverBound : ref droppedForRoom);
        }
    }

    /// <summary>Says once, at a stop, how many reports were dropped since the last.</summary>
    private void ReportDrops()
    {
        if (Interlocked.Exchange(ref droppedOverBound, 0) is > 0 and int overBound)
        {
            VeskorLogUtils.Warning(
                $"Dropped {overBound} reports, the oldest, beyond the queue's bound of {QueueBound + 1}",
                LogColors.Analytics);
        }

        if (Interlocked.Exchange(ref droppedForRoom, 0) is > 0 and int forRoom)
        {
            VeskorLogUtils.Warning(
                $"Left out {forRoom} unsent reports for which the store has no room", LogColors.Analytics);
        }
    }
}
