/*
 * Mirrors ILog without the maxPassedLevel parameters, which DwhSimplifyLog fills in from
 * AnalyticData.MaxLevel before it calls the cache.
 */
namespace Veskor;

/// <summary>The reports of <see cref="ILog"/>, for a game that leaves the player's level to the SDK.</summary>
public interface ISimplifyLog
{
    void ActionLog(string from, string to, int time, int priority);

    void ActionLog(string from, string to, TimeSpan time, int priority);

    void AdsLog(AdType type, string adWhere);

    void FunnelLog(string funnelName, string action, int priority);

    void InAppLog(
        string productId, string currencyCode, string price, string transactionId, string? purchaseToken, string where);

    /// <summary>
    /// Still takes a level, because this is the one that ended and may differ from the highest one
    /// seen.
    /// </summary>
    void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status);

    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);

    void PropertyLog(string name, string value, int priority);

    void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount);

    /// <summary>
    /// Carries the highest level seen, whereas the ILog overload with these parameters reports 0.
    /// </summary>
    void SessionLog(int sessionTime, string gameMod);

    void SessionLog(TimeSpan sessionTime, string gameMod);
}
