/*
 * Forwards game facts to the publisher's telemetry and remembers the last screen action. Telemetry
 * chooses its log on every call: DwhLogCache until VeskorMain has completed its start, DWHLog
 * after that. LogEventAction reports the step from the last action to the next with the seconds
 * between them, which OnUpdate counts.
 */
using Veskor;

namespace Whirran.Services;

// Calls to the publisher's telemetry, and the chain of screen actions.
public sealed partial class AnalyticService
{
    private const int Priority = 1;

    public string LastAction { get; private set; } = "SplashScreen";

    /// <summary>Real seconds since the last action.</summary>
    public float TimerAction { get; private set; }

    private static ILog Telemetry => VeskorMain.InitComplete ? DWHLog.Log : DwhLogCache.Instance;

    private static int LadderIndex => UserDataService.Instance.LadderIndex;

    public void LogEventAction(string next)
    {
        // Logged before the state changes, since it needs the old action and its time. The cast
        // drops the fraction, so 7.9 seconds are reported as 7, and the count restarts from 0.
        OnVeskor_ActionLog(LastAction, next, (int)TimerAction, Priority);
        (LastAction, TimerAction) = (next, 0);
    }

    public void LogEventUnlock(string id, ShopItemType type) =>
        OnVeskor_Porperty(LadderIndex, id, type.ToString(), Priority);

    public void OnVeskor_ActionLog(string from, string to, int seconds, int priority) =>
        Telemetry.ActionLog(from, to, seconds, priority);

    /// <summary>
    /// Only the text of VideoAdType gives Reward; every other text counts as Interstitial.
    /// </summary>
    public void OnVeskor_Ads(int ladderLevel, string adType, string placement) =>
        Telemetry.AdsLog(ladderLevel, adType == VideoAdType ? AdType.Reward : AdType.Interstitial, placement);

    public void OnVeskor_LevelLog(int level, int duration, int wave, string difficulty, bool win) =>
        Telemetry.LevelLog(level, duration, wave, difficulty, win ? LevelStatus.Pass : LevelStatus.Fail);

    public void OnVeskor_Session(int levelsPassed, int seconds, string gameMode) =>
        Telemetry.SessionLog(levelsPassed, seconds, gameMode);

    public void OnVeskor_Porperty(int level, string name, string value, int priority) =>
        Telemetry.PropertyLog(level, name, value, priority);

    /// <summary>The game has no currencies to report.</summary>
    public void OnVeskor_Resource() { }

    /// <summary>The game's funnels go to the analytics back-ends instead.</summary>
    public void OnVeskor_FunnelLog() { }

    /// <summary>
    /// Unscaled time keeps the count going while game time is slowed or paused.
    /// </summary>
    protected override void OnUpdate() => TimerAction += Time.UnscaledDelta;
}
