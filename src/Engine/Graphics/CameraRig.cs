/*
 * Places the camera from the running virtual camera with the highest priority. Enabled rigs
 * register with one Stepper per launch, which steps them in the Cameras phase. Each step picks the
 * leader, blends the framing towards it and separately smooths the followed point, then writes
 * position, rotation and field of view.
 */
namespace Whirran.Engine.Graphics;

/// <summary>Moves the camera on its object to the leading virtual camera, blending when the lead changes.</summary>
public sealed class CameraRig : Component
{
    private VirtualCamera? live;
    private Framing from;
    private Framing shown;
    private float blendTime;
    private Vector3 focus;
    private Vector3 velocity;

    /// <summary>Makes the next frame jump to the leading view instead of travelling there.</summary>
    public void Cut() => live = null;

    protected override void OnEnable() => Runtime.State<Stepper>().Rigs.Add(this);

    protected override void OnDisable() => Runtime.State<Stepper>().Rigs.Remove(this);

    private void Step()
    {
        if (Leader() is not { } view)
            return;

        var wanted = new Framing(view.Offset, view.AimOffset, view.FieldOfView);
        // With no live view, everything starts at the target, so nothing travels. A change of lead
        // starts from the framing last shown, so interrupting a blend causes no jump.
        if (live == null)
            (from, focus, velocity) = (wanted, view.Subject, Vector3.Zero);
        else if (view != live)
            (from, blendTime) = (shown, 0);
        live = view;

        blendTime += Time.Delta;
        // With BlendSeconds at 2, one scaled second gives SmoothStep(0.5); at 0 the new framing
        // applies at once.
        shown = from.Towards(wanted, view.BlendSeconds > 0 ? Maths.SmoothStep(blendTime / view.BlendSeconds) : 1);
        focus = Maths.Smooth(focus, view.Subject, ref velocity, view.Damping, Time.Delta);
        Transform.Position = focus + shown.Offset;
        // Both offsets are relative to the focus, so its lag moves the camera without turning it.
        Transform.Rotation = Quaternion.Facing(shown.AimOffset - shown.Offset);
        Get<Camera>()?.FieldOfView = shown.FieldOfView;
    }

    // The live view keeps the lead against an equal.
    private VirtualCamera? Leader()
    {
        // A live view that stopped running loses the lead whatever its priority.
        var leader = live is { IsRunning: true } ? live : null;
        foreach (var view in Running<VirtualCamera>.All)
        {
            if (leader == null || view.Priority > leader.Priority)
                leader = view;
        }

        return leader;
    }

    private readonly record struct Framing(Vector3 Offset, Vector3 AimOffset, float FieldOfView)
    {
        public Framing Towards(Framing other, float amount) => new(
            Vector3.Lerp(Offset, other.Offset, amount),
            Vector3.Lerp(AimOffset, other.AimOffset, amount),
            float.Lerp(FieldOfView, other.FieldOfView, amount));
    }

    private sealed class Stepper : IFrameSystem
    {
        public List<CameraRig> Rigs { get; } = [];

        public FramePhase Phase => FramePhase.Cameras;

        public void Tick() => Rigs.ForEach(static rig => rig.Step());
    }
}
