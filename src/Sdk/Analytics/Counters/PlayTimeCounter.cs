namespace Veskor;

/// <summary>Reports the length of each stretch of play when the game stops: at once, and only once.</summary>
public sealed class PlayTimeCounter : IVeskorInit
{
    private const string TotalTimeKey = "USER_TOTAL_TIME";

    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(2);

    private long startTime;

    public int GetPriority() => ModuleOrder.ConfigAndCounters;

    public bool InitInMainThread() => false;

    public void Init()
    {
        Restart();
        VeskorSceneObjectUtils.OnGameStop<PlayTimeCounter>(0, SaveTotalTime);
        VeskorSceneObjectUtils.OnGameContinue<PlayTimeCounter>(0, Restart);
    }

    public void SaveTotalTime()
    {
        long seconds = VeskorTimeUtils.CurrentTimeSec() - startTime;
        WarnOnFailure(() =>
        {
            // Made on this thread, so that the ids it uses up are in the store before a later hook writes that.
            var envelope = new DwhSessionLog(AnalyticData.MaxLevel, seconds, TotalTimeKey).Wrap();
            VeskorSceneObjectUtils.StartThread(() => WarnOnFailure(envelope.Send), PatienceAtQuit);
        });
        VeskorLogUtils.Info($"Current session time : {seconds}", LogColors.Analytics);
    }

    private static void WarnOnFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            VeskorLogUtils.Warning(exception.Message, LogColors.Analytics);
        }
    }

    private void Restart() => startTime = VeskorTimeUtils.CurrentTimeSec();
}
