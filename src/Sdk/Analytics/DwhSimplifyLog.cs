/*
 * Forwards each call to DwhLogCache, which records it for replay into another log, and adds
 * AnalyticData.MaxLevel where the cache wants the player's level. That level is read at the moment
 * of the call, so a report replayed later still carries the level the player had then. The object
 * holds no state of its own.
 */
namespace Veskor;

/// <summary>Reports through the cache, so at any time, with the highest level seen as the player's level.</summary>
public sealed class DwhSimplifyLog : ISimplifyLog
{
    public static DwhSimplifyLog Instance { get; } = new();

    /// <summary>
    /// Looked up on each call, so this static object never holds on to one cache.
    /// </summary>
    private static DwhLogCache Cache => DwhLogCache.Instance;

    private static int Level => AnalyticData.MaxLevel;

    public void ActionLog(string from, string to, int time, int priority) => Cache.ActionLog(from, to, time, priority);

    public void ActionLog(string from, string to, TimeSpan time, int priority) =>
        Cache.ActionLog(from, to, time, priority);

    public void AdsLog(AdType type, string adWhere) => Cache.AdsLog(Level, type, adWhere);

    public void FunnelLog(string funnelName, string action, int priority) =>
        Cache.FunnelLog(Level, funnelName, action, priority);

    public void InAppLog(
        string productId, string currencyCode, string price, string transactionId, string? purchaseToken,
        string where) => Cache.InAppLog(Level, productId, currencyCode, price, transactionId, purchaseToken, where);

    /// <summary>
    /// Passes the level that ended, not MaxLevel; the DwhLevelLog constructor raises MaxLevel when
    /// this level is higher.
    /// </summary>
    public void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) =>
        Cache.LevelLog(level, duration, wave, difficulty, status);

    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status) =>
        Cache.LevelLog(level, duration, wave, difficulty, status);

    public void PropertyLog(string name, string value, int priority) => Cache.PropertyLog(Level, name, value, priority);

    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        Cache.ResourceLog(Level, flowType, itemType, itemId, currency, amount);

    public void SessionLog(int sessionTime, string gameMod) => Cache.SessionLog(Level, sessionTime, gameMod);

    /// <summary>
    /// LogBase cuts the TimeSpan to whole seconds before the cache records the call.
    /// </summary>
    public void SessionLog(TimeSpan sessionTime, string gameMod) => Cache.SessionLog(Level, sessionTime, gameMod);
}
