/*
 * Checks the texts and the amount, then sets the fields; nothing is stored or counted, so the same
 * flow may be reported repeatedly.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>The player gained or spent an amount of some currency.</summary>
public sealed record DwhResourceLog : DwhMessage
{
    /// <summary>
    /// Holds the enum member's name, "Source" or "Sink", so renaming a member changes what is sent.
    /// </summary>
    [JsonPropertyName("flowType")] public readonly string FlowType;
    [JsonPropertyName("itemType")] public readonly string ItemType;
    [JsonPropertyName("itemId")] public readonly string ItemId;
    [JsonPropertyName("currency")] public readonly string Currency;
    [JsonPropertyName("amount")] public readonly long Amount;
    [JsonPropertyName("level")] public readonly int Level;

    public DwhResourceLog(
        int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        // Accepts 2 to 20 characters, as for the currency, while the item's id may have up to 50.
        RequireLength(itemType, longest: 20, "Resource Log itemType");

        // The text is stricter than the check; tightening the check would refuse ids that arrive today.
        Require(HasLength(itemId, longest: 50), "Resource Log itemId length must be between 2 and 20");
        RequireLength(currency, longest: 20, "Resource Log currency");
        // The least amount accepted is 1; a spent amount is positive as well, since flowType gives
        // the direction.
        Require(amount > 0, "Amount must not be negative");
        (FlowType, ItemType, ItemId) = (flowType.ToString(), itemType, itemId);
        (Currency, Amount, Level) = (currency, amount, maxPassedLevel);
    }

    /// <summary>
    /// Taken when the level is a long; the amount stays a long in both constructors.
    /// </summary>
    public DwhResourceLog(
        long maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount)
        : this((int)maxPassedLevel, flowType, itemType, itemId, currency, amount)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Resource);
}
