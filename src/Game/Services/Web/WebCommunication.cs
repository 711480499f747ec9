/*
 * Holds the settings and the save text in memory, and moves them to and from the page. Setters
 * change memory alone; the Save methods hand the texts to the page. LoadData empties both, asks
 * the page and waits frame by frame until OnUserDataResponse marks the load as complete or the
 * attempts run out. OnWake makes this object the cache of StoredSettingsHelper, so it has to run
 * before settings are read through that helper.
 */
using System.Globalization;
using System.Text.Json;
using Whirran.Engine.Hardware;

namespace Whirran.Services;

/// <summary>The bridge to the page that hosts a web build, which keeps the save text and the settings.</summary>
public sealed partial class WebCommunication : SingletonComponent<WebCommunication>, IWebSettingsCache
{
    /// <summary>
    /// Waiting time of one attempt, in the unit of Time.Delta.
    /// </summary>
    private const float LoadTimeout = 5;
    /// <summary>
    /// Counts the attempts after the first: the loop runs from 0 to 3, so it asks four times and
    /// waits about 4 × 5 = 20 in all.
    /// </summary>
    private const int LoadRetries = 3;

    public Dictionary<string, string> storedSettings { get; } = [];

    public string userData { get; set; } = "";

    /// <summary>The page has answered, or the loader has given up.</summary>
    public bool isLoadDataCompleted { get; private set; }

    public IEnumerator<Wait> LoadData()
    {
        storedSettings.Clear();
        (userData, isLoadDataCompleted) = ("", false);
        for (int attempt = 0; attempt <= LoadRetries && !isLoadDataCompleted; attempt++)
        {
            // If the answer comes inside this call, the wait below is skipped and the load ends
            // without a frame passing.
            JSLibRequestDataFromWebHost();
            for (float timeout = LoadTimeout; timeout > 0 && !isLoadDataCompleted; timeout -= Time.Delta)
                yield return Wait.NextFrame;
        }

        // After the last attempt the load counts as complete even without an answer, with userData
        // still empty, so that nobody waits for ever.
        isLoadDataCompleted = true;
    }

    public void OnStringCacheResponse(string json)
    {
        try
        {
            // Empty text means no settings, not damage. The whole text is parsed before the first
            // entry is added, so damaged text changes nothing; good entries overwrite those with
            // the same key and leave the others.
            var entries = json == "" ? null : JsonSerializer.Deserialize<Dictionary<string, string?>>(json);
            foreach (var (key, value) in entries ?? [])
                AddStoredSetting(key, value ?? "");
        }
        catch (JsonException exception)
        {
            Engine.Log.Fault("The page's settings are damaged: " + exception.Message);
        }
    }

    public void OnUserDataResponse(string text) => (userData, isLoadDataCompleted) = (text, true);

    public void AddStoredSetting(string key, string value) => storedSettings[key] = value;

    public void SetStoredSettingString(string key, string value) => AddStoredSetting(key, value);

    /// <summary>
    /// Written in the invariant culture, as the getters read it, so a number survives a change of
    /// the device's language.
    /// </summary>
    public void SetStoredSettingInt(string key, int value) =>
        AddStoredSetting(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetStoredSettingFloat(string key, float value) =>
        AddStoredSetting(key, value.ToString(CultureInfo.InvariantCulture));

    public string GetStoredSetting(string key) => storedSettings.GetValueOrDefault(key, "");

    /// <summary>
    /// An empty stored text counts as missing here and gives the default, although
    /// HasStoredSettingKey says true for its key.
    /// </summary>
    public string GetStoredSettingString(string key, string defaultValue) =>
        GetStoredSetting(key) is { Length: > 0 } text ? text : defaultValue;

    /// <summary>
    /// Gives the default for a missing key and for text that is no whole number, such as "1.5".
    /// </summary>
    public int GetStoredSettingInt(string key, int defaultValue) =>
        int.TryParse(GetStoredSetting(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public float GetStoredSettingFloat(string key, float defaultValue) =>
        float.TryParse(GetStoredSetting(key), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    public void DeleteStoredSettingKey(string key) => storedSettings.Remove(key);

    public bool HasStoredSettingKey(string key) => storedSettings.ContainsKey(key);

    public void SaveStoredSetting() => JSLibWriteStringCache(JsonSerializer.Serialize(storedSettings));

    public void SetUserData(string text) => userData = text;

    public string GetUserData() => userData;

    public void SaveUserData() => JSLibWriteUserData(userData);

    public void SaveAllData()
    {
        SaveStoredSetting();
        SaveUserData();
    }

    public void ClearAllData()
    {
        // Memory is emptied along with the page's store, or the next save would write the old data
        // back.
        userData = "";
        storedSettings.Clear();
        JSClearData();
    }

    protected override void OnWake()
    {
        StoredSettingsHelper.WebCache = () => Instance;
        JSInit();

        // Start-up stores settings before it loads the record; an empty cache would replace the page's whole store.
        if (Device.Platform == Platform.Web)
            JSLibRequestDataFromWebHost();
    }
}
