using static Whirran.Content.Effects.Particles;

namespace Whirran.Content.Effects;

/// <summary>The short effects with which the arena answers a hit, a bite or a bounce.</summary>
internal static class Bursts
{
    private const int White = 0xFFFFFF;
    private const int Cream = 0xFFF3C4;
    private const int Gold = 0xFFD23F;
    private const int Orange = 0xFF8C2E;
    private const float Lifetime = 1;

    public static SceneObject Hit() => Once(
        nameof(Hit),
        Emit(Ripple(6, White), 0.1f),
        Emit(Puffs(8, White, Cream), 0.6f),
        Emit(Flash(Specks.Burst, 5, Gold), 1.2f),
        Emit(Flash(Specks.Burst, 3.2f, White), 1.3f),
        Emit(Sparks(10, White, Gold) with { Speed = (16, 24) }, 1.2f),
        Emit(Bits(Specks.Star, 6, Gold, Orange) with { Size = (0.7f, 1) }, 1.4f));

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
        Emit(Flash(Specks.Twinkle, 2.4f, Cream), 0.6f),
        Emit(Sparks(8, Cream, Gold, Orange), 0.6f));

    public static SceneObject IceChips() => Once(
        nameof(IceChips),
        Emit(Flash(Specks.Twinkle, 2.4f, White), 0.6f),
        Emit(Bits(Specks.Shard, 8, White, 0x7FD4FF, 0x4AA8F0), 0.6f));

    /// <summary>Rides on the fighter, who takes it off again.</summary>
    public static SceneObject LevelUp() => new SceneObject(nameof(LevelUp)).Holding(
        Emit(Ripple(7, Gold) with { Follows = true, Lifetime = 0.7f }, 0.1f),
        Emit(Ripple(4.5f, White) with { Follows = true, Lifetime = 0.9f }, 0.12f),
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
        var all = new ParticleEmitter(new ParticleStyle());
        return new SceneObject(name, all, new ParticleEnviroment { Particle = all, Timer = Lifetime }).Holding(layers);
    }
}
