/*
 * Checks its arguments before it sets a field, so a refused action ends in an exception and never
 * reaches Wrap, where a report takes its id.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>The player went from one place to another, after that many seconds.</summary>
public sealed record DwhActionLog : DwhMessage
{
    [JsonPropertyName("aFrom")] public readonly string From;
    [JsonPropertyName("aTo")] public readonly string To;
    [JsonPropertyName("aTime")] public readonly int Time;
    [JsonPropertyName("priority")] public readonly int Priority;

    public DwhActionLog(string from, string to, int time, int priority)
    {
        Require(priority >= 0, "Action priority must not be negative");
        // Null is refused like a text that is too short; 2 to 50 characters pass.
        RequireLength(from, longest: 50, "Action Log from");
        RequireLength(to, longest: 50, "Action Log to");
        // Exactly two days, 172800 seconds, still passes; 172801 is refused.
        Require(time <= TwoDaysInSeconds, "Action time too large");
        (From, To, Time, Priority) = (from, to, time, priority);
    }

    public DwhActionLog(string from, string to, long time, long priority)
        : this(from, to, (int)time, (int)priority)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Action);
}
