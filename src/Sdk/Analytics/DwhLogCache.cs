namespace Veskor;

/// <summary>The log for the time before the SDK is ready: records each call and replays it afterwards.</summary>
public sealed class DwhLogCache : LogBase
{
    // Before the live log stores its queue.
    private const int StopPriority = 1;

    public DwhLogCache()
    {
        VeskorSceneObjectUtils.OnGameStop<DwhLogCache>(StopPriority, FlushAtStop, againAtQuit: true);
        VeskorThreadUtils.Schedule(Flush, DWHLog.FlushPeriod);
    }

    public static DwhLogCache Instance => Runtime.State<DwhLogCache>();

    // Apart from the cache itself, so that the live log can look into it without starting the cache's schedule.
    private static Recorded Calls => Runtime.State<Recorded>();

    public static void PrintCacheRequest(string function, params object?[] args)
    {
        if (VeskorLogUtils.IsHeard)
            VeskorLogUtils.Info($"DwhLogCache => {function} {RecordJson.Write(args)}", LogColors.Analytics);
    }

    /// <summary>Replays the recorded calls in order; does nothing until the SDK is ready.</summary>
    public void Flush() => ReplayPending();

    /// <summary>
    /// At a stop the SDK may still be waiting for the A/B gateway, for up to 100 seconds. The recorded calls are then
    /// made into reports at once, with what is known by now, so that they are stored with the unsent ones rather than
    /// lost should the launch end.
    /// </summary>
    private static void FlushAtStop()
    {
        if (VeskorMain.InitComplete)
        {
            ReplayPending();
            return;
        }

        var calls = Calls;
        lock (calls.Replaying)
        {
            DwhMessage.VeskorMessageInit.FillAheadOfStart();
            while (calls.Requests.Dequeue() is { } replay)
                Replay(replay, DWHLog.Instance);
        }
    }

    /// <summary>
    /// Replays what is still recorded, so that a report made once the SDK is ready never overtakes an earlier one.
    /// A replayed call comes back here on its way into the live log, and must not replay the calls after it.
    /// </summary>
    internal static void ReplayPending()
    {
        var calls = Calls;
        if (calls.Replaying.IsHeldByCurrentThread)
            return;

        lock (calls.Replaying)
        {
            while (VeskorMain.InitComplete && calls.Requests.Dequeue() is { } replay)
                Replay(replay, DWHLog.Log);
        }
    }

    private static void Replay(Action<ILog> replay, ILog log)
    {
        try
        {
            replay(log);
        }
        catch (Exception exception)
        {
            VeskorLogUtils.Error(exception, LogColors.Analytics);
        }
    }

    public override void ActionLog(string from, string to, int time, int priority) => Record(
        nameof(ActionLog), [from, to, time, priority], log => log.ActionLog(from, to, time, priority));

    public override void AdsLog(int maxPassedLevel, AdType type, string adWhere) => Record(
        nameof(AdsLog), [maxPassedLevel, type, adWhere], log => log.AdsLog(maxPassedLevel, type, adWhere));

    public override void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority) => Record(
        nameof(FunnelLog),
        [maxPassedLevel, funnelName, action, priority],
        log => log.FunnelLog(maxPassedLevel, funnelName, action, priority));

    public override void InAppLog(
        int maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where) => Record(
        nameof(InAppLog),
        [maxPassedLevel, productId, currencyCode, price, transactionId, DataWrapper.Mask, where],
        log => log.InAppLog(maxPassedLevel, productId, currencyCode, price, transactionId, purchaseToken, where));

    public override void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) => Record(
        nameof(LevelLog),
        [level, duration, wave, difficulty, status],
        log => log.LevelLog(level, duration, wave, difficulty, status));

    public override void PropertyLog(int maxPassedLevel, string name, string value, int priority) => Record(
        nameof(PropertyLog),
        [maxPassedLevel, name, value, priority],
        log => log.PropertyLog(maxPassedLevel, name, value, priority));

    public override void ResourceLog(
        int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount) => Record(
        nameof(ResourceLog),
        [maxPassedLevel, flowType, itemType, itemId, currency, amount],
        log => log.ResourceLog(maxPassedLevel, flowType, itemType, itemId, currency, amount));

    public override void SessionLog(int maxPassedLevel, int sessionTime, string gameMod) => Record(
        nameof(SessionLog),
        [maxPassedLevel, sessionTime, gameMod],
        log => log.SessionLog(maxPassedLevel, sessionTime, gameMod));

    private void Record(string function, object?[] shownArguments, Action<ILog> replay)
    {
        PrintCacheRequest(function, shownArguments);
        Calls.Requests.Enqueue(replay);
    }

    private sealed class Recorded
    {
        public readonly LimitQueue<Action<ILog>> Requests = new(DWHLog.QueueBound);
        public readonly Lock Replaying = new();
    }
}
