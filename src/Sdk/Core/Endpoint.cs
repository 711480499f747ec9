using System.Text;

namespace Veskor;

/// <summary>
/// A configured base URL, split into the address that may be written down and what only its requests carry: the
/// query, and the credentials, which go in an authorisation header.
/// </summary>
internal sealed record Endpoint(string Address, string Query, IReadOnlyDictionary<string, string> Headers)
{
    public static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    /// <summary>A setting that is no absolute URL stays as it is, so that requests to it fail as before.</summary>
    public static Endpoint Of(string setting)
    {
        if (!Uri.TryCreate(setting, UriKind.Absolute, out var url))
            return new(setting, "", NoHeaders);

        // The path as written, so that a base with a trailing slash keeps it and joins without doubling it.
        string address = $"{url.Scheme}://{url.Authority}{url.AbsolutePath}";
        if (url.UserInfo == "")
            return new(address, url.Query, NoHeaders);

        string[] parts = url.UserInfo.Split(':', 2);
        string user = Uri.UnescapeDataString(parts[0]);
        string password = parts.Length > 1 ? Uri.UnescapeDataString(parts[1]) : "";
        string basic = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}"));
        return new(address, url.Query, new Dictionary<string, string> { ["Authorization"] = "Basic " + basic });
    }
}
