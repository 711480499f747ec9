/*
 * Routes named events to the engine, service and attribution back-ends. LogEvent picks the
 * back-ends from the module and calls their send methods. Attribution events that arrive before
 * IsInitAttributionSuccess is true wait in a queue, and setting it to true sends them in order of
 * arrival. Service events wait only when they are handed to StoreFailedEvent, until
 * ReSendEventFailedServiceEventQueue is called.
 */
using System.Globalization;
using Whirran.Providers;
using static Whirran.Services.ANALYTIC_MODULE;

namespace Whirran.Services;

/// <summary>The one door through which the game reports what happens.</summary>
public sealed partial class AnalyticService : SingletonComponent<AnalyticService>
{
    private readonly Queue<AnalycticEventData> serviceEventQueue = new();
    private readonly Queue<AnalycticEventData> socialEventQueue = new();
    private readonly Queue<AnalycticEventData> attributionEventQueue = new();

    /// <summary>Attribution events wait until this is set, and are sent then.</summary>
    public bool IsInitAttributionSuccess
    {
        get;
        set
        {
            // Set before the loop, because AttributionLogEvent reads this property and would
            // otherwise put each event back into the queue that is being emptied. Setting false
            // sends nothing.
            field = value;
            while (field && attributionEventQueue.TryDequeue(out var held))
                AttributionLogEvent(held.eventName, held.eventData);
        }
    }

    private static IAttribution Attribution => ProviderSet.Current.Attribution;

    public static string ValidateServiceName(string name) => RemoteConfigManager.ValidateServiceName(name);

    public void LogEvent(string name, Dictionary<string, object>? parameters = null, ANALYTIC_MODULE module = SERVICE)
    {
        if (Development.isEnableDebug)
        {
            var entries = parameters?.Select(entry => $"PARA NAME: {entry.Key} - PARA VALUE: {Text(entry.Value)} ||");
            Development.Log($"EventName: {name} | {string.Concat(entries ?? [])}");
        }

        // Dashboards are built on this routing, odd as the two social rows are.
        var (engine, service, attribution) = module switch
        {
            ENGINE => (true, false, false),
            SERVICE => (false, true, false),
            ATTRIBUTION => (false, false, true),
            ENGINE_SERVICE or ENGINE_SOCIAL_SERVICE or ALL_EXCLUDE_ATTRIBUTION => (true, true, false),
            ENGINE_ATTRIBUTION or ENGINE_ATTRIBUTION_SOCIAL => (true, false, true),
            ENGINE_SOCIAL => (false, false, false),
            SERVICE_ATTRIBUTION => (false, true, true),
            _ => (true, true, true),
        };
        // ALL and SOCIAL have no row of their own and take the last one, which reaches all three
        // back-ends. ENGINE_SOCIAL leaves all three flags false, so its events go no further than
        // the debug line.
        if (engine)
            EngineLogEvent(name, parameters);
        if (service)
            ServiceLogEvent(name, parameters);
        if (attribution)
            AttributionLogEvent(name, parameters);
    }

    public void EngineLogEvent(string name, Dictionary<string, object>? parameters = null) =>
        ProviderSet.Current.EngineAnalytics.LogEvent(name, parameters);

    public void ServiceLogEvent(string name, Dictionary<string, object>? parameters = null) =>
        RemoteConfigManager.Instance.LogEvent(name, parameters);

    public void AttributionLogEvent(string name, Dictionary<string, object>? parameters = null)
    {
        if (!IsInitAttributionSuccess)
        {
            // Holds a copy of the parameters, so a caller may change or reuse its dictionary
            // before the event is sent.
            StoreFailedEvent(new AnalycticEventData(name, parameters == null ? null : new(parameters), ATTRIBUTION));
            return;
        }

        // An exception from the provider ends here as an error line, so it does not interrupt the
        // game code that logged the event. The event is not queued again.
        try
        {
            // Null parameters become one test entry, while an empty dictionary stays empty.
            Attribution.LogEvent(name, parameters == null ? new() { ["test"] = "test" } : Texts(parameters));
        }
        catch (Exception exception)
        {
            Log.Error($"The attribution event {name} was not sent: {exception.Message}");
        }
    }

    /// <summary>The social back-end takes no events.</summary>
    public void SocialLogEvent(string name, Dictionary<string, object>? parameters = null) { }

    public string GetAttributionId() => Attribution.DeviceId;

    /// <summary>
    /// Picks the queue by type; an event of any type other than these three is dropped without a
    /// message.
    /// </summary>
    public void StoreFailedEvent(AnalycticEventData failed) => (failed.type switch
    {
        SOCIAL => socialEventQueue,
        ATTRIBUTION => attributionEventQueue,
        SERVICE => serviceEventQueue,
        _ => null,
    })?.Enqueue(failed);

    public void ReSendEventFailedServiceEventQueue()
    {
        while (serviceEventQueue.TryDequeue(out var held))
            ServiceLogEvent(held.eventName, held.eventData);
    }

    /// <summary>Sends to the service; the list reads key, value, key, value.</summary>
    public void LogNormalAnalyticMultipleKeyValue(string name, params object?[] list)
    {
        try
        {
            var parameters = new Dictionary<string, object>();
            // Steps through whole pairs only, so a list of five gives two pairs and its last entry
            // is ignored.
            for (int i = 0; i + 1 < list.Length; i += 2)
            {
                // A null or empty key, or a null value, skips just that pair, and a repeated key
                // keeps its last value. A key that is not a string makes the cast throw, and then
                // the whole event is given up in the catch below.
                if ((string?)list[i] is { Length: > 0 } key && list[i + 1] is { } value)
                    parameters[key] = value;
            }

            LogEvent(name, parameters, SERVICE);
        }
        catch (Exception exception)
        {
            Log.Error("Something wrong while parsing parameter: " + exception.Message);
        }
    }

    protected override void OnStart() => Attribution.StartAdRevenue();

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" whatever the device language, and null becomes an
    /// empty text.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static Dictionary<string, string> Texts(Dictionary<string, object> parameters) =>
        parameters.ToDictionary(entry => entry.Key, entry => Text(entry.Value));

    /// <summary>An event that is held for later.</summary>
    public sealed record AnalycticEventData(
        string eventName, Dictionary<string, object>? eventData, ANALYTIC_MODULE type);
}
