using static Zorvik.GameConst;

namespace Whirran.Characters;

// Changes of heading and speed, and the bounce off a wall.
public sealed partial class WhirranProjectileBehavior : IContactEnter
{
    private const float SmoothTime = 0.1f;

    private bool isSmoothUpdateAngle;
    private float targetSmoothAngle;
    private float _refRotate;

    private float MultiVelocity;
    private bool isSmoothUpdateMultiVelocity;
    private float targetSmoothMultiVelocity;
    private float _refMultiVelocity;

    /// <summary>Degrees from +z towards +x.</summary>
    public float FlyAngle { get; private set; }

    public Vector3 FlyDirection { get; private set; }

    /// <summary>The velocity that the flight last asked for, which is also the way a victim is pushed.</summary>
    public Vector3 EndVelocityCalculated { get; private set; }

    public Vector3 NormalContact { get; private set; }

    /// <summary>The smoothing always takes a tenth of a second, whatever time is asked for.</summary>
    public void SetMultiVelocity(float multivalue, bool isSmooth, float smoothtime = SmoothTime)
    {
        targetSmoothMultiVelocity = multivalue;
        isSmoothUpdateMultiVelocity = isSmooth;
        if (!isSmooth)
            (MultiVelocity, _refMultiVelocity) = (multivalue, 0);
    }

    /// <inheritdoc cref="SetMultiVelocity"/>
    public void SetFlyAngle(float angle, bool isCleanRotation, bool isCleanForce, float smoothtime = SmoothTime)
    {
        angle = Maths.Wrap(angle, 360);
        if (!isCleanRotation && TimeRotationShiftDecrease > 0)
        {
            if (angle != FlyAngle)
                (isSmoothUpdateAngle, targetSmoothAngle) = (true, angle);
            return;
        }

        (FlyAngle, isSmoothUpdateAngle) = (angle, false);
        if (isCleanForce && isCleanRotation)
            SwitchDirectionForce(angle);
        else if (isCleanForce)
            StopBody();
    }

    /// <summary>Points the body's motion along the heading without changing its speed.</summary>
    public void SwitchDirectionForce(float newAngle)
    {
        FlyDirection = Vector3.FromHeading(newAngle);
        _RigidBody.Velocity = FlyDirection * _RigidBody.Velocity.Length();
        _RigidBody.AngularVelocity = FlyDirection * _RigidBody.AngularVelocity.Length();
    }

    public bool OnBounceableLayer(int layer) => layer == LayerDefine.LEnviromentBlock;

    public Vector3 GetBlockDirection(in Contact collision) => NormalContact = collision.Normal;

    /// <summary>The bounce. On the way out it changes only the heading; on the way back it ends the homing.</summary>
    public void OnContactEnter(in Contact contact)
    {
        var wall = contact.Other.Object;
        if (!OnBounceableLayer(wall.Layer))
        {
            Development.Log($"Undefine {wall.Layer} --- {wall.Name}");
            return;
        }

        wall.Get<WhirranInteractable>()?.WhirranInteract(contact.Point);
        RefreshHit();
        IsCatchable = true;
        if (!isAbleToFlyback)
            isHoming = false;

        // A coasting whirran gets no new velocity from the flight, so a second wall must see the first bounce.
        EndVelocityCalculated = Vector3.Reflect(EndVelocityCalculated, GetBlockDirection(contact));
        TurnAtOnce(EndVelocityCalculated.Heading);
    }

    private void Home() =>
        (FlyAngle, isSmoothUpdateAngle) = ((Owner.Transform.Position - Transform.Position).Heading, false);

    private void TurnAtOnce(float heading) => SetFlyAngle(heading, isCleanRotation: true, isCleanForce: true);

    private void UpdateVelocity()
    {
        FlyDirection = Vector3.FromHeading(FlyAngle);
        _RigidBody.Velocity = EndVelocityCalculated = FlyDirection * Velocity * MultiVelocity;
    }
}
