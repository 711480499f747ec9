/*
 * Works out how a fighter's bones move in each action and hands the clips to an animator. A clip's
 * function takes t, the part of the clip gone by from 0 to 1, and turns, moves and scales named
 * bones of the pose. Wave times what repeats, and the Curve fields time single strokes. The
 * functions keep nothing between calls, so the animators that NewAnimator makes can share the
 * clips. A clip that loops has to end as it began.
 */
using static Whirran.Content.Models.Rig;

namespace Whirran.Content.Models;

/// <summary>How every fighter moves.</summary>
internal static class FighterClips
{
    private const string Head = nameof(Bone.Head);
    private const string Tail = nameof(Bone.Tail);

    /// <summary>
    /// Stretches fully by 0.16, sags only to 0.9 by 0.7 and then lets go. Both ends are 0, so a
    /// dash starts and finishes in the rest pose.
    /// </summary>
    private static readonly Curve Lunge = Curve.Smooth((0, 0), (0.16f, 1), (0.7f, 0.9f), (1, 0));

    // Drawn back until 0.2, and through the release at a third of the clip.
    private static readonly Curve Swing = Curve.Smooth((0, 0), (0.2f, -1), (0.4f, 1), (0.6f, 0.85f), (1, 0));
    /// <summary>
    /// Ends at 1, where Lunge and Swing return to 0, because the fighter stays down. The dip is a
    /// small rebound: the hips' 76 in Fall eases to 68.4 and settles again.
    /// </summary>
    private static readonly Curve Topple = Curve.Smooth((0, 0), (0.55f, 1), (0.75f, 0.9f), (1, 1));
    /// <summary>
    /// A turn of 360 looks the same as 0, so Dance can start over without spinning back.
    /// </summary>
    private static readonly Curve Twirl = Curve.Smooth((0.76f, 0), (0.99f, 360));

    private static readonly Clip Idle = new(2.4f, (pose, t) =>
    {
        // The lag is 0.15 of a breath behind, so the arms, ears and wings trail the body.
        float breath = Wave(2 * t), lag = Wave(2 * t - 0.15f), sway = Wave(t);
        pose.Stretch(Base, 1 + 0.022f * breath).Turn(Hips, yaw: 3 * sway).Turn(Head, 1.5f * lag, 0, 3 * Wave(t - 0.1f))
            .Turn(Tail, yaw: 16 * Wave(2 * t))
            .Both(Limbs.Arms, yaw: -10, roll: 5 * lag).Both(Limbs.Ears, roll: 4 * lag)
            .Both(Limbs.Wings, roll: 10 * lag);
    })
    { Loops = true };

    private static readonly Clip Run = new(0.44f, (pose, t) =>
    {
        // The absolute value makes two hops of one stride, highest at t = 0.25 and 0.75, when the
        // legs are furthest apart. The body is then 0.17 up and stretched to 1.06; as the legs
        // pass it is down and squashed to 0.94.
        float stride = Wave(t), hop = MathF.Abs(stride), lag = Wave(2 * t - 0.4f);
        pose.Move(Base, y: 0.17f * hop).Stretch(Base, 0.94f + 0.12f * hop)
            .Turn(Hips, 12, 9 * stride, 4 * stride).Turn(Head, -11 + 3 * lag, -7 * stride, -2 * stride)
            .Turn(Limbs.Legs.Right, -58 * stride).Turn(Limbs.Legs.Left, 58 * stride)
            .Move(Limbs.Legs.Right, z: 0.1f * stride).Move(Limbs.Legs.Left, z: -0.1f * stride)
            .Turn(Limbs.Arms.Right, yaw: 26 * stride, roll: 14).Turn(Limbs.Arms.Left, yaw: 46 * stride, roll: -14)
            .Turn(Tail, 10 * lag, 24 * Wave(t - 0.2f))
            .Both(Limbs.Ears, pitch: -10 - 10 * lag).Both(Limbs.Wings, roll: 22 * stride);
    })
    { Loops = true };

    private static readonly Clip Dash = new(0.5f, (pose, t) =>
    {
        float lunge = Lunge.At(t), flutter = Wave(5 * t) * lunge;
        pose.Move(Base, y: 0.22f * lunge).Scale(Base, 1 - 0.1f * lunge, 1 - 0.06f * lunge, 1 + 0.2f * lunge)
            .Turn(Hips, 44 * lunge, -12 * lunge).Move(Hips, z: -0.2f * lunge).Turn(Head, -36 * lunge, 12 * lunge)
            .Turn(Limbs.Arms.Right, yaw: -55 * lunge, roll: 48 * lunge).Scale(Limbs.Arms.Right, 1 + 0.3f * lunge)
            .Turn(Limbs.Arms.Left, yaw: -60 * lunge, roll: -20 * lunge)
            .Turn(Limbs.Legs.Right, 40 * lunge + 14 * flutter).Turn(Limbs.Legs.Left, 40 * lunge - 14 * flutter)
            .Turn(Tail, -30 * lunge).Both(Limbs.Ears, pitch: -38 * lunge + 5 * flutter)
            .Both(Limbs.Wings, yaw: 35 * lunge);
    });

