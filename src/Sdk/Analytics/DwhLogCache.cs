namespace Veskor;

/// <summary>The log for the time before the SDK is ready: records each call and replays it afterwards.</summary>
public sealed class DwhLogCache : LogBase
{
    // Before the live log stores its queue.
    private const int StopPriority = 1;

    private readonly LimitQueue<Action<ILog>> logRequests = new(DWHLog.QueueBound);
    private readonly Lock replaying = new();

    public DwhLogCache()
    {
        VeskorSceneObjectUtils.OnGameStop<DwhLogCache>(StopPriority, Flush, againAtQuit: true);
        VeskorThreadUtils.Schedule(Flush, DWHLog.FlushPeriod);
    }

    public static DwhLogCache Instance => Runtime.State<DwhLogCache>();

    public static void PrintCacheRequest(string function, params object?[] args)
    {
        if (VeskorLogUtils.IsHeard)
            VeskorLogUtils.Info($"DwhLogCache => {function} {RecordJson.Write(args)}", LogColors.Analytics);
    }

    /// <summary>Replays the recorded calls in order; does nothing until the SDK is ready.</summary>
    public void Flush()
    {
        lock (replaying)
        {
            while (VeskorMain.InitComplete && logRequests.Dequeue() is { } replay)
            {
                try
                {
                    replay(DWHLog.Log);
                }
                catch (Exception exception)
                {
                    VeskorLogUtils.Error(exception, LogColors.Analytics);
                }
            }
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
        logRequests.Enqueue(replay);
    }
}
