namespace Whirran.Engine.Physics;

/// <summary>Hangs its object's body, at the object's origin, on the nearest body above it: a ragdoll's joint.</summary>
public sealed class Joint : Component
{
    /// <summary>How many degrees the bone's y axis may swing from where it was when the ragdoll went limp.</summary>
    public float SwingLimit { get; set; } = 50;

    /// <summary>How many degrees the bone may turn about that axis, either way.</summary>
    public float TwistLimit { get; set; } = 25;

    public RigidBody? ConnectedBody => Transform.Parent?.Object.GetInParents<RigidBody>();
}
