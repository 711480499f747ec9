/*
 * Names the entries under which progress and first-time flags are kept between launches. A changed
 * text would make the value already stored on a device unreachable, as if it had never been set.
 * The same store also holds keys built elsewhere, such as "progress_level_up_7" from
 * ProgressionMapManager, so a new key must not collide with those.
 */
namespace Whirran.Data;

/// <summary>Keys of the preference store. Existing installs rely on these texts.</summary>
public static class StoredSettingKeys
{
    public const string isFirstOpen = "isFirstOpen";
    public const string isFirstTouch = "isFirstTouch";
    public const string isFirstShowKill = "isFirstShowKill";
    public const string isFirstKill = "isFirstKill";
    public const string isFirstDie = "isFirstDie";
    public const string IsFinishTutorial = "IsFinishTutorial";
    public const string GamePlayCount = "GamePlayCount";
    public const string UnlockStatusPref = "_UnlockStatus";
    public const string LastFishSelectID = "LastFishSelectID";
    public const string LastBladeSelectID = "LastBladeSelectID";
    public const string MapOceanTutorialFinished = "MapOceanTutorialFinished";
    public const string Day0FirstWin = "Day0FirstWin";
    public const string Day0FirstLose = "Day0FirstLose";
    /// <summary>
    /// ReCheckOldLevel writes App.Version here once it has passed the older rows.
    /// </summary>
    public const string LastCatchUpVersionCode = "LastCatchUpVersionCode";
}
