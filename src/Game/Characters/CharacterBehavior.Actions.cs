namespace Whirran.Characters;

// Moving and dashing. Every controller works each input the same way: press, any number of drags, release.
public partial class CharacterBehavior
{
    private const float DashDuration = 0.5f;

    public Action? OnActionPressMove;
    public Action? OnActionReleaseMove;

    private Tween? DelayDash;

    /// <summary>The move stick's last value, kept through a lock and replayed when the lock ends.</summary>
    public Vector2 CacheInput { get; set; }

    public virtual void OnDragMoveInput(Vector2 stick)
    {
        if (!IsAlive)
            return;

        CacheInput = stick;
        if (Data.isLockMove)
            return;

        Data.CurMoveDirection = stick.OnGround().Normalized;
        Data.CurSpeedInput = DefaultInfo.MoveSpeed;
    }

    public virtual void OnReleaseMoveInput()
    {
        if (!IsAlive)
            return;

        CacheInput = Vector2.Zero;
        if (Data.isLockMove)
            return;

        Data.CurSpeedInput = 0;
        CheckPassiveSKill_ReleaseMove();
    }

    public virtual void OnPressDashInput()
    {
        if (IsAlive && !Data.isLockDash && Data.DashCooldown <= 0)
            OnDash(isHoldInput: true);
    }

    public virtual void OnReleaseDashInput()
    {
        if (!IsAlive || Data.isLockDash || Data.DashTimeLock > 0 || Data.DashCooldown > 0)
            return;

        SetLocks(true);
        OnDash(isHoldInput: false);
    }

    /// <summary>The dash itself comes on release; the press only announces it, with the hold flag.</summary>
    public virtual void OnDash(bool isHoldInput)
    {
        if (isHoldInput)
            return;

        DelayDash?.Complete();
        Data.CurSpeedInput = DefaultInfo.DashSpeed;
        Data.DashTimeLock = DefaultInfo.DashLockInterval;
        Data.MoveSpeedPercent = 1;
        Data.DashCooldown = DefaultInfo.DashCooldown * (1 - Data.DashCooldownReduce);
        Weapon.SetUpDashMelee();
        UpdateRendererStatus(CharacterStatus.DashWithWhirran);
        DelayDash = Tween.After(DashDuration, OnFinishDash);
    }

    public virtual void OnFinishDash()
    {
        ResumeMoving();
        Weapon.SetUpFinishDash();
        UpdateRendererStatus(CharacterStatus.Idle);
        CheckPassiveSkill_OnDash();
    }

    protected override void OnDestroy() => StopActionTimers();

    private void ResumeMoving()
    {
        // A dash or throw runs out during a pause too, and must not free the fighter early.
        SetLocks(!isReady);
        Data.MoveSpeedPercent = 1;
        if (CacheInput.IsNegligible)
            OnReleaseMoveInput();
        else
            OnDragMoveInput(CacheInput);
    }

    private void StopActionTimers()
    {
        DelayDash?.Kill();
        DelayAttack?.Kill();
    }

    /// <summary>Nothing that was held when one life ended may carry over into the next.</summary>
    private void ForgetInput()
    {
        CacheInput = Vector2.Zero;
        isStartAim = isStartSlowdown = false;
        Data.isLookAndMoveSameDirection = true;
        SlowSpeedVelocity = 0;
    }
}
