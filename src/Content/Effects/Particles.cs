namespace Whirran.Content.Effects;

/// <summary>The few kinds of particle that every effect is mixed from.</summary>
internal static class Particles
{
    private static readonly Curve Shrinking = Curve.Smooth((0, 1), (0.5f, 0.85f), (1, 0));
    public static readonly Curve Swelling = Curve.Smooth((0, 0.3f), (0.25f, 1), (1, 0));
    private static readonly Curve Expanding = Curve.Linear((0, 0.15f), (0.25f, 0.7f), (0.55f, 0.92f), (1, 1));
    public static readonly Curve Solid = Curve.Linear((0, 1));

    /// <summary>Pieces that fly up, tumble and fall.</summary>
    public static ParticleStyle Bits(Sprite sprite, int count, params int[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Colors = Palette(colors),
        Tilt = (10, 70),
        Speed = (5, 10),
        Gravity = 20,
        Drag = 1.5f,
        Lifetime = (0.45f, 0.75f),
        Size = (0.4f, 0.7f),
        Angle = (0, 360),
        Spin = (-400, 400),
        SizeOverLife = Shrinking,
        AlphaOverLife = Solid,
    };

    /// <summary>Streaks that shoot out and stop short.</summary>
    public static ParticleStyle Sparks(int count, params int[] colors) => Bits(Specks.Shard, count, colors) with
    {
        Facing = ParticleFacing.Motion,
        Tilt = (20, 100),
        Speed = (9, 16),
        Gravity = 0,
        Drag = 7,
        Lifetime = (0.2f, 0.35f),
        Size = (0.35f, 0.5f),
        Stretch = 2.2f,
        Angle = 0,
        Spin = 0,
    };

    /// <summary>Clouds that billow out along the ground.</summary>
    public static ParticleStyle Puffs(int count, params int[] colors) => Bits(Specks.Puff, count, colors) with
    {
        Tilt = (60, 90),
        Speed = (4, 8),
        Gravity = -2,
        Drag = 5,
        Size = (1.1f, 1.7f),
        Spin = (-60, 60),
        SizeOverLife = Swelling,
    };

    /// <summary>One shape that pops up and is gone.</summary>
    public static ParticleStyle Flash(Sprite sprite, float size, int color) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Colors = Palette(color),
        Lifetime = 0.2f,
        Size = size,
        Angle = (0, 360),
        SizeOverLife = Expanding,
    };

    /// <summary>A comic-strip star that snaps open and shut. Stars of several sizes line up point on point.</summary>
    public static ParticleStyle Pow(float size, int color) => Flash(Specks.Burst, size, color) with
    {
        Nearer = 5,
        Angle = 12,
        Lifetime = 0.22f,
        SizeOverLife = Curve.Linear((0, 0.5f), (0.2f, 1), (0.55f, 0.9f), (1, 0)),
        AlphaOverLife = Solid,
    };

    /// <summary>A ring that spreads over the ground.</summary>
    public static ParticleStyle Ripple(float size, int color) => Flash(Specks.Ring, size, color) with
    {
        Facing = ParticleFacing.Up,
        Lifetime = 0.5f,
        AlphaOverLife = Curve.Linear((0.3f, 1), (1, 0)),
    };

    public static SceneObject Emit(ParticleStyle style, float height = 0) =>
        new SceneObject("Particles", new ParticleEmitter(style)).At(0, height, 0);

    /// <summary>A picture that lies on the ground, with its +x pointing forward.</summary>
    public static SceneObject Decal(string name, SpriteRenderer picture, float lift = 0.06f)
    {
        picture.Order = -1;
        return new SceneObject(name, picture).At(0, lift, 0).Turned(pitch: 90, yaw: -90);
    }

    public static SpriteRenderer Picture(Sprite sprite, float size, Color color) =>
        new() { Sprite = sprite, Size = new Vector2(size), Color = color };

    private static Color[] Palette(params int[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
