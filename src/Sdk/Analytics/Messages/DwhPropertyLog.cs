/*
 * Changes nothing in the store, so unlike a funnel step or a passed level the same property can be
 * reported any number of times.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>A named fact about the player.</summary>
public sealed record DwhPropertyLog : DwhMessage
{
    [JsonPropertyName("pName")] public readonly string Name;
    [JsonPropertyName("pValue")] public readonly string Value;
    [JsonPropertyName("priority")] public readonly int Priority;

    public DwhPropertyLog(string name, string value, int priority)
    {
        // Priority 0 is accepted.
        Require(priority >= 0, "Property priority must not be negative");
        RequireLength(name, longest: 50, "Property Log name");
        // The value follows the same rule as the name: null or a single character is refused, so a
        // value of "7" does not pass.
        RequireLength(value, longest: 50, "Property Log value");
        (Name, Value, Priority) = (name, value, priority);
    }

    public DwhPropertyLog(string name, string value, long priority)
        : this(name, value, (int)priority)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Property);
}
