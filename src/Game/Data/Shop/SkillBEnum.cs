/*
 * Numbers the passive skills so that a SkillData can pair one with its list of values. Default is
 * 0, so a SkillData whose skill was never set reads as Default.
 */
namespace Whirran.Data;

/// <summary>The kinds of passive skill.</summary>
public enum SkillBEnum
{
    Default = 0,
    TutorialCollectMeat = 1,
    TutorialCollectWhirran = 2,
    TutorialKillBot = 3,
    TutorialReleaseMove = 4,
    Rally = 5,
    Warfare = 6,
    SwiftMove = 7,
    Barrier = 8,
    BarrierCooldown = 9,
    AimMaster = 10,
    DashMaster = 11,
    Runner = 12,
    TeleBackWhirran = 13,
    TakeBonusSooner = 14,
    PlayerReviveWithShield = 15,
    EnviromentImmuToDamage = 16,
    EnviromentTeleWeaponBackOnDrop = 17,
    BonusTotalSpeed = 18,
    BonusShieldIntervalTime = 19,
    BonusTotalRushCooldown = 20,
    BonusSpeedAfterDash = 21,
    BonusWhirranTrailFlame = 22,
    BonusWhirranTrailIce = 23,
    BonusWhirranExplose = 24,
}
