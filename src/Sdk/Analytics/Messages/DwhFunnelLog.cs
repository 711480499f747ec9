/*
 * Uses the store as the record of which steps this device has joined, under keys made of the
 * funnel's name and the step's number. Constructing the report both checks and marks the step, so
 * a second construction for the same step throws. Each step carries the day on which step 0 was
 * joined.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A step of a funnel: accepted once for each device, and only after the step before it.</summary>
public sealed record DwhFunnelLog : DwhMessage
{
    [JsonPropertyName("action")] public readonly string Action;
    [JsonPropertyName("funnelName")] public readonly string FunnelName;
    [JsonPropertyName("priority")] public readonly int Priority;
    [JsonPropertyName("funnelDay")] public readonly string FunnelDay;
    [JsonPropertyName("level")] public readonly int Level;

    public DwhFunnelLog(string funnelName, string action, int priority, int level)
    {
        RequireLength(funnelName, longest: 200, "Funnel Log funnelName");
        RequireLength(action, longest: 200, "Funnel Log action");
        Require(priority >= 0, "Funnel priority must not be negative");
        // The gate keeps the checks and the save together, or two threads could both join the same
        // step.
        lock (Store.Gate)
        {
            // For funnel "shop", step 2 needs the key "shop1" and then saves "shop2"; step 0 needs
            // none.
            Require(
                priority == 0 || Store.HasKey(funnelName + (priority - 1)),
                "Funnel not created in order in this device instance");
            Require(!Store.HasKey(funnelName + priority), "This device already joined the funnel");
            Store.Save(funnelName + priority, Time.UtcNow);
        }

        // Step 0 finds the time saved just above; local midnight today serves when the store has
        // none.
        var joined = Store.GetOrSet(funnelName + 0, VeskorTimeUtils.LocalMidnight(Time.LocalNow.Date).UtcDateTime);
        FunnelDay = VeskorTimeUtils.DateToString(VeskorTimeUtils.LocalDate(joined));
        (Action, FunnelName, Priority, Level) = (action, funnelName, priority, level);
    }

    public DwhFunnelLog(string funnelName, string action, long priority, long level)
        : this(funnelName, action, (int)priority, (int)level)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Funnel);
}
