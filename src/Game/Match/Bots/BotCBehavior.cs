/*
 * Holds the bot's shared state and runs its decisions. InitBotLevel loads timers and ranges from
 * the level, and SetCharacterReady starts the bot wandering. From then on OnUpdate passes each
 * frame to the one handler that matches CurBotStatus, then checks for a dodge and for a weapon to
 * recall. The handlers change CurBotStatus themselves, and a change takes effect in the next
 * frame's switch. SetCharacterScripted turns this loop off, leaving movement and throws to
 * MoveByScript and AttackByScript.
 */
namespace Whirran.Match;

/// <summary>
/// A fighter driven by rules: it wanders and eats, picks an enemy, keeps its distance, throws, and dodges when aimed
/// at. All that makes one bot better than another is in its <see cref="BotLevel"/>.
/// </summary>
public partial class BotCBehavior : CharacterBehavior
{
    private const float UnlimitedRange = 10000;

    private float TimeRandomDestination;
    private float TimeDelayCallWhirran;
    private float ClosestRange;
    private float FarthestRange;

    public BotStatus CurBotStatus { get; private set; }

    /// <summary>
    /// Starts as a plain BotBehaviorBase, so it can be read before InitBotLevel has run.
    /// </summary>
    public BotBehaviorBase BotLevel { get; private set; } = new();

    public Vector3 CurTargetPos { get; private set; }

    public TargetType CurTargetType { get; private set; }

    public CharacterBehavior? TrackingTarget { get; protected set; }

    public bool IsInSituation => CurBotStatus == BotStatus.Situation_DodgeAim;

    /// <summary>
    /// Not an iterator itself: the resets happen as soon as it is called, before the returned
    /// routine takes its first step.
    /// </summary>
    public override IEnumerator<Wait> IInit(InitData initData)
    {
        ToggleDebugMode();
        StopScan();
        TrackingTarget = null;
        TimeCommitFollowDecision = 0;
        return base.IInit(initData);
    }

    /// <summary>
    /// The timers start full, so a fresh bot waits out its first throw and dodge cooldowns. The two
    /// ranges are copies, which lets ToggleFarthestRange change one without touching the level.
    /// </summary>
    public override void InitBotLevel(BotBehaviorBase level)
    {
        BotLevel = level;
        TimeRandomDestination = level.TimeRandomDesMin;
        TimeDodge = level.TimeCooldownDodge;
        TimeDelayCallWhirran = level.TimeDelayCallback;
        TimeCooldownAttack = level.TimeCooldownAttack;
        TimeScanInterval = level.TimeScanInterval;
        ClosestRange = level.RangeTooClose;
        FarthestRange = level.RangeTooFar;
    }

    public override void SetCharacterUnready()
    {
        base.SetCharacterUnready();
        if (Movement._Agent.Enabled)
            Movement._Agent.ClearPath();
    }

    public override void SetCharacterReady()
    {
        // The bot starts over from wandering, so nothing would ever release an aim that it holds now.
        CancelAim();
        base.SetCharacterReady();
        SetNewRandomDestination();
    }

    public override void SetCharacterScripted()
    {
        SetCharacterUnready();
        // The bot counts as ready, but isInScript still makes OnUpdate return before any decision.
        isReady = isInScript = true;
        Data.isLockMove = false;
    }

    /// <summary>
    /// Stores the point as asked, whereas WalkTo stores what SetDestination returns. CurTargetType
    /// keeps its old value.
    /// </summary>
    public override void MoveByScript(Vector3 position)
    {
        CurTargetPos = position;
        Movement.SetDestination(position);
    }

    /// <summary>
    /// The first argument is used as a point in the world to aim at, despite its name.
    /// </summary>
    public override void AttackByScript(Vector3 aimDirection, float aimForce, float timeAim) =>
        Run(IAimAttackByScript(aimDirection, aimForce, timeAim));

    /// <summary>
    /// Ends a dodge: it undoes the dash speed set in Dodge and, through the new destination, takes
    /// the status out of Situation_DodgeAim.
    /// </summary>
    public override void OnFinishDash()
    {
        base.OnFinishDash();
        Data.CurSpeedInput = DefaultInfo.MoveSpeed;
        SetNewRandomDestination();
    }

    public override void OnFinishAttack()
    {
        base.OnFinishAttack();
        Data.CurSpeedInput = DefaultInfo.MoveSpeed;
    }

    /// <summary>
    /// Changes the status alone. Destination, aim timers and input stay as they were, so setting
    /// AimTarget here does not do the work of SetUpAttack.
    /// </summary>
    public void UpdateBotStatus(BotStatus status) => CurBotStatus = status;

    public void UpdateBotDesision()
    {
        switch (CurBotStatus)
        {
            case BotStatus.RandomDestination:
                Wander();
                break;
            case BotStatus.FollowTarget:
                Follow();
                break;
            case BotStatus.AimTarget:
                Aim();
                break;
            case BotStatus.Situation_DodgeAim:
                Dodge();
                break;
        }
    }

    /// <summary>
    /// The longer way round for a weapon that stays down: the timer is set again before the call,
    /// so RecallWhirran can repeat the call if everything is still dropped when it runs out.
    /// </summary>
    public void SetUpSituationCallwhirran()
    {
        TimeDelayCallWhirran = DefaultInfo.TimeForceWhirranComeback;
        Weapon.SetCallWhirranFlyBack();
    }

    protected override void OnWake()
    {
        isInputControl = false;
        isEnableDebug = GameConfig.EnableDebug;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isInScript || !IsAlive || !isReady)
            return;

        float startedAt = isEnableDebug ? Time.Real : 0;
        UpdateBotDesision();
        // Comes after the decisions, so a dodge set up here makes its first move in the next
        // frame.
        ReactToAim();
        RecallWhirran();
        if (isEnableDebug)
            RefreshDebugOverlay(startedAt);
    }

    private void RecallWhirran()
    {
        // The wait runs only while everything is dropped, and fires on the frame it crosses zero:
        // 0.01 left and a frame of 0.016 gives -0.006. A timer already at zero or below stays idle
        // until it is set again.
        if (Weapon.isAllWhirranDrop && TimeDelayCallWhirran > 0 && (TimeDelayCallWhirran -= Time.Delta) <= 0)
            SetUpSituationCallwhirran();
    }

    private void WalkTo(Vector3 point, TargetType type)
    {
        CurTargetType = type;
        CurTargetPos = Movement.SetDestination(point);
    }
}
