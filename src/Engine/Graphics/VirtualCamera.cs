namespace Whirran.Engine.Graphics;

/// <summary>A way of framing something. A <see cref="CameraRig"/> takes the one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Without one, the view frames the origin.</summary>
    public Transform? Follow { get; set; }

    /// <summary>From what is followed to the eye.</summary>
    public Vector3 Offset { get; set; } = new(0, 10, -7);

    /// <summary>From what is followed to the centre of the picture.</summary>
    public Vector3 AimOffset { get; set; }

    public float FieldOfView { get; set; } = 40;

    /// <summary>About how long the view takes to catch up, in seconds.</summary>
    public float Damping { get; set; } = 0.2f;

    /// <summary>How long the move into this view takes.</summary>
    public float BlendSeconds { get; set; } = 1;

    internal Vector3 Subject => Follow.Exists() ? Follow.DrawPosition : Vector3.Zero;

    protected override void OnEnable() => Running<VirtualCamera>.All.Add(this);

    protected override void OnDisable() => Running<VirtualCamera>.All.Remove(this);
}
