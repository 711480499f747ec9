/*
 * Reports ad revenue per impression and as a running sum for each ad type, which is sent when it
 * reaches a remote minimum or its day limit. LogEventRevenue does both and also reports the
 * revenue to attribution, while SendEvent leaves attribution revenue out. The sum and the time of
 * its last report live in Prefs under keys that end in the ad type, so calls that spell the type
 * differently build separate sums.
 */
using System.Globalization;
using Whirran.Providers;

namespace Whirran.Services;

public sealed partial class AnalyticService
{
    private const string Currency = "USD";
    private const string RevenueKey = "revenueAd";
    private const string RevenueTimeKey = "time_login_check_rev";

    /// <summary>
    /// Written in the invariant culture because CheckConditionDay parses it in that culture; a
    /// change of device language must not alter the stored form.
    /// </summary>
    private static string NowText => Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    public void LogEventRevenue(ImpressionData data, string adType)
    {
        SendEventRealtime(data, adType);
        SendEventThreshold(data, adType);
        SendEventAttributionAdRevenue(data, adType);
    }

    public void SendEvent(ImpressionData data, AdKind format)
    {
        SendEventRealtime(data, format);
        SendEventThreshold(data, format);
    }

    public void SendEventRealtime(ImpressionData data, AdKind format) => SendEventRealtime(data, format.ToString());

    public void SendEventThreshold(ImpressionData data, AdKind format) => SendEventThreshold(data, format.ToString());

    public void SendEventRealtime(ImpressionData data, string adType)
    {
        var parameters = Describe(data, data.Revenue);
        LogEvent("ad_impression", parameters, ANALYTIC_MODULE.SERVICE_ATTRIBUTION);
        LogEvent("ad_impression_revenue", parameters, ANALYTIC_MODULE.SERVICE_ATTRIBUTION);
    }

    /// <summary>Sums revenue across launches, and reports the sum once it is large or old enough.</summary>
    public void SendEventThreshold(ImpressionData data, string adType)
    {
        var remote = GameService.Instance.RemoteConfig;
        // With 0.25 cached and an impression of 0.5, the sum is 0.75: a minimum of 0.75 sends it
        // and caches 0, while a minimum of 1 caches 0.75 unless the day limit is due.
        double sum = data.Revenue + GetRevenueCache(adType);
        // Days count from midnight of the stored date, so with a limit of 2, a time of 23:00
        // yesterday is due at 00:00 tomorrow.
        bool isDayDue = CheckConditionDay(GetTimeLogin(adType), remote.config_max_day_send_revenue);
        if (sum >= remote.min_value_revenue || isDayDue)
        {
            // Calls the service directly, so this event skips the debug line and the routing of
            // LogEvent.
            ServiceLogEvent("ad_impression_threshold", Describe(data, sum));
            SetTimeLogin(adType, NowText);
            sum = 0;
        }

        SetRevenueCache(adType, sum);
    }

    public void SendEventAttributionAdRevenue(ImpressionData data, string adType)
    {
        var extras = Texts(Describe(data, data.Revenue));
        // The amount already travels as the revenue argument of LogAdRevenue, so it is taken out
        // of the extras.
        extras.Remove("value");
        string mediation = ProviderSet.Current.Ads.Mediation;
        Attribution.LogAdRevenue(new(AdsManager.Instance.AdsPlatform, mediation, data.Revenue, Currency), extras);
    }

    public double GetRevenueCache(string adType) => Prefs.GetFloat(RevenueKey + adType);

    public void SetRevenueCache(string adType, double value)
    {
        // Prefs holds a float, so the sum is rounded to single precision each time it is stored.
        Prefs.SetFloat(RevenueKey + adType, (float)value);
        Prefs.Save();
    }

    public string GetTimeLogin(string adType) => Prefs.GetString(RevenueTimeKey + adType, NowText);

    public void SetTimeLogin(string adType, string time)
    {
        Prefs.SetString(RevenueTimeKey + adType, time);
        Prefs.Save();
    }

    /// <summary>Whether that many days have passed since the start of the given day. Garbage counts as due.</summary>
    public bool CheckConditionDay(string? time, int maxDays) =>
        !string.IsNullOrEmpty(time)
        && (!DateTime.TryParse(time, CultureInfo.InvariantCulture, out var last)
            || (Time.LocalNow - last.Date).TotalDays >= maxDays);

    // What the provider does not know stays null: the service leaves it out, and attribution gets an empty text.
    private static Dictionary<string, object> Describe(ImpressionData data, double value) => new()
    {
        ["ad_platform"] = AdsManager.Instance.AdsPlatform,
        ["ad_source"] = data.NetworkName!,
        ["ad_unit_name"] = data.AdUnitIdentifier!,
        ["currency"] = Currency,
        ["value"] = value,
        ["placement"] = data.Placement!,
        ["country_code"] = data.CountryCode!,
        ["ad_format"] = data.AdFormat!,
    };
}
