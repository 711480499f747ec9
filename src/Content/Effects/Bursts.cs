/*
 * Builds the arena's short particle effects, each call making a fresh tree of scene objects. A
 * method takes ready-made styles from Particles, changes a few values using with, and passes the
 * result through Emit, which sets its height. Once gathers such layers under a parent that carries
 * a timer; LevelUp builds its parent without one, since its last layer emits for 1 and its bits
 * live up to 0.75 more, longer than Lifetime.
 */
using static Whirran.Content.Effects.Particles;

namespace Whirran.Content.Effects;

/// <summary>The short effects with which the arena answers a hit, a bite or a bounce.</summary>
internal static class Bursts
{
    private const int White = 0xFFFFFF;
    private const int Cream = 0xFFF3C4;
    private const int Gold = 0xFFD23F;
    private const int Orange = 0xFF8C2E;
    private const int Green = 0x3FD12E;
    private const int Red = 0xF5502A;
    /// <summary>
    /// The timer that Once sets. Keep each layer's own life below it; the longest now is Quake's
    /// ripple at 0.8. Inside a with block, Lifetime means the style's property, not this constant.
    /// </summary>
    private const float Lifetime = 1;
    private const float ChestHeight = 1.3f;

    /// <summary>
    /// Bits gives pieces a speed and pulls them down. Here speed is 0 and gravity negative, so the
    /// chevrons start at rest and climb. The fixed angle and zero spin replace the random tumble
    /// and keep them pointing one way.
    /// </summary>
    private static readonly ParticleStyle Rising = Bits(Specks.Chevron, 2, Green) with
    {
        Nearer = 3,
        Follows = true,
        PerSecond = 12,
        Duration = 0.8f,
        Radius = 1.7f,
        Tilt = 90,
        Speed = 0,
        Gravity = -26,
        Angle = 90,
        Spin = 0,
        Size = (1.1f, 1.4f),
    };

    /// <summary>
    /// The three Pow stars share one height and one angle, so they nest: white to size 2, gold to
    /// 3.4, red to 4.4. Move them together.
    /// </summary>
    public static SceneObject Hit() => Once(
        nameof(Hit),
        Emit(Ripple(7, White), 0.1f),
        Emit(Puffs(8, White, Cream) with { Speed = (7, 12) }, 0.6f),
        Emit(Sparks(12, White, Gold) with { Speed = (20, 30), Size = (0.45f, 0.65f), Nearer = 3 }, ChestHeight),
        Emit(Bits(Specks.Star, 7, Gold, Orange) with { Size = (0.7f, 1.1f), Tilt = (40, 90), Nearer = 3 }, ChestHeight),
        Emit(Pow(4.4f, Red), ChestHeight),
        Emit(Pow(3.4f, Gold), ChestHeight),
        Emit(Pow(2, White), ChestHeight));

    /// <summary>
    /// A tilt of 88 sends the dust out almost level, where Puffs alone would vary it from 60 to 90.
    /// </summary>
    public static SceneObject Quake() => Once(
        nameof(Quake),
        Emit(Ripple(16, Gold) with { Lifetime = 0.8f }, 0.1f),
        Emit(Puffs(18, White, Cream) with { Radius = 1.5f, Tilt = 88, Speed = (16, 22), Size = (1.6f, 2.4f) }, 0.8f),
        Emit(Bits(Specks.Star, 18, Gold, Orange, Red) with { Speed = (12, 20), Size = (0.9f, 1.4f), Nearer = 4 }, 3));

    /// <summary>
    /// Gravity is 8 instead of the 20 in Bits, so the twinkles hang longer.
    /// </summary>
    public static SceneObject Bite() => Once(
        nameof(Bite),
        Emit(Ripple(2.6f, Cream) with { Lifetime = 0.3f }, 0.1f),
        Emit(Bits(Specks.Twinkle, 6, White, Gold) with { Gravity = 8, Speed = (4, 7) }, 0.6f));

    public static SceneObject Leaves() => Once(
        nameof(Leaves), Emit(Bits(Specks.Leaf, 12, 0x3E9E45, 0x6CCB4E, 0xA6E35F) with { Gravity = 10 }, 0.8f));

    public static SceneObject FrostedLeaves() => Once(
        nameof(FrostedLeaves), Emit(Bits(Specks.Leaf, 12, 0x3D9C94, 0x8FDCD0, White) with { Gravity = 10 }, 0.8f));

    public static SceneObject WallSparks() => Once(
        nameof(WallSparks),
        Emit(Pow(1.6f, Gold), 0.6f),
        Emit(Sparks(10, White, Gold, Orange), 0.6f));

    public static SceneObject IceChips() => Once(
        nameof(IceChips),
        Emit(Pow(1.6f, 0x7FD4FF), 0.6f),
        Emit(Bits(Specks.Shard, 8, White, 0x7FD4FF, 0x4AA8F0), 0.6f));

    /// <summary>Rides on the fighter, who takes it off again.</summary>
    public static SceneObject LevelUp() => new SceneObject(nameof(LevelUp)).Holding(
        Emit(Ripple(9, Green) with { Follows = true, Lifetime = 0.7f }, 0.1f),
        Emit(Bits(Specks.Star, 12, Gold, Orange) with { Tilt = (55, 75), Speed = (9, 12), Size = (0.7f, 1.1f) }, 1.5f),
        Emit(Rising, 0.5f),
        Emit(Ripple(6, White) with { Follows = true, Lifetime = 0.9f }, 0.12f),
        Emit(Bits(Specks.Twinkle, 10, White, Gold) with
        {
            Follows = true,
            PerSecond = 24,
            Duration = 1,
            Radius = 1.2f,
            Tilt = 90,
            Speed = 0.3f,
            Gravity = -14,
            Size = (0.6f, 1),
        }));

    public static SceneObject Once(string name, params IEnumerable<SceneObject> layers)
    {
        // The object and its ParticleEnviroment must hold this same emitter, so don't create a
        // second one for Particle.
        var all = new ParticleEmitter(new ParticleStyle());
        return new SceneObject(name, all, new ParticleEnviroment { Particle = all, Timer = Lifetime }).Holding(layers);
    }
}
