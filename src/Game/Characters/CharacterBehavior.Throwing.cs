/*
 * Takes a throw from the held aim through wind-up to follow-through, and keeps a fighter's sense
 * of being aimed at. Press, drag and release each have an input entry that first checks whether
 * the fighter may act, and a script entry that skips those checks; both end in the same private
 * step. isStartAim marks a held aim, and isStartSlowdown one whose charge has passed the
 * threshold, which decides whether the stick or the walking direction aims the throw. Releasing
 * calls OnAttack, whose sequence fires the whirran and then calls OnFinishAttack. CastRayAim
 * raises the awareness of enemies in line, which CheckAwareHunter lets fade.
 */
using static Zorvik.GameConst;

namespace Whirran.Characters;

public partial class CharacterBehavior
{
    // Below this charge a throw simply goes the way the fighter walks, and aiming does not slow it.
    private const float ChargeThreshold = 0.2f;
    private const float SlowdownSmoothTime = 0.2f;
    private const float WindUpTime = 1f / 6;
    private const float FollowThroughTime = 1f / 3;
    private const float AimRayLength = 30;
    private const float AwarenessHoldTime = 3;

    public Action? OnActionPressAim;
    public Action? OnActionReleaseAim;
    public bool isStartAim;
    public bool isStartSlowdown;

    private readonly List<RayHit> ListTargetHit = [];
    private Tween? DelayAttack;
    private float SlowSpeedVelocity;

    /// <summary>Starts aiming, or calls the whirran back when it lies on the ground.</summary>
    public virtual void OnPressAimInput()
    {
        if (IsAlive && !Data.isLockAttack)
            PressAim();
    }

    public virtual void OnPressAimByScript() => PressAim();

    public virtual void OnDragAimInput(Vector2 stick, float percent)
    {
        if (!IsAlive || !isStartAim)
            return;

        // Read before the drag is handled, so the drag that passes the threshold does not yet
        // trigger the aiming skills; the next one does.
        bool isSlowed = isStartSlowdown;
        DragAim(stick, percent);
        if (isSlowed)
            CheckPassiveSkill_OnAim(holding: true);
    }

    public virtual void OnDragAimByScript(Vector2 stick, float percent) => DragAim(stick, percent);

    public virtual void OnReleaseAimInput(Vector2 stick, float percent)
    {
        if (IsAlive && isStartAim)
            ReleaseAim(stick, percent);
    }

    public virtual void OnReleaseAimByScript(Vector2 stick, float percent) => ReleaseAim(stick, percent);

    public virtual void OnAim(Vector3 direction, float percent)
    {
        if (!Data.isLookAndMoveSameDirection)
            Data.CurLookDirection = direction.Normalized;
        CastRayAim();
        Data.isLockDash = true;
        Weapon.ToggleChargeATKUI(true);
        Weapon.SliderChargeATKUI(percent);
    }

    /// <summary>Lets every enemy in the line of fire notice it.</summary>
    public virtual void CastRayAim()
    {
        var ray = new Ray(Transform.Position + Vector3.Up, Data.CurLookDirection);
        Queries.RayAll(ray, AimRayLength, 1 << LayerDefine.LCharacter, ListTargetHit);
        foreach (var hit in ListTargetHit)
        {
            // Of gives null for a collider off the character layer, and IsEnemy compares IDs, so
            // the thrower's own collider is passed over.
            if (Of(hit.Collider) is { } target && IsEnemy(target))
                target.AwareAimAt(this);
        }
    }

    public virtual void AwareAimAt(CharacterBehavior hunter)
    {
        Data.AwareParameter += Time.Delta;
        Data.AwareHunter = hunter;
        Data.AwareHunterPos = hunter.Transform.Position;
        Data.AwareCleanDelay = AwarenessHoldTime;
    }

    public void CheckAwareHunter()
    {
        // The hold runs out before the awareness starts to fade in real time: with AwareParameter
        // at 2, the hunter is forgotten about 3 + 2 = 5 seconds after the ray last touched this
        // fighter.
        if (Data.AwareCleanDelay > 0)
        {
            Data.AwareCleanDelay -= Time.Delta;
        }
        else if (Data.AwareParameter > 0)
        {
            Data.AwareParameter -= Time.Delta;
        }
        else
        {
            Data.AwareHunterPos = Vector3.Zero;
            Data.AwareHunter = null;
            Data.AwareParameter = 0;
        }
    }

