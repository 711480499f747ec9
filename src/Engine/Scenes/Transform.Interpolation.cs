namespace Whirran.Engine.Scenes;

// Fixed steps and frames do not line up, so whatever moves in fixed steps is drawn part of a step behind.
public sealed partial class Transform
{
    private const float LongestSmoothedMove = 3;

    private Vector3 stepMotion;
    private int motionStep = -1;

    /// <summary>Set on whatever moves in fixed steps. A move made outside a step counts as a jump.</summary>
    public bool Interpolates { get; set; }

    /// <summary>Where the object is drawn in this frame. Cameras and labels should follow this.</summary>
    public Vector3 DrawPosition => Position + DrawOffset;

    public Matrix4x4 DrawMatrix => Matrix with { Translation = DrawPosition };

    private Vector3 DrawOffset
    {
        get
        {
            var offset = Parent?.DrawOffset ?? Vector3.Zero;
            if (motionStep < 0 || motionStep != Runtime.Current.Clock.FixedSteps)
                return offset;

            var motion = Parent == null ? stepMotion : Vector3.TransformNormal(stepMotion, Parent.Matrix);
            return offset - motion * (1 - Runtime.Current.Clock.StepFraction);
        }
    }

    /// <summary>Draws the object where it is, without gliding there from where this step found it.</summary>
    public void ForgetMotion() => motionStep = -1;

    private void RecordMotion(Vector3 localMove)
    {
        var clock = Runtime.Current.Clock;
        if (!clock.InFixedStep || localMove.LengthSquared() > LongestSmoothedMove * LongestSmoothedMove)
        {
            ForgetMotion();
            return;
        }

        stepMotion = motionStep == clock.FixedSteps ? stepMotion + localMove : localMove;
        motionStep = clock.FixedSteps;
    }
}
