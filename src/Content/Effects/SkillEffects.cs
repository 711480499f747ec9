/*
 * Builds the scene objects for a shield and for the flame, ice and blast effects of a whirran.
 * Each public method is a factory that returns a new object, and MatchPools registers them under
 * pool names. Rider makes the effects that travel with a whirran, and Patch makes the trigger
 * spheres that do the hit checks. Fuse, BlastPatch and Blast belong together: enabling a blast
 * patch places a Blast from its pool.
 */
using static Whirran.Content.Effects.Particles;
using static Zorvik.GameConst;

namespace Whirran.Content.Effects;

/// <summary>The shield's bubble, and the flame, ice and blast that a whirran can carry.</summary>
internal static class SkillEffects
{
    private const float TrailRadius = 0.9f;
    /// <summary>
    /// The trigger, the fuse's ripple and the blast's shapes are all sized from this, so what is
    /// shown changes along with what is hit.
    /// </summary>
    private const float BlastRadius = 4.5f;

    // They ride on the whirran, which flies at half its size.
    private const float RiderScale = 2;

    /// <summary>
    /// The sine makes one turn per unit of t, so the stretch swings between 0.96 and 1.04 and is
    /// back at 1 whenever t is whole.
    /// </summary>
    private static readonly Clip Wobble = new(0.9f, (pose, t) => pose.Stretch("", 1 + 0.04f * MathF.Sin(t * MathF.Tau)))
    {
        Loops = true,
    };

    /// <summary>
    /// The base of both trails, which copy it and replace what differs. A particle grows from 0.4
    /// to full size in the first 6% of its life and shrinks to nothing at the end.
    /// </summary>
    private static readonly ParticleStyle Lingering = new()
    {
        Loops = true,
        PerUnit = 1.6f,
        Radius = (0, 0.35f),
        Tilt = 90,
        SizeOverLife = Curve.Linear((0, 0.4f), (0.06f, 1), (0.8f, 0.85f), (1, 0)),
        AlphaOverLife = Solid,
    };

    public static SceneObject Shield()
    {
        var bubble = Picture(Specks.Bubble, 4.6f, Color.Hex(0x25B8FF));
        bubble.FacesCamera = true;
        return new SceneObject(nameof(Shield), new SkillEffectDefault())
            .Holding(new SceneObject("Bubble", bubble, new ClipPlayer(Wobble)).At(0, 2.9f, -1));
    }

    public static SceneObject FlameTrail() => Rider(
        nameof(FlameTrail),
        Lingering with
        {
            Sprite = Specks.Flame,
            Size = (1.2f, 1.8f),
            Angle = (-12, 12),
            Colors = [Color.Hex(0xFFC531), Color.Hex(0xFF8A1F)],
            EndColor = Color.Hex(0xF03A22),
        },
        Bits(Specks.Dot, 0, 0xFFE680) with { Loops = true, PerUnit = 1, Gravity = -6, Speed = 1, Size = 0.3f });

    public static SceneObject IceTrail() => Rider(
        nameof(IceTrail),
        Lingering with
        {
            Sprite = Specks.Shard,
            PerUnit = 2.4f,
            Size = (1.1f, 1.7f),
            Angle = (-30, 30),
            Colors = [Color.Hex(0x58C4FF), Color.Hex(0x2F9BF0), Color.Hex(0xD9F6FF)],
        },
        Bits(Specks.Twinkle, 0, 0xFFFFFF) with { Loops = true, PerUnit = 1, Gravity = 0, Speed = 2 });

    /// <summary>The fuse; the blast itself is shown by its patch.</summary>
    public static SceneObject Fuse() => Rider(
        nameof(Fuse),
        Puffs(0, 0x6B6470) with { Loops = true, PerSecond = 5, Tilt = (0, 20), Speed = 3, Size = 0.7f },
        Ripple(2 * BlastRadius, 0xFF4A33) with { Burst = 1, PerSecond = 4, Duration = 0.8f });

    public static SceneObject TrailPatch() => Patch(nameof(TrailPatch), TrailRadius);

    /// <summary>
    /// Blast must be a defined pool before this is enabled.
    /// </summary>
    public static SceneObject BlastPatch() =>
        Patch(nameof(BlastPatch), BlastRadius).With(new EffectOnEnable(nameof(Blast)));

    /// <summary>
    /// With a blast radius of 4.5 the ripple gets 10.8 and the two pows 9 and 6.3.
    /// </summary>
    public static SceneObject Blast() => Bursts.Once(
        nameof(Blast),
        Emit(Ripple(2.4f * BlastRadius, 0xFFFFFF), 0.1f),
        Emit(Puffs(12, 0x57505C, 0x7C7482) with { Speed = (12, 20), Size = (2, 3) }, 0.6f),
        Emit(Puffs(12, 0xFFD23F, 0xFF8C2E, 0xF5502A) with { Speed = (4, 15), Size = (2, 3.4f), Lifetime = 0.45f }, 1),
        Emit(Pow(2 * BlastRadius, 0xFF8C2E), 1),
        Emit(Pow(1.4f * BlastRadius, 0xFFF3C4), 1),
        Emit(Sparks(16, 0xFFF3C4, 0xFFD23F) with { Speed = (25, 40) }, 1));

    private static SceneObject Rider(string name, ParticleStyle lasting, ParticleStyle accent)
    {
        // One emitter fills both slots of the behavior. Neither it nor the accent plays on enable,
        // so the effect stays quiet until it is started.
        var trail = new ParticleEmitter(lasting) { PlaysOnEnable = false };
        return new SceneObject(name, new WhirranDropBehavior { Particle = trail, ParticleTrail = trail }).Holding(
            new SceneObject("Trail", trail).At(0, 1, 0).Scaled(RiderScale).Holding(
                new SceneObject("Accent", new ParticleEmitter(accent) { PlaysOnEnable = false })));
    }

    /// <summary>
    /// The centre is raised by one, so a trail patch of radius 0.9 spans heights 0.1 to 1.9.
    /// </summary>
    private static SceneObject Patch(string name, float radius) => new SceneObject(
            name,
            new SphereCollider { IsTrigger = true, Radius = radius, Center = Vector3.Up },
            new WhirranDropHitCheck())
        .OnLayer(LayerDefine.LProjectileHit);

    /// <summary>Leaves a pooled effect behind, which outlives the object that set it off.</summary>
    private sealed class EffectOnEnable(string pool) : Component
    {
        /// <summary>
        /// The parent is the patch's own, so switching the patch off does not hide the blast.
        /// </summary>
        protected override void OnEnable() => Pools.Place(pool, Transform.Parent, Transform.Position);
    }
}
