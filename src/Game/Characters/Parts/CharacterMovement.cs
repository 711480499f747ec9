namespace Whirran.Characters;

/// <summary>Moves a fighter over the navigation mesh: by its stick, or along the path that its brain chose.</summary>
public class CharacterMovement : Component
{
    /// <summary>An arrow under the fighter that points the way a dash would go.</summary>
    public SceneObject imgDashDirection = null!;

    private CharacterBehavior? Owner;
    private RigidBody _Rigidbody = null!;
    private Collider _Collider = null!;
    private bool isShowDashIndicator;

    public NavAgent _Agent { get; private set; } = null!;

    public void Init(CharacterBehavior setOwner)
    {
        Owner = setOwner;
        _Collider.Enabled = _Agent.Enabled = true;
        _Agent.Speed = Owner.DefaultInfo.MoveSpeed;
        _Agent.Acceleration = Owner.DefaultInfo.AccelerationMoveSpeed;
        ToggleDashIndicator(false);
    }

    public void OnRevive()
    {
        Init(Owner!);
        _Agent.ClearPath();
    }

    public void OnDead()
    {
        if (!_Agent.Enabled)
            return;

        _Collider.Enabled = false;
        _Agent.ClearPath();
        _Agent.IsStopped = true;
        _Rigidbody.Velocity = Vector3.Zero;
        _Agent.Enabled = false;
    }

    /// <summary>Returns the destination that the agent accepted, which lies on the mesh.</summary>
    public Vector3 SetDestination(Vector3 targetPos)
    {
        if (!_Agent.Enabled)
            return targetPos;

        _Agent.SetDestination(targetPos);
        return _Agent.Destination;
    }

    public void ToggleAgent(bool isOn)
    {
        if (_Agent.Enabled)
            _Agent.IsStopped = !isOn;
    }

    public void ToggleDashIndicator(bool isEnable)
    {
        isShowDashIndicator = isEnable;
        imgDashDirection.SetActive(isEnable);
    }

    protected override void OnWake()
    {
        _Rigidbody = Object.Require<RigidBody>();
        _Collider = Object.Require<Collider>();
        _Agent = Object.Require<NavAgent>();
    }

    protected override void OnDisable() => _Agent.Enabled = false;

    protected override void OnUpdate()
    {
        if (isShowDashIndicator && Owner is { IsDead: false, isReady: true })
            imgDashDirection.Transform.LocalEuler = new Vector3(0, Owner.Data.CurMoveDirection.Heading, 0);
    }

    protected override void OnFixedStep()
    {
        if (Owner is not { IsDead: false, isReady: true })
        {
            // Or a fighter that is held in mid-stride would run on the spot.
            Owner?.Data.MoveDistanePercent = 0;
            return;
        }

        UpdateDirection(Owner);
        if (Owner.isInputControl)
            FollowStick(Owner);
        else
            FollowPath(Owner);
    }

    protected virtual void UpdateDirection(CharacterBehavior owner)
    {
        if (owner is { IsInit: true, Data.isLookAndMoveSameDirection: true })
            owner.Data.CurLookDirection = owner.Data.CurMoveDirection;
    }

    // Ice on top of the aiming slowdown can take more speed than there is, which must not turn the fighter round.
    private static float SpeedOf(CharacterBehavior owner) => Math.Max(0, owner.PercentSpeed) * owner.Data.CurSpeedInput;

    private void FollowStick(CharacterBehavior owner)
    {
        float speed = SpeedOf(owner);
        if (owner.Data.MoveSpeedPercent > 0 && speed > 0)
            _Agent.Move(owner.Data.CurMoveDirection.Normalized * speed * Time.FixedDelta);
        owner.Data.MoveDistanePercent = speed / owner.DefaultInfo.MoveSpeed;
    }

    private void FollowPath(CharacterBehavior owner)
    {
        var velocity = _Agent.Velocity;
        if (!velocity.IsNegligible)
            owner.Data.CurMoveDirection = velocity.Normalized;
        _Agent.Speed = SpeedOf(owner);
        owner.Data.MoveDistanePercent = velocity.Length() / owner.DefaultInfo.MoveSpeed;
    }
}