    /// <summary>The throw: a wind-up, the whirran leaves the hand, then a follow-through.</summary>
    public virtual void OnAttack(Vector3 direction, float percent)
    {
        var aim = direction.Normalized;
        Data.isLockAttack = Data.isLockDash = true;
        Data.CurLookDirection = Data.CurMoveDirection = aim;
        Data.MoveSpeedPercent = DefaultInfo.MoveSpeedPercentWhileThrow;
        if (Data.MoveSpeedPercent == 0)
            Data.isLockMove = true;

        float flySpeed = DefaultInfo.WhirranSpeed + DefaultInfo.WhirranChargePlusSpeed * percent;
        float flyTime = DefaultInfo.WhirranFlyTime + DefaultInfo.WhirranChargePlusFlyTime * percent;
        Data.TimeoutForceWhirranComeback = DefaultInfo.TimeForceWhirranComeback;
        UpdateRendererStatus(CharacterStatus.ThrowWhirran);

        DelayAttack?.Complete();
        // The whirran leaves 1/6 s after the release and OnFinishAttack follows 1/3 s later, half
        // a second in all. Aim, speed and time are worked out beforehand, so turning during the
        // wind-up does not bend the throw.
        DelayAttack = new Sequence()
            .Wait(WindUpTime)
            .Call(() =>
            {
                Weapon.FireProjectileAt(aim, flySpeed, flyTime);
                Weapon.ToggleChargeATKUI(false);
            })
            .Wait(FollowThroughTime)
            .Call(OnFinishAttack);
    }

    public virtual void OnFinishAttack()
    {
        isStartSlowdown = false;
        ResumeMoving();
        UpdateRendererStatus(CharacterStatus.Idle);
        CheckPassiveSkill_OnAim(holding: false);
    }

    /// <summary>Lets go of a held aim without throwing.</summary>
    protected void CancelAim()
    {
        // A released throw has already cleared isStartAim, so it is left to run its course.
        if (!isStartAim)
            return;

        isStartAim = isStartSlowdown = Data.isLockDash = false;
        Data.isLookAndMoveSameDirection = true;
        Data.MoveSpeedPercent = 1;
        Weapon.ToggleChargeATKUI(false);
        CheckPassiveSkill_OnAim(holding: false);
    }

    private void PressAim()
    {
        if (Weapon.IsAbleToAttack)
        {
            isStartAim = true;
            OnAim(Data.CurMoveDirection, 0);
            OnActionPressAim?.Invoke();
        }
        else if (Weapon.isAllWhirranDrop)
        {
            Weapon.SetCallWhirranFlyBack();
        }
    }

    private void DragAim(Vector2 stick, float percent)
    {
        // Once set, the flag outlasts a lower charge. With charges of 0.1, 0.3 and 0.15 in turn,
        // the first aims along the walk at 0, the second only sets the flag, and the third slows
        // the fighter and aims by the stick at 0.15.
        if (isStartSlowdown)
        {
            Data.MoveSpeedPercent = Maths.Smooth(
                Data.MoveSpeedPercent, DefaultInfo.MoveSpeedPercentWhileAim,
                ref SlowSpeedVelocity, SlowdownSmoothTime, Time.Delta);
            Data.isLookAndMoveSameDirection = false;
            OnAim(stick.OnGround(), percent);
        }
        else if (percent > ChargeThreshold)
        {
            isStartSlowdown = true;
        }
        else
        {
            OnAim(Data.CurMoveDirection, 0);
        }
    }

    private void ReleaseAim(Vector2 stick, float percent)
    {
        // The flag decides, not the final charge: a stick eased back to 0.1 after slowing still
        // sets the direction, with charge 0.1.
        if (isStartSlowdown)
            OnAttack(stick.OnGround().Normalized, percent);
        else
            OnAttack(Data.CurMoveDirection.Normalized, 0);

        OnActionReleaseAim?.Invoke();
        Data.isLookAndMoveSameDirection = true;
        isStartAim = false;
    }
}
