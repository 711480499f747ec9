/*
 * Drives a thrown whirran through its statuses. A throw starts in OnFly; when its time is up it
 * either coasts in OnFlyMax and comes back in OnFly with homing on, or coasts in OnDrop and ends
 * OnGround. A callback homes from wherever the whirran is. OnUpdate runs the timers, steers and
 * changes status, while the fixed step turns heading, speed and multiplier into the body's
 * velocity.
 */
using static Whirran.Characters.WhirranProjectileStatus;

namespace Whirran.Characters;

// The flight lies in the ground plane: a heading, a speed, and a multiplier that brakes it and brings it back.
public sealed partial class WhirranProjectileBehavior
{
    private const float FlightScale = 0.5f;
    /// <summary>
    /// Used both for the pause at the far end and for the slide before landing.
    /// </summary>
    private const float CoastTime = 0.2f;
    private const float ReturnSpeedFactor = 0.8f;
    /// <summary>
    /// Degrees per second for each unit of speed: speed 10 with a multiplier of 1 spins the mesh at
    /// 900.
    /// </summary>
    private const float ThrownSpinPerSpeed = 90;
    private const float CoastingSpinPerSpeed = 60;
    private const float TimeVelocityDecreaseDefault = 0.5f;

    /// <summary>Serves when the configuration has no physics record.</summary>
    public WhirranPhysicConfig ConfigTemp = new();

    /// <summary>
    /// Set by the throw's skills and cleared once homing starts. A wall hit ends homing only while
    /// this is false.
    /// </summary>
    private bool isAbleToFlyback;
    private bool isHoming;
    private float Velocity;
    private float TimeFlyDefault = 1;
    private float MultiplierRotateSpeed = 1;
    private float TimeRotationShiftDecrease = TimeVelocityDecreaseDefault;
    private float TimerOnFly;
    private float TimerOnMaxFly;
    private float TimerOnDrop;

    /// <summary>The throw.</summary>
    public void SetAttackFlyDirection(
        Vector3 _flyDirection, float _velocityFly, float _timefly, float Damage, float percentReducePerTarget)
    {
        // A direction of no length has no usable heading, so the throw goes right instead.
        if (_flyDirection.IsNegligible)
        {
            Log.Error($"Throw Direction is Vector3.zero, nameOwner:{Owner.Object.Name} "
                + $"dataOwner:{Owner.Data.CurLookDirection}");
            _flyDirection = Vector3.Right;
        }

        ATKDamage = CurATKDamage = Damage;
        ReducePerTarget = percentReducePerTarget;
        IsCatchable = isHoming = false;
        RefreshHit();
        ReadPhysicConfig();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(FlightScale);
        SetWhirranStatus(OnFly);
        // An earlier callback leaves the collider a trigger, and a trigger would pass through
        // walls instead of bouncing.
        ToggleFlyThroughObject(false);
        SwitchMaterialForThrow();

        Velocity = _velocityFly;
        TimerOnFly = TimeFlyDefault = _timefly;
        // The last drop left the multiplier heading for 0; without this the throw could start slow
        // or stand still.
        SetMultiVelocity(1, isSmooth: false);
        TurnAtOnce(_flyDirection.Heading);
        UpdateVelocity();
        // False with the blast skill, whose whirran must come to rest for the blast to go off.
        isAbleToFlyback = CheckPassiveSkill_OnThrowWhirran();
    }

    /// <summary>Calls the whirran home through whatever stands in the way.</summary>
    public void SetCallback()
    {
        if (CurPStatus == OnCallback)
            return;

        // One that was laid down and never thrown has no speed of its own to come back with.
        if (Velocity <= 0)
            Velocity = Owner.DefaultInfo.WhirranSpeed;
        StartHoming();
        SetWhirranStatus(OnCallback);
        ToggleFlyThroughObject(true);
    }

    /// <summary>Without force, a whirran that is already on its way home flies on.</summary>
    public void SetDrop(bool isForce)
    {
        SetMultiVelocity(0, isSmooth: true);
        TimerOnDrop = CoastTime;
        if (isForce || !isHoming)
            SetWhirranStatus(OnDrop);
    }

