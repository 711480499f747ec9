/*
 * Building this report has a side effect on AnalyticData, so it must be constructed once for each
 * ad shown.
 */
using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>An ad was shown. Making the report counts the ad.</summary>
public sealed record DwhAdsLog : DwhMessage
{
    [JsonPropertyName("type")] public readonly string Type;
    [JsonPropertyName("adWhere")] public readonly string AdWhere;
    [JsonPropertyName("level")] public readonly int Level;

    public DwhAdsLog(int maxPassedLevel, AdType type, string adWhere)
    {
        // Comes before the count, so an ad whose place is refused is not counted.
        RequireLength(adWhere, longest: 50, "Ad Log where");
        // Repeating the construction for the same ad would count it again.
        AnalyticData.CountAd(type);
        (Type, AdWhere, Level) = (type.ToString(), adWhere, maxPassedLevel);
    }

    public DwhAdsLog(long maxPassedLevel, AdType type, string adWhere)
        : this((int)maxPassedLevel, type, adWhere)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Ads);
}
