using System.Text.Json;
using Whirran.Providers;

namespace Whirran.Services;

/// <summary>Finds the remote values: freshly fetched, else the last snapshot, else the shipped text.</summary>
public sealed partial class RemoteConfigManager : SingletonComponent<RemoteConfigManager>
{
    public const string CONFIG_REMOTE_LOCAL = "CONFIG_REMOTE_LOCAL";
    public const string DefaultsResource = "configs/remoteconfig";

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

    public bool IsRemoteConfigFetchComplete { get; private set; }

    /// <summary>The JSON text that <see cref="ParseConfig{T}"/> reads.</summary>
    public string DefaultsRemoteConfig { get; private set; } = "";

    private static IRemoteValues Client => ProviderSet.Current.RemoteValues;

    public void Init()
    {
        try
        {
            Client.CheckDependencies(OnDependenciesChecked);
        }
        catch
        {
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
        LoadLocalValues();
        Client.SetDefaults(new Dictionary<string, string>());
        Client.Fetch(cacheAge: TimeSpan.Zero, OnFetchCompleted);
    }

    public string GetDefaultConfig() => DefaultsRemoteConfig;

    /// <summary>A key that the text lacks keeps its default; a text that does not parse gives all defaults.</summary>
    public T ParseConfig<T>() where T : new()
    {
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

    /// <summary>The active values as one JSON object, or the empty text when there are none.</summary>
    public string GetRemoteConfigJson()
    {
        var members = Client.ActiveValues.Select(entry => $"\"{JsonEncodedText.Encode(entry.Key)}\":{entry.Value}");
        return Client.ActiveValues.Count == 0 ? "" : $"{{{string.Join(',', members)}}}";
    }

    /// <summary>Takes the active values over and stores them for the next launch.</summary>
    public void ShowAllConfigs()
    {
        try
        {
            string json = GetRemoteConfigJson();
            Log.Info("ShowAllConfigs::: " + json);
            if (json != "")
            {
                // Throws for values of the wrong kind or not finite, before they can replace a good snapshot.
                RemoteJson.Read<RemoteConfig>(json);
                DefaultsRemoteConfig = json;
            }

            StoredSettingsHelper.SetString(CONFIG_REMOTE_LOCAL, DefaultsRemoteConfig);
            StoredSettingsHelper.Save();
        }
        catch (Exception exception)
        {
            Log.Error("GetRemoteConfigJson: " + exception.Message);
        }
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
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

    private void LoadLocalValues() => DefaultsRemoteConfig = StoredSettingsHelper.HasKey(CONFIG_REMOTE_LOCAL)
        ? StoredSettingsHelper.GetString(CONFIG_REMOTE_LOCAL)
        : TextResources.Load(DefaultsResource) ?? "";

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
        switch (result.Outcome)
        {
            case FetchOutcome.Success:
                Log.Info($"[RemoteConfig] Remote data loaded and ready (last fetch time {result.At:u}).");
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

    private sealed class Shared
    {
        public bool IsAnalyticsReady;
        public Action<bool>? FetchCompleted;
    }
}
