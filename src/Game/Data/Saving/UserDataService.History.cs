using System.Globalization;

namespace Whirran.Data;

// Three values that are stored beside the record, each written to disk at once.
public sealed partial class UserDataService
{
    private const string PlayedCountKey = "USER_PLAYED_COUNT";
    private const string FirstDayKey = "DAY_USER_PLAYED";
    private const string OfferedKey = "FISH_OFFERED";
    private const char OfferSeparator = ':';

    private int? userPlayedCount;
    private DateTime? dateUserLogined;

    /// <summary>The number of finished matches.</summary>
    public int UserPlayedCount
    {
        get => userPlayedCount ??= StoredSettingsHelper.GetInt(PlayedCountKey);
        set
        {
            userPlayedCount = value;
            StoredSettingsHelper.SetInt(PlayedCountKey, value);
            StoredSettingsHelper.Save();
        }
    }

    /// <summary>Days since the first launch began; in later launches, since the midnight before it.</summary>
    public double DayUserPlayed
    {
        get
        {
            dateUserLogined ??= ReadFirstDay();
            double days = (Time.UtcNow - dateUserLogined.Value).TotalDays;
            if (Log.Enabled)
                Log.Info("====> DayUserPlayed:: " + days.ToString(CultureInfo.InvariantCulture));
            return days;
        }
    }

    /// <summary>The characters that guided matches have lent to the player.</summary>
    public List<string> FishOffered => field ??= [.. StoredSettingsHelper.GetString(OfferedKey).Split(OfferSeparator)];

    public void AddFishOffer(string? id)
    {
        if (string.IsNullOrEmpty(id) || FishOffered.Contains(id))
            return;

        FishOffered.Add(id);
        StoredSettingsHelper.SetString(OfferedKey, string.Join(OfferSeparator, FishOffered));
        StoredSettingsHelper.Save();
    }

    private static DateTime ReadFirstDay()
    {
        if (DateTime.TryParse(StoredSettingsHelper.GetString(FirstDayKey), CultureInfo.InvariantCulture, out var day))
            return day.Date;

        var now = Time.UtcNow;
        StoredSettingsHelper.SetString(FirstDayKey, now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        StoredSettingsHelper.Save();
        return now;
    }
}
