/*
 * Carries a hunt from the chase to the throw and back. Follow waits out its commit time, then
 * drops the target, starts an attack through SetUpAttack or moves to a better distance. Aim takes
 * over while the status is AimTarget: TrackAndThrow turns the aim until aimTime runs out, and
 * after a short pause SetUpFollowTarget resumes the chase. Each stage checks TrackingTarget again,
 * because it can die, vanish or hide between frames. IAimAttackByScript is a separate path that
 * throws without these timers.
 */
using static Zorvik.GameConst;

namespace Whirran.Match;

// Following an enemy, aiming at it and throwing.
public partial class BotCBehavior
{
    private const float ThrowCharge = 0.8f;
    private const float LeastShownCharge = 0.7f;
    private const float LongestAim = 10;
    private const float PauseAfterThrow = 0.3f;
    private const float LineOfFireHeight = 0.5f;

    /// <summary>
    /// Counted down in Follow, so the wait does not pass while the bot wanders or aims.
    /// </summary>
    private float TimeCooldownAttack;
    private float aimTime;
    private float releaseaimTime;
    private float curAimPercent;
    private float targetAimPercent;
    private Vector3 velocity;
    private float floatvelocity;

    /// <summary>Seconds until a following bot thinks again.</summary>
    protected float TimeCommitFollowDecision { get; set; }

    /// <summary>
    /// Not normalized, so its length is the distance. It needs a TrackingTarget; call
    /// UpdateCheckTargetCondition before reading it.
    /// </summary>
    private Vector3 TargetDirection => TrackingTarget!.Transform.Position - Transform.Position;

    /// <summary>
    /// Changes only when a chase is given up. ChooseEnemy still measures new enemies against
    /// BotLevel.RangeTooFar.
    /// </summary>
    public void ToggleFarthestRange(bool isUnlimited) =>
        FarthestRange = isUnlimited ? UnlimitedRange : BotLevel.RangeTooFar;

    /// <summary>Follows the target if it can still be followed, and wanders otherwise.</summary>
    public void SetUpFollowTarget()
    {
        // The zeroed walking time makes a later Wander replan at once and draw a fresh time.
        if (UpdateCheckTargetCondition())
            (TimeRandomDestination, CurBotStatus) = (0, BotStatus.FollowTarget);
        else
            SetNewRandomDestination();
    }

    public void SetRemoveFollowTarget()
    {
        TrackingTarget = null;
        SetNewRandomDestination();
    }

    /// <summary>Only the boss singles the player out; an ordinary bot ignores this.</summary>
    public void SetFollowPlayer() { }

    private bool UpdateCheckTargetCondition() =>
        TrackingTarget.Exists() && !TrackingTarget.IsDead && CanTrack(TrackingTarget);

    /// <summary>
    /// Unless the level sees through grass, the bot and the enemy must share a grass group.
    /// </summary>
    private bool CanTrack(CharacterBehavior enemy) =>
        BotLevel.IsTrackingThrowGrass || enemy.Data.grassGroupId == Data.grassGroupId;

    /// <summary>
    /// True when a block lies between the two. The ray ends at the target's distance, so a wall
    /// behind the target does not count.
    /// </summary>
    private bool UpdateCheckTargetBlock() => Queries.Ray(
        new Ray(Transform.Position + Vector3.Up * LineOfFireHeight, TargetDirection.Normalized),
        TargetDirection.Length(), 1 << LayerDefine.LEnviromentBlock, out _);

    private void Follow()
    {
        // Counted before the commit check, so the throw cooldown also passes while the bot carries
        // out its last move.
        TimeCooldownAttack -= Time.Delta;
        TimeCommitFollowDecision -= Time.Delta;
        if (TimeCommitFollowDecision > 0)
            return;

        if (!UpdateCheckTargetCondition())
        {
            SetNewRandomDestination();
            LastDebugLog = "UpdateCheckCondition = false";
        }
        else if (TimeCooldownAttack <= 0 && Weapon.IsAbleToAttack && !UpdateCheckTargetBlock())
        {
            SetUpAttack();
            // SetUpAttack goes through UpdateTargetKeepDistance, which can set a new commit time;
            // it is cleared again here.
            TimeCommitFollowDecision = TimeCooldownAttack = 0;
        }
        else
        {
            UpdateTargetKeepDistance();
        }
    }

