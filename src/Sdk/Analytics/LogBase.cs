/*
 * Derived logs implement only the abstract methods, which take times as whole seconds. The other
 * overloads convert their arguments and end in one of those methods, so a log such as DwhLogCache
 * handles each report once and in a single form. No state is kept here.
 */
namespace Veskor;

/// <summary>Reduces the convenience overloads of <see cref="ILog"/> to one call for each kind of report.</summary>
public abstract class LogBase : ILog
{
    public abstract void ActionLog(string from, string to, int time, int priority);

    public abstract void AdsLog(int maxPassedLevel, AdType type, string adWhere);

    public abstract void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority);

    public abstract void InAppLog(
        int maxPassedLevel, string productId, string currencyCode, string price, string transactionId,
        string? purchaseToken, string where);

    public abstract void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status);

    public abstract void PropertyLog(int maxPassedLevel, string name, string value, int priority);

    public abstract void ResourceLog(
        int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount);

    public abstract void SessionLog(int maxPassedLevel, int sessionTime, string gameMod);

    /// <summary>
    /// The cast drops the fraction, so 90.9 seconds are reported as 90.
    /// </summary>
    public void ActionLog(string from, string to, TimeSpan time, int priority) =>
        ActionLog(from, to, (int)time.TotalSeconds, priority);

    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status) =>
        LevelLog(level, (int)duration.TotalSeconds, wave, difficulty, status);

    /// <summary>
    /// Without a level the session is reported with level 0, not with the highest level seen.
    /// </summary>
    public void SessionLog(int sessionTime, string gameMod) => SessionLog(0, sessionTime, gameMod);

    public void SessionLog(int maxPassedLevel, TimeSpan sessionTime, string gameMod) =>
        SessionLog(maxPassedLevel, (int)sessionTime.TotalSeconds, gameMod);

    /// <summary>
    /// Adds level 0 first; the overload it calls then cuts the time to whole seconds.
    /// </summary>
    public void SessionLog(TimeSpan sessionTime, string gameMod) => SessionLog(0, sessionTime, gameMod);
}