    protected override void OnFixedStep()
    {
        // The "or" belongs to the pattern, so isInit guards both statuses. In OnFlyMax and OnDrop
        // nothing is written and the body coasts on its last velocity.
        if (isInit && CurPStatus is OnFly or OnCallback)
            UpdateVelocity();
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        float delta = Time.Delta;
        // The timers run on below zero in every status, so each must be set before the status that
        // waits for it.
        TimerOnFly -= delta;
        TimerOnMaxFly -= delta;
        TimerOnDrop -= delta;
        if (IsHeld)
            return;

        if (isSmoothUpdateAngle)
            FlyAngle = Maths.SmoothAngle(FlyAngle, targetSmoothAngle, ref _refRotate, SmoothTime, delta);
        if (isSmoothUpdateMultiVelocity)
        {
            MultiVelocity = Maths.Smooth(
                MultiVelocity, targetSmoothMultiVelocity, ref _refMultiVelocity, SmoothTime, delta);
        }

        switch (CurPStatus)
        {
            case OnFly:
                Spin(Velocity * MultiplierRotateSpeed * ThrownSpinPerSpeed);
                Fly();
                break;
            case OnFlyMax when TimerOnMaxFly <= 0:
                StartReturn();
                break;
            case OnCallback:
                Spin(_RigidBody.Velocity.Length() * CoastingSpinPerSpeed);
                Home();
                break;
            // Must stand before the plain OnDrop case. SetDropOnDead sets no timer, so such a
            // whirran lands at the next update unless an earlier slide is still running.
            case OnDrop when TimerOnDrop <= 0:
                StopBody();
                SetWhirranStatus(OnGround);
                break;
            case OnDrop:
                Spin(_RigidBody.Velocity.Length() * CoastingSpinPerSpeed);
                break;
            case OnGround:
                // SetDropAt comes here directly, without the stop that ends a slide.
                StopBody();
                break;
        }
    }

    private void Fly()
    {
        // Homing ignores the flight time. With a time of 1, a whirran that loses its homing to a
        // wall flies straight on until 1 second after its return began, then drops.
        if (isHoming)
            Home();
        else if (TimerOnFly <= 0 && isAbleToFlyback)
            Brake();
        else if (TimerOnFly <= 0)
            SetDrop(isForce: false);

        if (!Owner.Exists() || Owner.IsDead)
        {
            // This turns homing on, so only a forced drop gets the whirran out of flight.
            StartReturn();
            SetDrop(isForce: true);
        }
    }

    private void Brake()
    {
        // The multiplier sinks during the coast, so the return gathers speed gradually up to 0.8
        // of the throw's.
        SetMultiVelocity(0, isSmooth: true);
        TimerOnMaxFly = CoastTime;
        SetWhirranStatus(OnFlyMax);
    }

    private void StartReturn()
    {
        StartHoming();
        TimerOnFly = TimeFlyDefault;
        SetWhirranStatus(OnFly);
        // Someone hit on the way out can be hit again on the way back.
        RefreshHit();
    }

    private void StartHoming()
    {
        isAbleToFlyback = false;
        IsCatchable = isHoming = true;
        SetMultiVelocity(ReturnSpeedFactor, isSmooth: true);

        // At once, or the next fixed step would push it on along its old heading, perhaps into a wall.
        Home();
    }

    private void Spin(float degreesPerSecond)
    {
        // Only the mesh turns, and only when drawn, so no flight logic may rely on its rotation.
        if (App.IsDrawn)
            MeshRoot.Rotate(Vector3.Up, degreesPerSecond * Time.Delta);
    }

    private void ReadPhysicConfig()
    {
        MultiplierRotateSpeed = (GameConfigManager.Instance.WhirranConfig ?? ConfigTemp).MultiplierRotateSpeed;
        TimeRotationShiftDecrease = TimeVelocityDecreaseDefault;
    }
}