    private void UpdateTargetKeepDistance()
    {
        float distance = TargetDirection.Length();
        if (distance >= ClosestRange && distance > FarthestRange)
        {
            SetRemoveFollowTarget();
            LastDebugLog = "TargetTooFar";
            return;
        }

        // Too close, the bot backs straight away; otherwise it heads for a point beside the
        // target. With ClosestRange 3 and RangeKeepDistance 5, each axis is offset by 3 to 5
        // either way, so the point is never on top of the target.
        var point = distance < ClosestRange
            ? Transform.Position - TargetDirection.Normalized * BotLevel.RangeKeepDistance
            : TrackingTarget!.Transform.Position + new Vector2(RandomOffset(), RandomOffset()).OnGround();
        WalkTo(point, TargetType.Character);
        TimeCommitFollowDecision = BotLevel.TimeCommitFollowDecision;

        float RandomOffset() => Utils.GetRandomPosNega() * Rng.Range(ClosestRange, BotLevel.RangeKeepDistance);
    }

    private void SetUpAttack()
    {
        aimTime = Rng.Range(BotLevel.TimeSetAimMin, BotLevel.TimeSetAimMax);
        UpdateTargetKeepDistance();
        // A ceiling on the whole aim. TrackAndThrow replaces it with the short pause once the
        // throw is made.
        releaseaimTime = LongestAim;
        OnPressAimInput();
        curAimPercent = 0;
        targetAimPercent = Rng.Range(LeastShownCharge, 1f);
        CurBotStatus = BotStatus.AimTarget;
    }

    private void Aim()
    {
        if (!UpdateCheckTargetCondition())
        {
            OnReleaseAimInput(Data.CurLookDirection.XZ, 0);
            SetNewRandomDestination();
        }
        else if (aimTime >= 0)
        {
            TrackAndThrow();
        }

        // Reached in the frame the limit or the pause runs out. With an aimTime of 1.2 the throw
        // comes after about 1.2 seconds and the chase resumes about 0.3 later.
        if (releaseaimTime < 0 || (releaseaimTime -= Time.Delta) > 0)
            return;

        Movement.ToggleAgent(true);
        // Starts the wait after which RecallWhirran may call the weapon back.
        TimeDelayCallWhirran = BotLevel.TimeDelayCallback;
        TimeCommitFollowDecision = 0;
        TimeCooldownAttack = BotLevel.TimeCooldownAttack;
        SetUpFollowTarget();
    }

    private void TrackAndThrow()
    {
        float lag = BotLevel.SmoothAimTracking;
        var aim = Maths.Smooth(Data.CurLookDirection, TargetDirection.Normalized, ref velocity, lag, Time.Delta);
        curAimPercent = Maths.Smooth(curAimPercent, targetAimPercent, ref floatvelocity, lag, Time.Delta);
        OnDragAimInput(aim.XZ.Normalized, curAimPercent);
        if ((aimTime -= Time.Delta) > 0)
            return;

        // The charge thrown is fixed at 0.8; the eased curAimPercent, heading for 0.7 to 1, is
        // only what the drag passes on.
        OnReleaseAimInput(aim.XZ.Normalized, ThrowCharge);
        releaseaimTime = PauseAfterThrow;
    }

    /// <summary>
    /// Takes a point in the world, not a direction: the bot's own position is subtracted from it.
    /// </summary>
    private IEnumerator<Wait> IAimAttackByScript(Vector3 aimPoint, float aimForce, float timeAim)
    {
        OnPressAimByScript();
        Data.CurLookDirection = (aimPoint - Transform.Position).Normalized;
        var stick = Data.CurLookDirection.XZ.Normalized;
        curAimPercent = aimForce;

        // The first drag only starts the charge; it takes a second to turn the fighter and its arrow.
        OnDragAimByScript(stick, curAimPercent);
        OnDragAimByScript(stick, curAimPercent);
        yield return Wait.Seconds(timeAim);
        // The bot can die during the wait, and then nothing is released.
        if (IsAlive)
            OnReleaseAimByScript(stick, curAimPercent);
    }
}
