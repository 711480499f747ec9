/*
 * Lists the event names that the game reports, grouped by topic. Some are sent as they stand,
 * while others are stems to which a level number is added when the event is sent. A constant and
 * its text often differ, so look up the text, not the constant, when matching code to a dashboard.
 * Upper and lower case vary between groups and are part of the name.
 */
namespace Whirran.Data;

/// <summary>Names of analytics events. Dashboards rely on these texts.</summary>
public static class TrackingName
{
    public const string D0_FIRST_OPEN = "d0_first_open";
    public const string D0_FIRST_TIME_TOUCH_SCREEN = "d0_first_time_touch_screen";
    /// <summary>
    /// The constant and its text spell "tutorial" differently; the text is what gets reported.
    /// </summary>
    public const string D0_SHOW_KILL_TOTURIAL = "d0_show_kill_tutorial";
    public const string D0_FIRST_KILL = "d0_first_kill";
    public const string D0_FIRST_KILL_BEFORE_FIRST_DIE = "d0_first_kill_before_first_die";
    public const string D0_FIRST_DIE_BEFORE_FIRST_KILL = "d0_first_die_before_first_kill";

    public const string Rating = "rating";

    /// <summary>
    /// Animals, weapons and hats each have a view and an open event; skins have neither here.
    /// </summary>
    public const string Shop_View_Animal = "Shop_View_Animal";
    public const string Shop_View_Weapon = "Shop_View_Weapon";
    public const string Shop_View_Hat = "Shop_View_Hat";
    public const string Shop_Open_Animal = "Shop_Open_Animal";
    public const string Shop_Open_Weapon = "Shop_Open_Weapon";
    public const string Shop_Open_Hat = "Shop_Open_Hat";

    public const string First_game_win_on_D0 = "First_game_win_on_D0";
    public const string First_game_lose_on_D0 = "First_game_lose_on_D0";

    public const string Control_joystick_tutorial = "Control_joystick_tutorial";
    public const string Control_rush_tutorial = "Control_rush_tutorial";
    /// <summary>
    /// These texts start with "Tutorial1_", which the constants leave out.
    /// </summary>
    public const string TutorialStep1 = "Tutorial1_Step1";
    public const string TutorialStep2 = "Tutorial1_Step2";
    public const string TutorialStep3 = "Tutorial1_Step3";
    public const string TutorialStep3b = "Tutorial1_Step3b";
    public const string TutorialStep4 = "Tutorial1_Step4";
    public const string Tutorial_3_Aim2s = "Tutorial_3_Aim2s";
    public const string Tutorial_3b_Aim2s = "Tutorial_3b_Aim2s";

    /// <summary>
    /// Serves twice in ReportLevelUp: as the event name, and as the stem of the stored key that
    /// marks a level as reported. Changing it would lose those marks, and levels could be reported
    /// a second time.
    /// </summary>
    public const string progress_level_up = "progress_level_up";
    public const string progress_videoads_click = "progress_ads_reward_click";
    /// <summary>
    /// Ends in an underscore because the level is added directly: level 7 gives "new_level_7". It
    /// goes out through AttributionLogEvent, not LogEvent.
    /// </summary>
    public const string new_level_ = "new_level_";
    /// <summary>
    /// The X is not part of the text. ReportLevelUp adds an underscore and the level, so level 7
    /// gives "pass_level_7".
    /// </summary>
    public const string pass_levelX = "pass_level";
    /// <summary>
    /// Sent in addition to the plain pass event while DayUserPlayed is below 1, as
    /// "d0_pass_level_7".
    /// </summary>
    public const string d0_pass_levelX = "d0_pass_level";

