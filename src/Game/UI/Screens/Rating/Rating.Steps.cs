namespace Whirran.UI;

// When the player is asked: once for each step, until they have rated.
public sealed partial class Rating
{
    private const string RatedKey = "IS_RATED", StepKey = "CUR_RATE_STEP";

    /// <summary>The player's level from which each step is due.</summary>
    private static readonly int[] StepLevels = [int.MinValue, 4, 6, 8];

    public static bool IsRated
    {
        get => Cache.IsRated ??= StoredSettingsHelper.GetInt(RatedKey) == 1;
        set
        {
            Cache.IsRated = value;
            Store(RatedKey, value ? 1 : 0);
        }
    }

    public static int CurRateStep
    {
        get => Cache.Step ??= StoredSettingsHelper.GetInt(StepKey);
        set
        {
            Cache.Step = value;
            Store(StepKey, value);
        }
    }

    private static Remembered Cache => Runtime.State<Remembered>();

    /// <summary>Whether a step is due. Asking uses that step up.</summary>
    public static bool IsShowRate()
    {
        int step = CurRateStep;
        if (IsRated || step < 0 || step >= StepLevels.Length)
            return false;
        if (UserDataService.Instance.UserData.Level < StepLevels[step])
            return false;

        CurRateStep = step + 1;
        if (CurRateStep == StepLevels.Length)
            IsRated = true;
        return true;
    }

    private static void Store(string key, int value)
    {
        StoredSettingsHelper.SetInt(key, value);
        StoredSettingsHelper.Save();
    }

    private sealed class Remembered
    {
        public bool? IsRated { get; set; }

        public int? Step { get; set; }
    }
}
