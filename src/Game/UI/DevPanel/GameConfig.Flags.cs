/*
 * Keeps the panel's switches as numbers in StoredSettingsHelper, where a flag is on if its number
 * is above 0. The second argument of GetInt holds for a key not stored yet, so ads and UI start
 * on, and the other flags off. Setting a flag stores 1 or 0 without a save, while MapId and
 * NumberPlayer are saved at once.
 */
namespace Whirran.UI;

// The stored switches of the developer panel.
public sealed partial class GameConfig
{
    public static bool EnableAds
    {
        get => StoredSettingsHelper.GetInt("GameConfig_EnableAds", 1) > 0;
        set => SetFlag("GameConfig_EnableAds", value);
    }

    public static bool EnableUI
    {
        get => StoredSettingsHelper.GetInt("GameConfig_EnableUI", 1) > 0;
        set => SetFlag("GameConfig_EnableUI", value);
    }

    public static bool EnableDebug
    {
        get => StoredSettingsHelper.GetInt("GameConfig_EnableDebug", 0) > 0;
        set
        {
            SetFlag("GameConfig_EnableDebug", value);
            // The flag is stored in either case; the display changes immediately only if the game
            // service exists already.
            if (GameService.IsInstanceValid())
                GameService.Instance.FpsGo?.SetActive(value);
        }
    }

    public static bool EnableHead100
    {
        get => StoredSettingsHelper.GetInt("GameConfig_EnableHead100", 0) > 0;
        set => SetFlag("GameConfig_EnableHead100", value);
    }

    public static bool EnablePlimsy
    {
        get => StoredSettingsHelper.GetInt("GameConfig_EnablePlimsy", 0) > 0;
        set => SetFlag("GameConfig_EnablePlimsy", value);
    }

    public static int MapId
    {
        get => StoredSettingsHelper.GetInt("GameConfig_MapId", 0);
        set => SetAndSave("GameConfig_MapId", value);
    }

    public static int NumberPlayer
    {
        // This key has no GameConfig_ prefix, and stored values are found by the exact key.
        get => StoredSettingsHelper.GetInt("NumberPlayer", 10);
        set => SetAndSave("NumberPlayer", value);
    }

    private static void SetFlag(string key, bool on) => StoredSettingsHelper.SetInt(key, on ? 1 : 0);

    private static void SetAndSave(string key, int value)
    {
        StoredSettingsHelper.SetInt(key, value);
        StoredSettingsHelper.Save();
    }
}
