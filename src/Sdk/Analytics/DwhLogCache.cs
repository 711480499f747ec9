namespace Veskor;

/// <summary>The log for the time before the SDK is ready: records each call and replays it afterwards.</summary>
public sealed class DwhLogCache : LogBase
{
    // Before the live log stores its queue.
    private const int StopPriority = 1;

    // How long the start may keep recorded calls waiting, after which they are made into reports without it, so that
    // a kill costs them no more than any other report. A start takes a second or two, unless the A/B gateway is
    // silent: then it can wait for up to 100 seconds.
    private static readonly TimeSpan PatienceWithStart = 2 * DWHLog.FlushPeriod;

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

    /// <summary>
    /// Replays the recorded calls in order once the SDK is ready. When it has kept them waiting too long, they are
    /// made into reports without it, and so is every call after them.
    /// </summary>
    public void Flush()
    {
        var calls = Calls;
        if (!VeskorMain.InitComplete && Interlocked.Read(ref calls.FirstMillis) is > 0 and long first
            && VeskorTimeUtils.CurrentTimeMillis() - first >= PatienceWithStart.TotalMilliseconds)
        {
            calls.AheadOfStart = true;
            MakeAheadOfStart();
        }

        ReplayPending();
    }

    /// <summary>At a stop the SDK may still be waiting for the A/B gateway, and the recorded calls cannot.</summary>
    private static void FlushAtStop()
    {
        if (VeskorMain.InitComplete)
            ReplayPending();
        else
            MakeAheadOfStart();

        if (Interlocked.Exchange(ref Calls.Dropped, 0) is > 0 and int dropped)
        {
            VeskorLogUtils.Warning(
                $"Dropped {dropped} reports made before the start, the oldest, "
                + $"beyond the bound of {DWHLog.QueueBound + 1}",
                LogColors.Analytics);
        }
    }

    /// <summary>
    /// Makes the recorded calls into reports at once, with what is known by now, so that they are stored with the
    /// unsent ones rather than lost should the launch end.
    /// </summary>
    private static void MakeAheadOfStart()
    {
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

    private static void Record(string function, object?[] shownArguments, Action<ILog> replay)
    {
        PrintCacheRequest(function, shownArguments);
        var calls = Calls;
        _ = Interlocked.CompareExchange(ref calls.FirstMillis, VeskorTimeUtils.CurrentTimeMillis(), 0);
        Interlocked.Add(ref calls.Dropped, calls.Requests.Enqueue(replay));
        if (calls.AheadOfStart && !VeskorMain.InitComplete)
            MakeAheadOfStart();
    }

    private sealed class Recorded
    {
        public readonly LimitQueue<Action<ILog>> Requests = new(DWHLog.QueueBound);
        public readonly Lock Replaying = new();

        /// <summary>When the first call was recorded, in unix milliseconds; 0 before.</summary>
        public long FirstMillis;

        public int Dropped;
        public volatile bool AheadOfStart;
    }
}
