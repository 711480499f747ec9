/*
 * Logs map unlocks, early level-ups and first results, and lets the number of days since the
 * player began decide what is sent. Day is worked out anew on each read.
 */
namespace Whirran.Services;

// Events that depend on how many days ago the player began.
public sealed partial class AnalyticService
{
    private const int DaysWithOwnMapEvent = 4;
    private const int LastFirstDayLevel = 10;

    /// <summary>
    /// Rounds down, so 1.9 days count as day 1, and day 0 lasts until a full day has passed.
    /// </summary>
    private static int Day => (int)Math.Floor(UserDataService.Instance.DayUserPlayed);

    public void UnlockMapEvent(string mapId)
    {
        var (name, dayPrefix) = mapId switch
        {
            "Emberjaws" => (TrackingName.Unlock_map1, TrackingName.unlock_map1_d),
            "Spacecraft" => (TrackingName.Unlock_map2, TrackingName.unlock_map2_d),
            _ => default((string?, string?)),
        };
        if (name == null)
            return;

        int day = Day;
        LogEvent(name, new() { [TrackingValue.day] = (double)day }, ANALYTIC_MODULE.SERVICE_ATTRIBUTION);
        // Days 0 to 3 add a second event with the day in its name: on day 2 it is the prefix
        // followed by 2.
        if (day < DaysWithOwnMapEvent)
            LogEvent(dayPrefix + Text(day), null, ANALYTIC_MODULE.SERVICE_ATTRIBUTION);
    }

    public void LogEventLevelUpD0(int level)
    {
        if (level <= LastFirstDayLevel && Day == 0)
            LogEvent($"Progression_leve{level}_on_D0");
    }

    public void LogEventGameResult(bool win)
    {
        string key = win ? StoredSettingKeys.Day0FirstWin : StoredSettingKeys.Day0FirstLose;
        // Wins and losses have separate flags, so day 0 can send one of each.
        if (Day != 0 || StoredSettingsHelper.GetInt(key) != 0)
            return;

        LogEvent(win ? TrackingName.First_game_win_on_D0 : TrackingName.First_game_lose_on_D0);
        StoredSettingsHelper.SetInt(key, 1);
        StoredSettingsHelper.Save();
    }
}
