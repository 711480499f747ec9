/*
 * Gives the tunable values their defaults; ShowAllConfigs reads the remote JSON as this class to
 * check it before storing it, so a change to a field's name or type also changes what is accepted.
 */
namespace Whirran.Services;

/// <summary>The values that can be tuned remotely, with their defaults. The field names are the keys.</summary>
public sealed partial class RemoteConfig
{
    public bool AB_Revive = true;
    public bool AB_Offer;
    public bool AB_ZoomCamera;
    public bool AB_Matching;
    public int AdsInterval = 20;
    public int AdsFirstShow = 2;
    public string AppId = App.Settings.StoreId;
    public bool EnableRating;
    public OfferInfo offerInfo = new() { sessions = [5, 9, 12, 15], stepOutSession = 4 };
    /// <summary>
    /// The lists are read by the number of finished matches, and the length of CharacterID sets how
    /// many matches are guided: 2 here, so TutorialSession goes 2, 1, 0.
    /// </summary>
    public SessionTutorial sessionTutorial = new()
    {
        CharacterID = ["tiger", "shark"],
        WeaponID = ["zelquin", "controller"],
        HatID = ["NoHat", "NoHat"],
        SkinID = ["banana", "apple"],
    };
    public ProgressionDataConfig.ProgressionData? progressionData;
    public float camera_zoom_multiplier;
    public float start_camera_zoom_scale;
    public float max_camera_zoom;
    public int min_value_revenue = 1;
    public int config_max_day_send_revenue = 1;
    public bool DynamicMoveJoystick = true;
    public bool DynamicAimJoystick = true;
    /// <summary>
    /// Ranges holds the minimum and the maximum to 0.1 or more, so neither can be tuned down to 0.
    /// </summary>
    public float GamePlayMinScaleSpeed = 0.6f;
    public float GamePlayMaxScaleSpeed = 1.0f;
    public float GamePlayStepScaleSpeed = 0.1f;
    public int GamePlayKillIncreaseSpeed = 6;
    public int BossSpawnKillRequire = 3;
    public float BossSpawnTimeRequire = 15;
    public int BossReviveKillRequire = 2;
    public float BossReviveTimeRequire = 15;
    public bool ActiveBannerGameplay = true;
    public int TotalRevivePerMap = 3;
}
