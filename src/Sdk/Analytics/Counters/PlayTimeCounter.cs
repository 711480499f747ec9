namespace Veskor;

/// <summary>
/// Reports the length of each stretch of play when the game stops: at once, and kept until it has arrived.
/// </summary>
public sealed class PlayTimeCounter : IVeskorInit
{
    private const string TotalTimeKey = "USER_TOTAL_TIME";

    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(2);

    private long startTime;

    /// <summary>
    /// Play is timed from the SDK's start, and not from this module's turn, which a silent A/B gateway can put off
    /// until the launch has ended.
    /// </summary>
    public PlayTimeCounter()
    {
        Restart();
        VeskorSceneObjectUtils.OnGameStop<PlayTimeCounter>(0, SaveTotalTime);
        VeskorSceneObjectUtils.OnGameContinue<PlayTimeCounter>(0, Restart);
    }

    public int GetPriority() => ModuleOrder.ConfigAndCounters;

    public bool InitInMainThread() => false;

    /// <summary>Nothing is left to do: the counter runs from its making.</summary>
    public void Init()
    {
    }

    public void SaveTotalTime()
    {
        long seconds = VeskorTimeUtils.CurrentTimeSec() - startTime;
        try
        {
            // A start that waits on the A/B gateway has not filled them in yet.
            DwhMessage.VeskorMessageInit.FillAheadOfStart();

            // Made on this thread, so that the ids it uses up are in the store before a later hook writes that.
            var envelope = new DwhSessionLog(AnalyticData.MaxLevel, seconds, TotalTimeKey).Wrap();
            DWHLog.Instance.SendAtOnce(envelope, PatienceAtQuit);
        }
        catch (DwhMessageException refusal)
        {
            VeskorLogUtils.Warning(refusal.Message, LogColors.Analytics);
        }

        VeskorLogUtils.Info($"Current session time : {seconds}", LogColors.Analytics);
    }

    private void Restart() => startTime = VeskorTimeUtils.CurrentTimeSec();
}
