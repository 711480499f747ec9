/*
 * Finds a country code by asking a web service, with the system language as the fallback. OnStart
 * calls RefeshLocation, which stores the language's code and then runs RequestLocation as a
 * coroutine; its answer goes through Parse to Remember. GetLocation runs the same request but
 * hands the result to its caller and leaves the stored codes alone. A null Location stands for a
 * failed request or unreadable JSON, so both callers treat these alike.
 */
using System.Text.Json;
using Whirran.Engine.Hardware;
using Whirran.Engine.Net;

namespace Zorvik;

/// <summary>Tells the player's country: by IP address once a lookup has succeeded, else by system language.</summary>
public sealed class LocationService : SingletonComponent<LocationService>
{
    public const string COUNTRY_CODE_JAPAN = "JP";
    public const string COUNTRY_CODE_CHINA = "CN";
    public const string COUNTRY_CODE_VN = "VN";
    public const string COUNTRY_CODE_ERROR = "error";

    private const string DefaultPath = "/json";

    public string serverURL = WithDefaultPath(App.Settings.Endpoints.Geolocation);

    /// <summary>Requests always go to <see cref="serverURL"/>.</summary>
    public string serverWebURL = WithDefaultPath(App.Settings.Endpoints.Geolocation);
    public string? functionName;

    /// <summary>
    /// Empty until a lookup ends; after a failed one it holds the language's code, so a value here
    /// does not prove success. Only isInit does.
    /// </summary>
    private string countryCode = "";
    private string languageCountryCode = "";
    private bool isInit;

    /// <summary>Starts a lookup unless one has already succeeded.</summary>
    public void RefeshLocation()
    {
        if (isInit)
            return;

        // Set before the request starts, so that GetCountryCode has an answer while the reply is
        // pending and Remember has one to fall back on.
        languageCountryCode = Device.Language.ToCountryCode();
        Run(RequestLocation(Remember));
    }

    /// <summary>Empty until <see cref="RefeshLocation"/> has run.</summary>
    public string GetCountryCode()
    {
        Log.Info("GetCountryCode:: " + countryCode);
        return countryCode != "" ? countryCode : languageCountryCode;
    }

    /// <summary>Asks afresh, without remembering the answer.</summary>
    public void GetLocation(Action<string> callback) =>
        Run(RequestLocation(found => callback(found is { IsSuccess: true } ? found.countryCode : languageCountryCode)));

    protected override void OnStart() => RefeshLocation();

    /// <summary>
    /// An address with nothing after its host has "/" as PathAndQuery and gets "/json" joined on.
    /// One with its own path or query, or text that is no absolute URI, comes back unchanged.
    /// </summary>
    private static string WithDefaultPath(string endpoint) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var url) && url.PathAndQuery == "/"
            ? Network.Join(endpoint, DefaultPath)
            : endpoint;

    private static Location? Parse(string body)
    {
        try
        {
            var location = RecordJson.Read<Location>(body);
            Log.Info("res:: " + location.countryCode);
            return location;
        }
        catch (JsonException exception)
        {
            Log.Error("GetLocation error:: " + exception);
            return null;
        }
    }

    /// <summary>
    /// Waits for completion before reading the outcome, and calls back on both paths, with null
    /// after a failed request.
    /// </summary>
    private IEnumerator<Wait> RequestLocation(Action<Location?> onCallback)
    {
        var request = WebRequest.Get(serverURL, functionName ?? "");
        yield return request.Completion;
        if (!request.Succeeded)
        {
            Log.Info("Error While Sending: " + request.Error);
            onCallback(null);
            yield break;
        }

        Log.Info("Received response from server: " + request.Text);
        onCallback(Parse(request.Text));
    }

    private void Remember(Location? location)
    {
        if (location is { IsSuccess: true })
        {
            Log.Info("RefeshLocation2:: " + location.countryCode);
            countryCode = location.countryCode;
            isInit = true;
            return;
        }

        Log.Info("RefeshLocation1:: " + languageCountryCode);

        // Two lookups can be under way at once, and the slower one failing must not undo the other's answer.
        if (!isInit)
            countryCode = languageCountryCode;
    }

    /// <summary>The geolocation service's reply.</summary>
    public sealed class Location
    {
        public string status = "";
        public string country = "";
        public string countryCode = "";

        /// <summary>
        /// The comparison is exact and case-sensitive, and a new Location, whose status is empty,
        /// does not pass.
        /// </summary>
        public bool IsSuccess => status == "success";
    }
}
