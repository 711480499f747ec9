using System.Text.Json.Serialization;

namespace Veskor;

/// <summary>The player came back that many days after the date of the first launch.</summary>
public sealed record DwhRetentionLog : DwhMessage
{
    [JsonPropertyName("day")] public readonly int Day;
    [JsonPropertyName("localDate")] public readonly string LocalDate;

    public DwhRetentionLog(int day, DateTime localDate)
    {
        Day = day;
        LocalDate = VeskorTimeUtils.DateToString(localDate);
    }

    public DwhRetentionLog(long day, DateTime localDate)
        : this((int)day, localDate)
    {
    }

    public override string GetAPI() => Warehouse.UrlOf(Warehouse.Retention);
}
