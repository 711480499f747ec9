using System.Net;
using System.Net.NetworkInformation;

namespace Whirran.Engine.Net;

/// <summary>Whether there is a network, and what every HTTP client of the program has in common.</summary>
public static class Network
{
    // Asking the system walks its interfaces, which is too slow for callers that ask every frame.
    private const float SecondsBetweenChecks = 2;

    /// <summary>The setting when there is one, else whether an interface is up. Contacts nobody.</summary>
    public static bool IsReachable => App.Settings.Network.Reachable ?? Runtime.State<SystemAnswer>().Read();

    /// <summary>
    /// Appends a path to a base URL without doubling the slash between them. A query in the base stays at the end,
    /// after the joined path, where a server reads it.
    /// </summary>
    public static string Join(string endpoint, string path)
    {
        int queryAt = endpoint.IndexOf('?', StringComparison.Ordinal);
        string query = queryAt < 0 ? "" : endpoint[queryAt..];
        string address = queryAt < 0 ? endpoint : endpoint[..queryAt];
        string joined = (path.StartsWith('/') ? address.TrimEnd('/') : address) + path;
        bool pathHasQuery = joined.Contains('?', StringComparison.Ordinal);
        return query != "" && pathHasQuery ? joined + "&" + query[1..] : joined + query;
    }

    /// <summary>Keeps no cookies, and uses the system's proxy for everything but loopback.</summary>
    public static SocketsHttpHandler CreateHandler() => new() { UseCookies = false, Proxy = new ProxyBeyondLoopback() };

    private sealed class SystemAnswer
    {
        private float checkedAt = float.NegativeInfinity;
        private bool reachable;

        public bool Read()
        {
            if (Time.Real - checkedAt < SecondsBetweenChecks)
                return reachable;

            checkedAt = Time.Real;
            try
            {
                return reachable = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return reachable = false;
            }
        }
    }

    private sealed class ProxyBeyondLoopback : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
