/*
 * Names the keys of the values sent along with an event; ReportLevelUp sends the first three
 * together.
 */
namespace Whirran.Data;

/// <summary>Names of analytics parameters.</summary>
public static class TrackingParam
{
    public const string reward_source = "reward_source";
    public const string level_id = "level_id";
    /// <summary>
    /// Carries GameCountBetweenLevelProgress, written as culture-independent text.
    /// </summary>
    public const string game_count_last_level_up = "game_count_last_level_up";
    public const string animal_id = "animal_id";
    public const string weapon_id = "weapon_id";
    public const string hat_id = "hat_id";
    public const string level = "level";
}
