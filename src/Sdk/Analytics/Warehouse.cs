using Whirran.Engine.Net;

namespace Veskor;

/// <summary>Where the data warehouse takes each kind of report.</summary>
internal static class Warehouse
{
    public const string Action = "/action-log";
    public const string Ads = "/ads-log";
    public const string Funnel = "/funnel-log";
    public const string InApp = "/iap-log";
    public const string Level = "/level-log";
    public const string Property = "/property-log";
    public const string Resource = "/resource-log";
    public const string Retention = "/retention-log";
    public const string Session = "/session-log";
    public const string Exception = "/exception-log";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private static readonly string[] ReportPaths =
        [Action, Ads, Funnel, InApp, Level, Property, Resource, Retention, Session];

    public static string UrlOf(string path) => Network.Join(App.Settings.Endpoints.Warehouse, path);

    /// <summary>The report path that the URL ends in, if any.</summary>
    public static string? PathOf(string url) =>
        Array.Find(ReportPaths, path => url.EndsWith(path, StringComparison.Ordinal));

    public static string Post(string url, object body) =>
        VeskorNetUtils.DoRequest(HttpMethod.Post, url, RecordJson.Write(body), Timeout);
}
