/*
 * Sends each call to one of two stores, picked anew every time: the page's cache when the platform
 * is web and WebCache yields one, otherwise Prefs. The cache holds only texts, so numbers are
 * written and parsed back in the invariant culture, whatever the player's locale. WebCache must be
 * set before the first access in a web build, because until then calls go to Prefs and nothing
 * carries those values over.
 */
using System.Globalization;
using Whirran.Engine.Hardware;

namespace Zorvik;

/// <summary>
/// The one way to read and write small stored settings: the preferences, or the host page's cache in a web build.
/// Setting a value does not write it to disk; <see cref="Save"/> does.
/// </summary>
public static class StoredSettingsHelper
{
    /// <summary>Finds the web-host bridge. Asked only in a web build.</summary>
    public static Func<IWebSettingsCache>? WebCache
    {
        get => Runtime.State<Bridge>().Find;
        set => Runtime.State<Bridge>().Find = value;
    }

    /// <summary>
    /// Runs the finder again on each access, so the setters bind the result to a local.
    /// </summary>
    private static IWebSettingsCache? Web => Device.Platform == Platform.Web ? WebCache?.Invoke() : null;

    public static int GetInt(string key, int defaultValue = 0) =>
        Web == null ? Prefs.GetInt(key, defaultValue) : ParseCached(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Web == null ? Prefs.GetFloat(key, defaultValue) : ParseCached(key, defaultValue);

    public static string GetString(string key, string defaultValue = "")
    {
        if (Web is not { } web)
            return Prefs.GetString(key, defaultValue);
        // An empty cached text counts as missing here, although HasKey still reports its key.
        return web.storedSettings.GetValueOrDefault(key) is { Length: > 0 } text ? text : defaultValue;
    }

    /// <summary>
    /// A false from the cache is final; Prefs is asked only when there is no cache.
    /// </summary>
    public static bool HasKey(string key) => Web?.storedSettings.ContainsKey(key) ?? Prefs.HasKey(key);

    public static void SetInt(string key, int value)
    {
        if (Web is { } web)
            web.AddStoredSetting(key, value.ToString(CultureInfo.InvariantCulture));
        else
            Prefs.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        if (Web is { } web)
            web.AddStoredSetting(key, value.ToString(CultureInfo.InvariantCulture));
        else
            Prefs.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        if (Web is { } web)
            web.AddStoredSetting(key, value);
        else
            Prefs.SetString(key, value);
    }

    public static void DeleteKey(string key)
    {
        if (Web is { } web)
            web.DeleteStoredSettingKey(key);
        else
            Prefs.DeleteKey(key);
    }

    /// <summary>
    /// Empties Prefs even when a cache is in use, whereas DeleteKey touches one store only.
    /// </summary>
    public static void DeleteAll()
    {
        if (Web is { } web)
        {
            web.storedSettings.Clear();
            web.userData = "";
        }

        Prefs.DeleteAll();
    }

    public static void Save()
    {
        if (Web is { } web)
            web.SaveStoredSetting();
        else
            Prefs.Save();
    }

    /// <summary>
    /// A missing or unparsable text yields the default: "1.5" read by GetInt gives defaultValue.
    /// </summary>
    private static T ParseCached<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private sealed class Bridge
    {
        public Func<IWebSettingsCache>? Find;
    }
}