    private static readonly Clip Throw = new(0.5f, (pose, t) =>
    {
        // Splits the stroke so that drawing back and following through have their own angles. The
        // right arm's yaw is 40 at t = 0.2, where swing is -1, and -62 at t = 0.4, where it is 1.
        float swing = Swing.At(t), back = Math.Max(-swing, 0), through = Math.Max(swing, 0);
        // The ears read the curve 0.08 late, so it is not yet back at 0 when the clip ends; the
        // factor 1 - t brings them to rest.
        pose.Stretch(Base, 1 - 0.1f * back + 0.05f * through).Move(Base, y: 0.06f * through, z: 0.14f * swing)
            .Turn(Hips, 13 * swing, -48 * swing).Turn(Head, -8 * swing, 32 * swing)
            .Turn(Limbs.Arms.Right, yaw: 40 * back - 62 * through, roll: 44 * back + 34 * through)
            .Scale(Limbs.Arms.Right, 1 + 0.3f * MathF.Abs(swing))
            .Turn(Limbs.Arms.Left, yaw: -35 * swing, roll: -24 * MathF.Abs(swing))
            .Turn(Limbs.Legs.Right, 45 * through).Turn(Limbs.Legs.Left, -35 * back - 13 * swing)
            .Turn(Tail, yaw: 35 * Swing.At(t - 0.1f)).Both(Limbs.Ears, pitch: -16 * Swing.At(t - 0.08f) * (1 - t));
    });

    private static readonly Clip Fall = new(0.6f, (pose, t) =>
    {
        float down = Topple.At(t);
        // The hips rise in half a sine, 0.5 high at t = 0.275, and land at 0.55 just as Topple
        // reaches 1. Without the Min the sine would go on below 0 and sink them.
        pose.Turn(Hips, -76 * down).Move(Hips, y: 0.5f * MathF.Sin(MathF.PI * Math.Min(t / 0.55f, 1)) - 0.06f * down)
            .Turn(Tail, 70 * down).Both(Limbs.Arms, roll: 45 * down).Both(Limbs.Legs, -20 * down, 0, 24 * down);
    });

    // Three hops from side to side, then a higher one with a twirl.
    private static readonly Clip Dance = new(2, (pose, t) =>
    {
        float side = Wave(2 * t), hop = MathF.Abs(side), lag = Wave(4 * t - 0.4f);
        // The hop grows from 0.16 to 0.3 at t = 0.75, where its height is 0, so the switch does
        // not show.
        pose.Move(Base, y: hop * (t > 0.75f ? 0.3f : 0.16f)).Stretch(Base, 0.9f + 0.16f * hop)
            .Turn(Base, yaw: Twirl.At(t)).Turn(Hips, roll: 9 * side).Turn(Head, -3, 0, 7 * Wave(2 * t - 0.08f))
            .Turn(Limbs.Arms.Right, yaw: -14, roll: 50 + 22 * side)
            .Turn(Limbs.Arms.Left, yaw: 14, roll: -50 + 22 * side)
            .Scale(Limbs.Arms.Right, 1.2f).Scale(Limbs.Arms.Left, 1.2f)
            .Both(Limbs.Legs, roll: 22 * hop).Turn(Tail, yaw: 35 * Wave(6 * t))
            .Both(Limbs.Ears, roll: 12 * lag).Both(Limbs.Wings, roll: 26 * lag);
    })
    { Loops = true };

    // Sits down, by enough to make up for the lift that a losing body is given.
    private static readonly Clip Cry = new(1.6f, (pose, t) =>
    {
        float sob = MathF.Abs(Wave(2 * t)), kick = Wave(3 * t);
        pose.Move(Base, y: -0.1f).Stretch(Base, 0.97f + 0.05f * sob).Move(Hips, y: -0.16f).Turn(Hips, -6)
            .Turn(Head, 10 - 6 * sob, 11 * Wave(t))
            .Both(Limbs.Legs, -74, 24).Turn(Limbs.Legs.Right, 10 * kick).Turn(Limbs.Legs.Left, -10 * kick)
            .Move(Limbs.Legs.Right, z: 0.17f).Move(Limbs.Legs.Left, z: 0.17f)
            .Turn(Limbs.Arms.Right, yaw: -18, roll: -6 + 8 * sob).Turn(Limbs.Arms.Left, yaw: 55, roll: -48 + 10 * kick)
            .Both(Limbs.Ears, 8, 0, -24 - 5 * sob).Both(Limbs.Wings, roll: -24);
    })
    { Loops = true };

    public static Animator NewAnimator() => new(
        new AnimatorState("Move", Idle) { Mix = (Run, BodyNames.MoveSpeed) },
        new AnimatorState("Dash", Dash) { OnTrigger = BodyNames.DashTrigger, FadeInSeconds = 0.05f },
        new AnimatorState("Throw", Throw) { OnTrigger = BodyNames.AttackTrigger, FadeInSeconds = 0.05f },
        new AnimatorState("Dead", Fall) { While = BodyNames.IsDead },
        new AnimatorState("Victory", Dance) { While = BodyNames.IsVictory },
        new AnimatorState("Lose", Cry) { While = BodyNames.IsLose, FadeInSeconds = 0.25f });

    /// <summary>
    /// Gives 0 at 0, 1 at 0.25 and -1 at 0.75. Clips that loop pass whole multiples of t, which
    /// come back to their first value at t = 1; with 1.25 * t the wave would end at 1 and jump.
    /// </summary>
    private static float Wave(float cycles) => float.SinPi(2 * cycles);

    /// <summary>Turns the right limb, and the left one as its mirror image.</summary>
    private static Pose Both(this Pose pose, Limbs limbs, float pitch = 0, float yaw = 0, float roll = 0) =>
        pose.Turn(limbs.Right, pitch, yaw, roll).Turn(limbs.Left, pitch, -yaw, -roll);

    private sealed record Limbs(string Left, string Right)
    {
        public static Limbs Arms { get; } = new(nameof(Bone.LeftArm), nameof(Bone.RightArm));

        public static Limbs Legs { get; } = new(nameof(Bone.LeftLeg), nameof(Bone.RightLeg));

        public static Limbs Ears { get; } = new(nameof(Bone.LeftEar), nameof(Bone.RightEar));

        public static Limbs Wings { get; } = new(nameof(Bone.LeftWing), nameof(Bone.RightWing));
    }
}
