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

    private static Endpoint Configured => Endpoint.Of(App.Settings.Endpoints.Warehouse);

    /// <summary>
    /// The address that reports and the store may name: the endpoint's, without its credentials and query.
    /// </summary>
    public static string UrlOf(string path) => Network.Join(Configured.Address, path);

    /// <summary>The report path that the URL ends in, if any.</summary>
    public static string? PathOf(string url) =>
        Array.Find(ReportPaths, path => url.EndsWith(path, StringComparison.Ordinal));

    /// <summary>Posts to an address made by <see cref="UrlOf"/>, with the endpoint's query and credentials.</summary>
    public static string Post(string url, object body)
    {
        var endpoint = Configured;
        bool ours = endpoint.Address != "" && url.StartsWith(endpoint.Address, StringComparison.Ordinal);
        return VeskorNetUtils.DoRequest(
            HttpMethod.Post,
            ours ? url + endpoint.Query : url,
            ours ? endpoint.Headers : Endpoint.NoHeaders,
            RecordJson.Write(body),
            Timeout);
    }
}
