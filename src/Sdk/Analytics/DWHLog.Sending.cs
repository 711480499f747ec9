using Veskor.Exceptions;

namespace Veskor;

public sealed partial class DWHLog
{
    private const int ToleratedFailures = 2;

    private static readonly TimeSpan PauseBetweenSends = TimeSpan.FromMilliseconds(200);

    private readonly LimitQueue<DataWrapper> waiting = new(QueueBound);
    private readonly LimitQueue<DataWrapper> noWaiting = new(QueueBound);

    // Held while an envelope moves between the queue, the sender and the store, so that a stop always finds it.
    private readonly Lock handover = new();
    private readonly List<DataWrapper> inFlight = [];

    private volatile bool heldBack;

    /// <summary>Blocks while it sends. An envelope that fails is kept, but not tried again until reloaded.</summary>
    public void FlushWaitQueue()
    {
        if (waiting.Count is > 0 and int count)
            VeskorLogUtils.Info($"{count} requests is waiting in the main execute queue", LogColors.Analytics);

        int failures = 0;
        while (failures <= ToleratedFailures && TakeNext() is { } envelope)
        {
            if (envelope.Sent)
            {
                PutBack(envelope);
            }
            else if (TrySend(envelope) is { } failure)
            {
                if (failure is StoreBehindException)
                {
                    HoldBack(envelope, failure, waiting);
                    return;
                }

                LogFailure(envelope, failure, ++failures);
                envelope.OnSendFail();
                PutBack(envelope);
            }
            else
            {
                failures = 0;
                Forget(envelope);
            }

            VeskorTimeUtils.Sleep(PauseBetweenSends);
        }

        if (failures > ToleratedFailures)
            VeskorLogUtils.Warning("The connection to server is unstable", LogColors.Analytics);
    }

    /// <summary>
    /// Sends the report at once, on a thread of its own that quitting waits for up to the patience. Until it has
    /// arrived it is kept and stored like any other, and when it fails it waits in the queue.
    /// </summary>
    internal void SendAtOnce(DataWrapper envelope, TimeSpan patienceAtQuit)
    {
        lock (handover)
        {
            inFlight.Add(envelope);
            unsentLength += envelope.StoredLength;
            Trim();
        }

        VeskorData.Instance.Changed();
        VeskorSceneObjectUtils.StartThread(
            () =>
            {
                if (TrySend(envelope) is not { } failure)
                {
                    Forget(envelope);
                    return;
                }

                VeskorLogUtils.Warning(failure.Message, LogColors.Analytics);
                if (failure is not StoreBehindException)
                    envelope.OnSendFail();
                PutBack(envelope);
            },
            patienceAtQuit);
    }

    public void FlushNoWaitQueue()
    {
        while (noWaiting.Dequeue() is { } envelope)
        {
            if (TrySend(envelope) is not { } failure)
                continue;

            if (failure is StoreBehindException)
            {
                HoldBack(envelope, failure, noWaiting);
                return;
            }

            VeskorLogUtils.Warning(failure, LogColors.Analytics);
        }
    }

    private static Exception? TrySend(DataWrapper envelope)
    {
        try
        {
            envelope.Send();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private static void LogFailure(DataWrapper envelope, Exception failure, int failures)
    {
        if (failure is OperationCanceledException or HttpRequestException { StatusCode: null })
            VeskorLogUtils.Warning($"Sending message to server fail count {failures}", LogColors.Analytics);
        else
            VeskorLogUtils.Error(envelope.Masked(failure.ToString()), LogColors.Analytics);
    }

    private DataWrapper? TakeNext()
    {
        lock (handover)
        {
            if (!waiting.Contains(envelope => !envelope.Sent) || waiting.Dequeue() is not { } envelope)
                return null;

            inFlight.Add(envelope);
            return envelope;
        }
    }

    private void PutBack(DataWrapper envelope)
    {
        lock (handover)
        {
            // Otherwise a stop has stored it meanwhile.
            if (!inFlight.Remove(envelope))
                return;

            if (envelope.IsLegal())
                waiting.Enqueue(envelope);
            else
                unsentLength -= envelope.StoredLength;
        }
    }

    // Not a failure of the report: it goes back where it was, and waits for a later run to find the disk willing.
    private void HoldBack(DataWrapper envelope, Exception reason, LimitQueue<DataWrapper> queue)
    {
        lock (handover)
        {
            if (queue != waiting || inFlight.Remove(envelope))
                queue.Return(envelope);
        }

        if (!heldBack)
            VeskorLogUtils.Warning($"{reason.Message}: reports wait until it can be written", LogColors.Analytics);
        heldBack = true;
    }

    // Written at once, on the sending thread: a kill before a later write would have the report sent again.
    private void Forget(DataWrapper delivered)
    {
        heldBack = false;
        var store = VeskorData.Instance;
        lock (handover)
        {
            if (inFlight.Remove(delivered))
                unsentLength -= delivered.StoredLength;
            else
                DropCopiesOf(delivered);
            store.Changed();
        }

        _ = store.WriteThrough(store.Version);
    }
}
