namespace Veskor;

/// <summary>Counts the calendar days since the first launch, and reports the first launch of each day.</summary>
public sealed class RetentionCounter : DWHLog.InternalLogManager, IVeskorInit
{
    private const string LatestLoginDateKey = "LATEST_DATE";

    /// <summary>0 on the first day; fixed for the launch once counted at start-up, and counted anew before.</summary>
    public static int Retention =>
        State.Counted ? State.Retention : DaysSinceFirstLogin(VeskorTimeUtils.Clock.GetLocalNow());

    /// <summary>Whether this launch is the first of its day.</summary>
    public static bool RetentionChanged => State.Changed;

    public static DateTime FirstLoginDate => VeskorTimeUtils.LocalDate(VeskorInfoUtils.FirstLogInDateTime);

    private static Count State => Runtime.State<Count>();

    public int GetPriority() => ModuleOrder.ConfigAndCounters;

    public bool InitInMainThread() => false;

    public void Init()
    {
        VeskorData.Instance.Compute<DateTimeOffset>(LatestLoginDateKey, CountDays, ifAbsent: () =>
        {
            State.Retention = 0;
            BeginDay(VeskorTimeUtils.LocalMidnight(FirstLoginDate));
        });
        State.Counted = true;
    }

    private static int DaysSinceFirstLogin(DateTimeOffset now) => Math.Max(0, (now.Date - FirstLoginDate).Days);

    private static void CountDays(DateTimeOffset latestLogin)
    {
        var now = VeskorTimeUtils.Clock.GetLocalNow();
        State.Retention = DaysSinceFirstLogin(now);
        if (now.Date > VeskorTimeUtils.LocalDate(latestLogin))
            BeginDay(now);
    }

    private static void BeginDay(DateTimeOffset login)
    {
        State.Changed = true;
        VeskorData.Instance.Save(LatestLoginDateKey, login);
        VeskorSceneObjectUtils.DoRoutine(WaitAndSend());

        // The day is stored as counted, so a quit before the routine gets its turn would lose the report for good.
        VeskorSceneObjectUtils.OnGameStop<RetentionCounter>(0, SendOnce, againAtQuit: true);
    }

    private static IEnumerator<Wait> WaitAndSend()
    {
        while (!VeskorMain.InitComplete && VeskorSceneObjectUtils.ApplicationRunning)
            yield return Wait.Seconds(1);
        SendOnce();
    }

    private static void SendOnce()
    {
        if (State.Reported || (!VeskorMain.InitComplete && VeskorSceneObjectUtils.ApplicationRunning))
            return;

        State.Reported = true;
        RetentionLog(Retention, FirstLoginDate);
    }

    private sealed class Count
    {
        public int Retention;
        public bool Counted;
        public bool Changed;
        public bool Reported;
    }
}
