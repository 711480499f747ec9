namespace Whirran.Engine.Physics;

/// <summary>
/// Makes the colliders on and under its object set off triggers. Unless kinematic it also flies at its velocity and
/// bounces off scenery, which is every solid collider without a body. Bodies tied by joints are a ragdoll instead.
/// </summary>
public sealed class RigidBody : Component
{
    private Contact? obstacle;
    private bool? isBone;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved only through its transform.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Lets a ragdoll's bone go limp and fall; clearing it gives the bone its pose back.</summary>
    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                RefreshLimpness();
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>Roughly the share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>How far the body flies in the current fixed step; its triggers are swept along this.</summary>
    internal Vector3 StepMotion { get; private set; }

    internal bool IsBone => isBone ??= Object.GetAllInChildren<Joint>(includeInactive: true)
        .Exists(joint => joint.Object == Object || joint.ConnectedBody == this);

    /// <summary>Pushes the body for the length of one fixed step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (Time.FixedDelta / Mass);

    internal void PlanStep()
    {
        obstacle = null;
        StepMotion = IsKinematic ? default : Velocity * Time.FixedDelta;
    }

    internal void CutStepShort(float fraction, Contact contact)
    {
        StepMotion *= fraction;
        obstacle = contact;
    }

    internal Contact? TakeStep()
    {
        if (IsKinematic)
            return null;

        if (StepMotion != default)
            Transform.Position += StepMotion;
        if (AngularVelocity != default)
        {
            float degrees = AngularVelocity.Length() * Time.FixedDelta * Maths.RadiansToDegrees;
            Transform.Rotation = Quaternion.Normalize(Quaternion.Around(AngularVelocity, degrees) * Transform.Rotation);
        }

        if (obstacle is { } contact)
            Velocity = Bounced(contact.Normal);
        Velocity /= 1 + Drag * Time.FixedDelta;
        AngularVelocity /= 1 + AngularDrag * Time.FixedDelta;
        return obstacle;
    }

    internal void Report(Contact contact)
    {
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IContactEnter listener and Component { IsRunning: true })
                Guard.Run(static call => call.listener.OnContactEnter(call.contact), (listener, contact));
        }
    }

    protected override void OnWake()
    {
        Transform.Interpolates |= !IsBone;
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.FindBody();
    }

    protected override void OnEnable()
    {
        if (!IsBone)
        {
            Runtime.State<PhysicsWorld>();
            Running<RigidBody>.All.Add(this);
        }

        RefreshLimpness();
    }

    protected override void OnDisable()
    {
        StepMotion = default;
        Running<RigidBody>.All.Remove(this);
        RefreshLimpness();
    }

    // Nothing pulls a flying body back down, so the rounded rim of a wall must not send it upwards.
    private Vector3 Bounced(Vector3 normal)
    {
        var level = (normal with { Y = 0 }).Normalized;
        return Vector3.Reflect(Velocity, Velocity.Y == 0 ? level : normal);
    }

    private void RefreshLimpness()
    {
        if (IsBone && App.IsDrawn && !Runtime.Current.IsTearingDown)
            Runtime.State<RagdollWorld>().SetLimp(this, IsRunning && UsesGravity);
    }
}
