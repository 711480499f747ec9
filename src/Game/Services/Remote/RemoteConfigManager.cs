/*
 * Brings the remote values up at launch and tells listeners how the fetch ended. Init asks the
 * client to check its dependencies; the answer either starts the enabled modules or marks the
 * launch as unavailable and loads local values. The remote module loads the local values too, then
 * fetches, and a successful fetch goes through Activate to OnActivated, which reports true.
 * ParseConfig can be called at any point, since it falls back to the defaults of the requested
 * type.
 */
using System.Text.Json;
using Whirran.Providers;

namespace Whirran.Services;

/// <summary>Finds the remote values: freshly fetched, else the last snapshot, else the shipped text.</summary>
public sealed partial class RemoteConfigManager : SingletonComponent<RemoteConfigManager>
{
    public const string DefaultsResource = "configs/remoteconfig";

    /// <summary>
    /// Both switches are read when InitializeService runs, so a later change has no effect until
    /// that is called again.
    /// </summary>
    public bool enableServiceRemoteConfig = true;
    public bool enableServiceAnalytic = true;

    public static bool isServiceAnalyticInitSuccess
    {
        get => Runtime.State<Shared>().IsAnalyticsReady;
        private set => Runtime.State<Shared>().IsAnalyticsReady = value;
    }

    public static Action<bool>? onRemoteConfigFetchComplete
    {
        get => Runtime.State<Shared>().FetchCompleted;
        set => Runtime.State<Shared>().FetchCompleted = value;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The client cannot run in this launch, so nothing will be fetched.</summary>
    public bool IsUnavailable { get; private set; }

    /// <summary>
    /// Stays false until fetched values are activated. It is set before listeners are called, so a
    /// listener already reads true.
    /// </summary>
    public bool IsRemoteConfigFetchComplete { get; private set; }

    /// <summary>The JSON text that <see cref="ParseConfig{T}"/> reads.</summary>
    public string DefaultsRemoteConfig { get; private set; } = "";

    /// <summary>
    /// Looked up on each use, so a call goes to the provider set that is current at that moment.
    /// </summary>
    private static IRemoteValues Client => ProviderSet.Current.RemoteValues;

    public void Init()
    {
        try
        {
            Client.CheckDependencies(OnDependenciesChecked);
        }
        catch
        {
            // A check that throws still leaves the launch with local values before the caller sees
            // the exception.
            GoOnWithoutClient();
            throw;
        }
    }

    public void InitializeService()
    {
        if (enableServiceAnalytic)
            EnableAnalyticModule();
        if (enableServiceRemoteConfig)
            EnableRemoteConfigModule();
    }

    public void EnableAnalyticModule() => isServiceAnalyticInitSuccess = true;

    public void EnableRemoteConfigModule()
    {
        Log.Info("Load EnableRemoteConfigModule");
        // Comes before the fetch, so that the local values do not depend on how or when it ends.
        LoadLocalValues();
        Client.SetDefaults(new Dictionary<string, string>());
        Client.Fetch(cacheAge: TimeSpan.Zero, OnFetchCompleted);
    }

    public string GetDefaultConfig() => DefaultsRemoteConfig;

    /// <summary>A key that the text lacks keeps its default; a text that does not parse gives all defaults.</summary>
    public T ParseConfig<T>() where T : new()
    {
        // Empty text skips the reader and its log line. RemoteJson.Read throws for a single value
        // that is not finite or is out of range, so one such value makes the whole result new T().
        try
        {
            if (DefaultsRemoteConfig != "")
                return RemoteJson.Read<T>(DefaultsRemoteConfig);
        }
        catch (JsonException exception)
        {
            Log.Info("ParseConfig: error: " + exception.Message);
        }

        return new T();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            // Set before the modules start, so code that they call already sees the manager as
            // initialized.
            IsInitialized = true;
            InitializeService();
        }
        else
        {
            Log.Error("Could not resolve all service dependencies: " + status);
            GoOnWithoutClient();
        }
    }

    private void GoOnWithoutClient()
    {
        IsUnavailable = true;
        LoadLocalValues();
    }

    private void OnFetchCompleted(FetchResult result)
    {
        if (result.Outcome is FetchOutcome.Cancelled or FetchOutcome.Faulted)
        {
            if (result.Outcome == FetchOutcome.Cancelled)
                Log.Warning("[RemoteConfig] Fetch canceled.");
            else
                Log.Error("[RemoteConfig] Fetch encountered an error.");
            onRemoteConfigFetchComplete?.Invoke(false);
            return;
        }

        Log.Info("[RemoteConfig] Fetch completed successfully!");
        // The meaning of result.At depends on the outcome: the time of the last fetch for Success,
        // the end of the waiting time for Throttled.
        switch (result.Outcome)
        {
            case FetchOutcome.Success:
                Log.Info($"[RemoteConfig] Remote data loaded and ready (last fetch time {result.At:u}).");
                // Listeners are not told here but in OnActivated, once the fetched values are
                // active.
                Client.Activate(OnActivated);
                break;
            case FetchOutcome.Throttled:
                Log.Error($"[RemoteConfig] Fetch throttled until {result.At:u}");
                break;
            case FetchOutcome.Error:
                Log.Error("[RemoteConfig] Fetch failed for unknown reason");
                break;
            case FetchOutcome.Pending:
                Log.Error("[RemoteConfig] Latest Fetch call still pending.");
                break;
        }
    }

    private void OnActivated()
    {
        ShowAllConfigs();
        IsRemoteConfigFetchComplete = true;
        onRemoteConfigFetchComplete?.Invoke(true);
    }

    /// <summary>
    /// Backs the static properties. It is kept through Runtime.State instead of static fields, so
    /// its lifetime is that of the runtime's state.
    /// </summary>
    private sealed class Shared
    {
        public bool IsAnalyticsReady;
        public Action<bool>? FetchCompleted;
    }
}
