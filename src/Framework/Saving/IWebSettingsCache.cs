namespace Zorvik;

/// <summary>Where a web build keeps its stored settings: a cache of texts that the host page persists whole.</summary>
public interface IWebSettingsCache
{
    Dictionary<string, string> storedSettings { get; }

    /// <summary>The save record's text, which the page keeps beside the settings.</summary>
    string userData { set; }

    void AddStoredSetting(string key, string value);

    void DeleteStoredSettingKey(string key);

    void SaveStoredSetting();
}
