using System.Globalization;
using Whirran.Providers;

namespace Whirran.Services;

// The same service also takes analytics events.
public sealed partial class RemoteConfigManager
{
    public static string ValidateServiceName(string name) => name.Replace(' ', '_').Replace('-', '_');

    /// <summary>Sends the name and the parameters as they are.</summary>
    public void LogEvent(string eventName, params KeyValuePair<string, object>[] parameters)
    {
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in parameters)
                values[key] = value;
            ProviderSet.Current.ServiceAnalytics.LogEvent(eventName, values);
        }
        catch (Exception exception)
        {
            Log.Error("Service LogEvent Exception:" + exception.Message);
        }
    }

    /// <summary>Makes the names valid, and turns every value but a long, float or double into text.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? parameters)
    {
        List<KeyValuePair<string, object>> converted = [];
        foreach (var (key, value) in parameters ?? [])
        {
            if (value == null)
                Log.Warning($"LogEvent:: Parameter {key} is null");
            else
                converted.Add(new(ValidateServiceName(key), ToServiceValue(value)));
        }

        LogEvent(ValidateServiceName(eventName), converted.ToArray());
    }

    private static object ToServiceValue(object value) => value switch
    {
        long or double => value,
        float number => (double)number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
