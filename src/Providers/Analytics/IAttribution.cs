namespace Whirran.Providers;

/// <summary>An install-attribution back-end with its ad-revenue connector.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void StartAdRevenue();

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);
}
