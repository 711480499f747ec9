using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Whirran.Engine.Physics;

/// <summary>A ragdoll's bone while it follows a twin in the solver.</summary>
internal sealed class LimpBone
{
    // The solver's damping is the share lost in each step.
    private const float LeastSpinDamping = 0.06f;

    // Every bone turns like a ball of at least this radius: true, slender bones make the joints shake apart.
    private const float LeastReach = 0.7f;
    private const float SolidBallInertia = 0.4f;
    private const float ToppleSpin = 9;

    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 offsetFromTwin;
    private readonly Quaternion turnFromTwin;

    public LimpBone(RigidBody body, Collider collider, SolverBody twin)
    {
        (Body, Twin) = (body, twin);
        (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        var intoTwin = Quaternion.Conjugate(twin.Orientation);
        offsetFromTwin = intoTwin.Turn(Transform.Position - (Vector3)twin.Position);
        turnFromTwin = intoTwin * Transform.Rotation;

        var material = collider.Material ?? new PhysicsMaterial();
        (twin.Friction, twin.Restitution) = (material.Friction, material.Bounciness);
        float reach = Math.Max(collider.Bounds.Size.Length() / 2, LeastReach);
        float inertia = body.Mass * reach * reach * SolidBallInertia;
        twin.SetMassInertia(JSymmetricMatrix.Identity * inertia, body.Mass);

        // Pushed evenly, a figure would land on its feet and stay there; so it starts to topple the way it flies.
        var flight = body.Velocity.XZ.Normalized;
        body.AngularVelocity += Vector3.Cross(Vector3.Up, flight == default ? Vector3.Forward : flight.OnGround())
            * ToppleSpin;
        twin.Damping = (
            Maths.Clamp01(body.Drag * Time.FixedDelta),
            Maths.Clamp01(LeastSpinDamping + body.AngularDrag * Time.FixedDelta));
    }

    public RigidBody Body { get; }

    public SolverBody Twin { get; }

    private Transform Transform => Body.Transform;

    public void HangOn(LimpBone parent, Joint joint)
    {
        JVector axis = Transform.Up.Normalized;
        var solver = Twin.World;
        solver.CreateConstraint<BallSocket>(parent.Twin, Twin).Initialize(Transform.Position);
        solver.CreateConstraint<ConeLimit>(parent.Twin, Twin)
            .Initialize(axis, AngularLimit.FromDegree(0, joint.SwingLimit));
        solver.CreateConstraint<TwistAngle>(parent.Twin, Twin)
            .Initialize(axis, axis, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));
    }

    /// <summary>Hands the twin the velocities that game code has set since the last frame.</summary>
    public void TakePushes()
    {
        if (Body.Velocity != (Vector3)Twin.Velocity)
            Twin.Velocity = Body.Velocity;
        if (Body.AngularVelocity != (Vector3)Twin.AngularVelocity)
            Twin.AngularVelocity = Body.AngularVelocity;
    }

    public void Pose()
    {
        Quaternion rotation = Twin.Orientation;
        Transform.Position = (Vector3)Twin.Position + rotation.Turn(offsetFromTwin);
        Transform.Rotation = rotation * turnFromTwin;
        (Body.Velocity, Body.AngularVelocity) = (Twin.Velocity, Twin.AngularVelocity);
    }

    public void RestorePose()
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (restPosition, restRotation);
        Body.Velocity = Body.AngularVelocity = default;
    }
}