    public const string unlock_animal = "unlock_animal";
    public const string unlock_weapon = "unlock_weapon";
    public const string unlock_hat = "unlock_hat";
    public const string unlock_skin = "unlock_skin";
    public const string unlock_map = "unlock_map";
    /// <summary>
    /// The map events cannot be derived from the map number alone: the "more_than" texts end in d3
    /// for maps 1 and 2 but in d6 for map 3, and the plain unlock events start with a capital.
    /// </summary>
    public const string unlock_map1_d = "unlock_map1_d";
    public const string Unlock_map1 = "Unlock_map1";
    public const string unlock_map1_more_than_d3 = "unlock_map1_more_than_d3";
    public const string unlock_map2_d = "unlock_map2_d";
    public const string Unlock_map2 = "Unlock_map2";
    public const string unlock_map2_more_than_d3 = "unlock_map2_more_than_d3";
    public const string unlock_map3_d = "unlock_map3_d";
    public const string Unlock_map3 = "Unlock_map3";
    public const string unlock_map3_more_than_d6 = "unlock_map3_more_than_d6";

    /// <summary>
    /// The constants say videoads, but the reported texts say ads_reward.
    /// </summary>
    public const string videoads_show_ready = "ads_reward_show_ready";
    public const string videoads_show_not_ready = "ads_reward_show_not_ready";
    public const string videoads_show_failed = "ads_reward_show_failed";
    public const string videoads_show = "ads_reward_show";
    public const string videoads_finish = "ads_reward_finish";
    public const string videoads_rewarded = "ads_reward_rewarded";
    public const string videoads_click = "ads_reward_click";
    public const string videoads_available = "ads_reward_available";
    public const string videoads_unavailable = "ads_reward_unavailable";

    /// <summary>
    /// The constants say fullads, but the reported texts say ads_inter. The endings differ from the
    /// group above too: "notready" is one word here, and "success" has no counterpart there.
    /// </summary>
    public const string fullads_show_ready = "ads_inter_show_ready";
    public const string fullads_show_notready = "ads_inter_show_notready";
    public const string fullads_show_failed = "ads_inter_show_failed";
    public const string fullads_show = "ads_inter_show";
    public const string fullads_finish = "ads_inter_finish";
    public const string fullads_success = "ads_inter_success";
    public const string fullads_click = "ads_inter_click";

    public const string Game_Play = "Game_Play";
    public const string Game_Level2 = "Game_Level2";
    public const string Game_Level3 = "Game_Level3";
    public const string Tutorial_Game_Level2 = "Tutorial_Game_Level2";
    public const string Tutorial_Game_Level3 = "Tutorial_Game_Level3";
    public const string Game_Win_1st = "Game_Win_1st";

    // Dashboards group on this name, so a time-out loss keeps its "Win".
    public const string Game_Lose_Time_Out = "Game_Win_Time_Out";
    public const string Game_Lose_Normal = "Game_Lose_Normal";
    public const string Game_Lose_15s = "Game_Lose_15s";
    public const string ads_show_popup_revive = "ads_show_popup_revive";
    public const string ads_click_popup_revive = "ads_click_popup_revive";
    public const string Game_Play_15s = "Game_Play_15s";
    public const string Game_Play_30s = "Game_Play_30s";
    public const string Game_Play_45s = "Game_Play_45s";
    public const string Game_Play_60s = "Game_Play_60s";

    /// <summary>
    /// Repeats some of the Game_ events with a d0_ prefix. The timed Game_Play events, the tutorial
    /// levels and the revive popup have no such twin.
    /// </summary>
    public const string d0_Game_Play = "d0_Game_Play";
    public const string d0_Game_Win_1st = "d0_Game_Win_1st";
    /// <summary>
    /// Keeps "Win" in its text like the event without the prefix, so the two names still pair up.
    /// </summary>
    public const string d0_Game_Lose_Time_Out = "d0_Game_Win_Time_Out";
    public const string d0_Game_Lose_15s = "d0_Game_Lose_15s";
    public const string d0_Game_Lose_Normal = "d0_Game_Lose_Normal";
    public const string d0_Game_Level2 = "d0_Game_Level2";
    public const string d0_Game_Level3 = "d0_Game_Level3";
}
