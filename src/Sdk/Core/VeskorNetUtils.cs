using System.Globalization;
using System.Text;
using Whirran.Engine.Net;

namespace Veskor;

/// <summary>
/// Blocking HTTP, for worker threads only. Time-outs run on the launch's clock, and the end of the launch cancels
/// whatever is under way.
/// </summary>
public static class VeskorNetUtils
{
    private const int LargestAnswer = 1 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    private static readonly Lazy<HttpClient> Client = new(() =>
    {
        // A redirect could carry a report to a host that nobody configured.
        var handler = Network.CreateHandler();
        handler.AllowAutoRedirect = false;
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswer };
    });

    /// <summary>While true, running a manual clock ahead would make a request time out.</summary>
    public static bool IsBusy => Runtime.State<Traffic>().UnderWay > 0;

    /// <summary>Gives the answer's body. A zero time-out stands for 100 seconds.</summary>
    /// <exception cref="HttpRequestException">The network failed or, with a status, the server did.</exception>
    /// <exception cref="OperationCanceledException">The time ran out.</exception>
    public static string DoRequest(
        HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, string? jsonBody, TimeSpan timeout)
    {
        using var request = new HttpRequestMessage(method, Address(url));
        if (!string.IsNullOrWhiteSpace(jsonBody))
            request.Content = new StringContent(jsonBody, Encoding.UTF8, "application/json");
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);

        using var answer = Within(timeout, cancel => Client.Value.SendAsync(request, cancel));
        string body = new StreamReader(answer.Content.ReadAsStream()).ReadToEnd();
        return answer.IsSuccessStatusCode
            ? body
            : throw new HttpRequestException(answer.StatusCode + body, null, answer.StatusCode);
    }

    public static string DoRequest(
        HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, TimeSpan timeout) =>
        DoRequest(method, url, headers, jsonBody: null, timeout);

    public static string DoRequest(HttpMethod method, string url, string? jsonBody, TimeSpan timeout) =>
        DoRequest(method, url, new Dictionary<string, string>(), jsonBody, timeout);

    public static string DoRequest(HttpMethod method, string url, TimeSpan timeout) =>
        DoRequest(method, url, jsonBody: null, timeout);

    public static void GetFile(string url, string destination) => Within(DefaultTimeout, async cancel =>
    {
        using var source = await Client.Value.GetStreamAsync(Address(url), cancel).ConfigureAwait(false);
        using var file = File.Create(destination);
        await source.CopyToAsync(file, cancel).ConfigureAwait(false);
        return destination;
    });

    /// <summary>Whether the probe site for the system's language answers. The URL only has to be given.</summary>
    public static bool HasInternet(int timeoutMs, string? url)
    {
        if (url == null)
            return false;

        var sites = App.Settings.Network;
        string site = CultureInfo.InstalledUICulture.TwoLetterISOLanguageName switch
        {
            "fa" => sites.ProbeSitePersian,
            "zh" => sites.ProbeSiteChinese,
            _ => sites.ProbeSite,
        };
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Address(site));
            request.Headers.ConnectionClose = true;
            using var answer = Within(
                TimeSpan.FromMilliseconds(timeoutMs),
                cancel => Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // An endpoint that is not configured leaves only the path.
    private static Uri Address(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new HttpRequestException($"No host is configured for \"{url}\".");

    private static T Within<T>(TimeSpan timeout, Func<CancellationToken, Task<T>> exchange)
    {
        var traffic = Runtime.State<Traffic>();
        Interlocked.Increment(ref traffic.UnderWay);
        try
        {
            using var expiry = new CancellationTokenSource(
                timeout == TimeSpan.Zero ? DefaultTimeout : timeout, VeskorTimeUtils.Clock);
            using var cancel = CancellationTokenSource.CreateLinkedTokenSource(
                expiry.Token, VeskorSceneObjectUtils.LaunchEnded);
            return exchange(cancel.Token).GetAwaiter().GetResult();
        }
        finally
        {
            Interlocked.Decrement(ref traffic.UnderWay);
        }
    }

    private sealed class Traffic
    {
        public volatile int UnderWay;
    }
}
