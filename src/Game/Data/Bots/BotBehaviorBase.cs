/*
 * Carries the tuning numbers of one difficulty as plain fields. BotLevelConfig keeps these records
 * in BotCLevels and hands out the record itself, not a copy. A field changed during a match
 * therefore changes for each bot that holds the same record, and stays changed for later lookups.
 */
namespace Whirran.Data;

/// <summary>The tuning of a scripted bot's brain at one level of difficulty. Bots share these records.</summary>
public sealed class BotBehaviorBase
{
    /// <summary>
    /// GetBotLevelByID picks a record by its position in BotCLevels and does not read this text.
    /// </summary>
    public string ID = "";
    public float TimeRandomDesMin;
    public float TimeRandomDesMax;
    public float RangeSetDesMin;
    public float RangeSetDesMax;
    public float PercentPerformanceDodge;
    public float TimeCooldownDodge;
    public float TimeScanInterval;
    public int PercentMoveToPlayer;
    public float RangeDetect;
    public float RangeKeepDistance;
    public float RangeAttack;
    public float RangeTooClose;
    public float RangeTooFar;
    public float TimeCommitFollowDecision;
    public float TimeDelayMelee;
    public float ErrorAngleAimStart;
    public float SmoothAimTracking;
    public float TimeSetAimMin;
    public float TimeSetAimMax;
    public float TimeDelayCallback;
    public float TimeCooldownAttack;
    public float DelayInputAfterDash;
    public float DelayInputAfterMelee;
    public float DelayInputAfterThrow;
    public bool IsReactToTargetAim;
    public bool IsTargetingPlayer;
    public bool IsTrackingThrowGrass;
    public bool IsMeatPriority;
    public float AwareThreshold;
    public float AwareDelayBeforeClean;

    public BotBehaviorBase Clone(BotBehaviorBase other) => other;
}
