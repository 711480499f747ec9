/*
 * Keeps counts of sessions, songs and ads and sums of time in Prefs, and sends each new value as a
 * user property. Count and AddSeconds read the stored value, add to it, pass it to SetProperty and
 * store it. Total time is measured by the clock, in laps that end when the app goes to the
 * background or quits. Song time is added up frame by frame in playTimePassed, which AddSongStart
 * clears and AddSongEnd adds to the stored sum.
 */
using System.Globalization;
using Whirran.Providers;

namespace Whirran.Services;

/// <summary>Keeps lifetime counters and times, and mirrors each change as a user property of the analytics.</summary>
public sealed partial class UserPropertiesTracker : Component
{
    private DateTime curTotalTime;
    private DateTime curPlayTime;
    private float playTimePassed;

    /// <summary>Null, with an error line, unless a scene has brought one.</summary>
    public static UserPropertiesTracker? Instance
    {
        get
        {
            if (instance.Exists())
                return instance;

            Log.Error("InterstitialManager instance is null, is this an error?");
            return null;
        }
    }

    public float timePlay { get; set; }

    /// <summary>
    /// Returns a reference into the runtime's state, which is how OnWake can assign to it.
    /// </summary>
    private static ref UserPropertiesTracker? instance => ref Runtime.State<Slot>().Tracker;

    public static int GetCachedInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static float GetCachedFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static void CacheInt(string key, int value) => Prefs.SetInt(key, value);

    public static void CacheFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static void CacheString(string key, string value) => Prefs.SetString(key, value);

    /// <summary>False for an unknown key, and while the analytics are not ready.</summary>
    public bool SetProperty(string key, object? value)
    {
        if (!keyMap.TryGetValue(key, out string? property))
        {
            Log.Error(Object.Name + " you are not init for this key, and it not be tracked!");
            return false;
        }

        // Nothing is kept for later here, but counters and times are stored by their callers, so
        // their next change sends the full total.
        if (!RemoteConfigManager.isServiceAnalyticInitSuccess)
            return false;

        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        Development.Log($"UserPropertiesTracker [{key}] : {text}");
        // Sends under the mapped property and not the key, so ccol arrives as song_end.
        ProviderSet.Current.ServiceAnalytics.SetUserProperty(property, text);
        return true;
    }

    public void AddInterstitialFinishCount() => Count(FULLADS_FINISH);

    public void AddRewardVideoShowCount() => Count(VIDEOADS_SHOW);

    public void AddSessionCount() => Count(SESSION);

    public void AddSongBuy() => Count(SONG_BUY);

    public void AddSongStart()
    {
        Count(SONG_START);
        // Clears the time gathered since the last song, so that AddSongEnd adds only what passes
        // from here on.
        playTimePassed = timePlay = 0;
    }

    public void AddSongEnd()
    {
        Count(SONG_END);
        UpdateTotalTimeSP();
    }

    public void SetLevel(int level) => SetProperty(LVL, level);

    public void SetUID(string id) => SetProperty(UID, id);

    public void SetAttributionID(string id)
    {
        SetProperty(ATTRIBUTION_ID, id);
        Log.Error("Check ID = " + id);
    }

    public void AddTotalPlayTime(float seconds) => AddSeconds(TOTAL_TIME, seconds);

    public void AddTimeSP(float seconds) => AddSeconds(PLAY_TIME, seconds);

    public void UpdateTotalPlayTime() => AddTotalPlayTime(GetDiffTotalDateTime());

    /// <summary>
    /// Adds playTimePassed without clearing it, so each call needs an AddSongStart before it to
    /// begin a new measure.
    /// </summary>
    public void UpdateTotalTimeSP() => AddTimeSP(playTimePassed);

    public void AddPlayTimePass(float seconds) => playTimePassed += seconds;

    public float GetDiffTotalDateTime() => Lap(ref curTotalTime);

    public float GetDiffPlayDateTime() => Lap(ref curPlayTime);

    protected override void OnWake()
    {
        // A second tracker removes itself and the first one stays; if the stored one no longer
        // exists, the newcomer takes its place.
        if (instance.Exists())
            Remove();
        else
            instance = this;
    }

    protected override void OnUpdate()
    {
        playTimePassed += Time.Delta;
        timePlay += Time.Delta;
    }

    protected override void OnBackground(bool inBackground)
    {
        // Coming back restarts the clock, so time away is left out: return at 10:05, leave at
        // 10:15, and 600 seconds are added.
        if (inBackground)
            UpdateTotalPlayTime();
        else
            curTotalTime = Time.UtcNow;
    }

    protected override void OnQuit() => UpdateTotalPlayTime();

    /// <summary>The seconds since the last lap; the first one only starts the clock.</summary>
    private static float Lap(ref DateTime since)
    {
        var now = Time.UtcNow;
        // The default value marks a clock that has not started and gives 0, not the seconds since
        // year 1.
        float seconds = since == default ? 0 : (float)(now - since).TotalSeconds;
        since = now;
        return seconds;
    }

    private void Count(string key)
    {
        // A missing key reads as 0, so the first call gives 1. The result of SetProperty is
        // ignored, so the count is stored even when the analytics did not take it.
        int count = GetCachedInt(key) + 1;
        SetProperty(key, count);
        CacheInt(key, count);
    }

    private void AddSeconds(string key, float seconds)
    {
        // A stored 120.5 and a lap of 30 send and store 150.5, the lifetime total and not the lap.
        float total = GetCachedFloat(key) + seconds;
        SetProperty(key, total);
        CacheFloat(key, total);
    }

    private sealed class Slot
    {
        public UserPropertiesTracker? Tracker;
    }
}
