namespace Whirran.Engine.Animation;

/// <summary>
/// A motion as a function of its phase, which runs from 0 to 1. Keyed motion reads a <see cref="Curve"/>:
/// <c>new Clip(0.4f, (pose, t) => pose.Turn("Arm", pitch: Swing.At(t)))</c>. One clip may serve every launch.
/// </summary>
public sealed class Clip(float length, Action<Pose, float> strike)
{
    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    internal void AddTo(Pose pose, float cycles, float weight)
    {
        if (weight <= 0)
            return;

        pose.Weight = weight;
        strike(pose, Loops ? Maths.Wrap(cycles, 1) : Maths.Clamp01(cycles));
    }
}
