/*
 * Builds the report of one stretch of play, checking its length before filling the fields that are
 * sent. The session id comes from state shared across the launch, backed by a counter in the SDK's
 * store.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A stretch of play. All of a launch's session reports carry the same id.</summary>
public sealed record DwhSessionLog : DwhMessage
{
    /// <summary>
    /// Renaming this key would restart the session ids at 1.
    /// </summary>
    private const string SessionCountKey = "Session_Count";
    private const int ShortestSession = 5;

    [JsonPropertyName("sessionTime")] public readonly int SessionTime;
    [JsonPropertyName("gameMode")] public readonly string GameMode;
    [JsonPropertyName("level")] public readonly int Level;
    [JsonPropertyName("sessionId")] public readonly int SessionId;

    public DwhSessionLog(int maxPassedLevel, int sessionTime, string gameMode)
    {
        Require(sessionTime >= ShortestSession, "Session time must be greater than 5");
        Require(sessionTime <= TwoDaysInSeconds, "Session time too large");
        (SessionTime, GameMode, Level) = (sessionTime, gameMode, maxPassedLevel);
        SessionId = Runtime.State<LaunchSession>().Id;
    }

    public DwhSessionLog(long maxPassedLevel, long sessionTime, string gameMode)
        : this((int)maxPassedLevel, (int)sessionTime, gameMode)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Session);

    private sealed class LaunchSession
    {
        /// <summary>
        /// Raised once when this object is created, not for each report: a stored 7 gives every
        /// report sharing it id 8.
        /// </summary>
        public readonly int Id = Store.Increment(SessionCountKey);
    }
}
