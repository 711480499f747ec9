/*
 * Lets one recorded call run against whichever log is at hand: DwhLogCache implements these
 * methods by storing each call as an action on an ILog, and replays it later into another one.
 */
namespace Veskor;

/// <summary>The reports that a game can make. Times are in seconds; an invalid report is logged and dropped.</summary>
public interface ILog
{
    void ActionLog(string from, string to, int time, int priority);

    void ActionLog(string from, string to, TimeSpan time, int priority);

    void AdsLog(int maxPassedLevel, AdType type, string adWhere);

    /// <summary>
    /// Steps count up from 0, and step 2 is refused until step 1 has been accepted.
    /// </summary>
    void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority);

    /// <summary>
    /// A null purchaseToken is reported as empty text.
    /// </summary>
    void InAppLog(
        int maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where);

    void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status);

    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);

    void PropertyLog(int maxPassedLevel, string name, string value, int priority);

    void ResourceLog(
        int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount);

    void SessionLog(int maxPassedLevel, int sessionTime, string gameMod);

    /// <summary>
    /// LogBase reports level 0 here.
    /// </summary>
    void SessionLog(int sessionTime, string gameMod);

    void SessionLog(int maxPassedLevel, TimeSpan sessionTime, string gameMod);

    void SessionLog(TimeSpan sessionTime, string gameMod);
}
