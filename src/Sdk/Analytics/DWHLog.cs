namespace Veskor;

/// <summary>The live log: validates each report and queues it for the data warehouse. Thread-safe.</summary>
public sealed partial class DWHLog : LogBase, IVeskorInit
{
    internal const int QueueBound = 100;

    // After the counters and the cache have added their reports, and before the store is written.
    private const int StopPriority = 2;

    internal static readonly TimeSpan FlushPeriod = TimeSpan.FromSeconds(5);

    public DWHLog()
    {
        // Loading takes the reports out of the store, so the hook that puts them back cannot wait for Init.
        VeskorSceneObjectUtils.OnGameStop<DWHLog>(StopPriority, SaveRequest, againAtQuit: true);
        VeskorSceneObjectUtils.OnGameContinue<DWHLog>(0, LoadRequests);
        LoadRequests();
        VeskorData.Instance.Mirror(CachedRequestList, Unsent);
    }

    public static ILog Log => Checked;

    /// <summary>Reports that are kept, across launches too, until they have been delivered.</summary>
    public static LimitQueue<DataWrapper> WaitingQueue => Instance.waiting;

    /// <summary>Resource reports, which get one attempt.</summary>
    public static LimitQueue<DataWrapper> NoWaitingQueue => Instance.noWaiting;

    internal static DWHLog Instance => Runtime.State<DWHLog>();

    private static DWHLog Checked
    {
        get
        {
            if (!VeskorMain.InitComplete)
            {
                VeskorLogUtils.Warning(
                    "Veskor SDK initialization incomplete, "
                    + "please check the value of VeskorMain.InitComplete before calling!!!",
                    LogColors.Analytics);
            }

            return Instance;
        }
    }

    public int GetPriority() => ModuleOrder.LiveLog;

    public bool InitInMainThread() => false;

    public void Init()
    {
        VeskorThreadUtils.Schedule(FlushWaitQueue, FlushPeriod);
        VeskorThreadUtils.Schedule(FlushNoWaitQueue, FlushPeriod);
    }

    public override void ActionLog(string from, string to, int time, int priority) =>
        Queue(() => new DwhActionLog(from, to, time, priority), VeskorLogUtils.Error);

    public override void AdsLog(int maxPassedLevel, AdType type, string adWhere) =>
        Queue(() => new DwhAdsLog(maxPassedLevel, type, adWhere), VeskorLogUtils.Error);

    public override void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority) =>
        Queue(() => new DwhFunnelLog(funnelName, action, priority, maxPassedLevel), VeskorLogUtils.Warning);

    public override void InAppLog(
        int maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where) =>
        Queue(
            () => new DwhInAppLog(maxPassedLevel, productId, currencyCode, price, transactionId, purchaseToken, where),
            VeskorLogUtils.Warning);

    public override void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) =>
        Queue(() => new DwhLevelLog(level, duration, wave, difficulty, status), VeskorLogUtils.Warning);

    public override void PropertyLog(int maxPassedLevel, string name, string value, int priority) =>
        Queue(() => new DwhPropertyLog(name, value, priority), VeskorLogUtils.Warning);

    public override void ResourceLog(
        int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        ResourceCounter.Instance.Summarize(maxPassedLevel, flowType, itemType, itemId, currency, amount);

    public override void SessionLog(int maxPassedLevel, int sessionTime, string gameMod) =>
        Queue(() => new DwhSessionLog(maxPassedLevel, sessionTime, gameMod), VeskorLogUtils.Warning);

    /// <param name="once">For resource reports, which get one attempt and are never stored.</param>
    private void Queue(Func<DwhMessage> build, Action<object, string> logRefusal, bool once = false)
    {
        DwhLogCache.ReplayPending();
        try
        {
            var envelope = build().Wrap();
            if (envelope.Data.Length > SizeBounds.EnvelopeChars)
            {
                VeskorLogUtils.Warning($"Refused a report of {envelope.Data.Length} characters", LogColors.Analytics);
                return;
            }

            if (once)
                Interlocked.Add(ref droppedOverBound, noWaiting.Enqueue(envelope));
            else
                Keep(envelope);
            VeskorData.Instance.Changed();
        }
        catch (DwhMessageException refusal)
        {
            logRefusal(refusal, LogColors.Analytics);
        }
    }

    /// <summary>The base of the SDK's own counters, which report things that a game cannot.</summary>
    public abstract class InternalLogManager
    {
        protected static void RetentionLog(int day, DateTime localDate) =>
            Checked.Queue(() => new DwhRetentionLog(day, localDate), VeskorLogUtils.Error);

        protected static void ResourceLog(
            int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount) =>
            Checked.Queue(
                () => new DwhResourceLog(maxPassedLevel, flowType, itemType, itemId, currency, amount),
                VeskorLogUtils.Error,
                once: true);
    }
}
