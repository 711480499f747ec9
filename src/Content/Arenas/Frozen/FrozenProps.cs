using Whirran.Content.Models.Kit;
using static Whirran.Content.Arenas.PropKit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The models of the frozen ruin.</summary>
internal static class FrozenProps
{
    private const int DarkStone = 0x555C86;
    private const int Stone = 0x949CC2;
    private const int DeepIce = 0x2C86DA;
    private const int Ice = 0x8FE2FA;
    private const int Snow = 0xFAFDFF;
    private const int ShadedSnow = 0xCFE0F4;
    private const int Bark = 0x6E4A38;

    public static WallStyle Ruin { get; } = new(1.7f, 3, Masonry(1.8f, 0.8f), Masonry(1.2f, 0.55f), Masonry(1.5f, 1))
    {
        Pier = new(0, () => Block(2, 2.2f, 2, DarkStone, Stone) + Cap(1.7f, 1.7f).At(0, 2.15f, 0)),
    };

    public static WallStyle IceWall { get; } =
        new(1.6f, 1.7f, IceBlock(1.5f, 2), IceBlock(1.8f, -3), IceBlock(1.3f, 0));

    public static Prop Column { get; } = new(1, () =>
        Cylinder(1, 0.4f, 10, 0.1f).Shaded(DarkStone, Stone)
        + Lathe(10, (0.8f, 0.4f), (0.74f, 1.9f)).Faceted().Shaded(DarkStone, Stone)
        + Cylinder(0.92f, 0.35f, 10, 0.08f).At(0, 1.85f, 0).Tinted(Stone)
        + Dome(0.76f, 8, 2).Scaled(1, 0.4f, 1).At(0, 2.18f, 0).Tinted(Snow));

    public static Prop Brazier { get; } = new(1, () =>
        Lathe(8, (1, 0), (1, 0.4f), (0.7f, 0.55f), (0.7f, 1), (1, 1.3f), (1, 1.5f), (0.8f, 1.5f), (0, 1.2f))
            .Faceted().Shaded(DarkStone, Stone)
        + Repeat(4, i => Shard(i == 0 ? 1.5f : 0.9f).Turned(pitch: i == 0 ? 0 : 30, yaw: i * 120))
            .Shaded(0x9A5CE8, 0xF2CCFF).At(0, 1.25f, 0));

    public static Prop Crystals { get; } = new(1, () =>
        (Shard(2.3f).Scaled(1.7f, 1, 1.7f)
            + Repeat(5, i => Shard(1.1f + i % 3 * 0.25f).Scaled(1.15f)
                .Turned(pitch: 16).At(0, 0, 0.6f).Turned(yaw: i * 72)))
        .Shaded(DeepIce, 0xC8F6FF));

    public static Prop Boulder { get; } = new(1, () => Rock(7, 1.2f).Patched((at, normal) =>
        normal.Y > 0.7f ? Color.Hex(Snow) : Color.Lerp(Color.Hex(DarkStone), Color.Hex(Stone), at.Y)));

    public static Prop Pine { get; } = Conifer(0x1C6660, 0x35907A);

    public static Prop Spruce { get; } = Conifer(0x245C78, 0x3F8C9C);

    public static Prop Drift { get; } = new(0.4f, () =>
        (Dome(0.8f, 8, 2).Scaled(1.2f, 0.45f, 0.9f) + Dome(0.5f, 6, 2).Scaled(1, 0.5f, 1).At(0.9f, 0, 0.2f))
        .Shaded(0xE2EEFA, Snow));

    public static Prop Gravel { get; } = new(0.35f, () => Pebbles(0x7880A8, 0xB4BCD8));

    public static Prop Floe { get; } = new(0, () =>
        Cylinder(0.5f, 0.16f, 5).Scaled(1.3f, 1, 0.9f).Faceted().Shaded(Ice, Snow));

    public static Prop Snowman { get; } = new(1.3f, () =>
        (Ball(1, 10).At(0, 0.75f, 0) + Ball(0.7f, 10).At(0, 2.1f, 0)).Shaded(ShadedSnow, Snow)
        + Torus(0.6f, 0.17f, 8, 4).At(0, 1.6f, 0).Tinted(0xE8493C)
        + Cone(0.13f, 0.65f, 5).Turned(pitch: -90).At(0, 2.2f, -0.6f).Tinted(0xFF8A24)
        + Ball(0.09f, 4).At(0.24f, 2.42f, -0.56f).Paired().Tinted(0x242A44)
        + Cone(0.07f, 1.2f, 3).Turned(roll: -60).At(0.8f, 1.2f, 0).Paired().Tinted(Bark)
        + Lathe(8, (0.42f, 0), (0.3f, 0.55f), (0, 0.55f)).Turned(pitch: 18).At(0, 2.62f, 0.15f).Tinted(0xE8493C));

    public static Prop Keep { get; } = new(3, () =>
        Lathe(10, (2.7f, 0), (2.3f, 3.8f), (2.8f, 4.2f), (2.8f, 4.8f)).Faceted().Shaded(DarkStone, Stone)
        + Disc(2.75f, 10).Turned(yaw: 90).At(0, 4.8f, 0).Tinted(Snow)
        + Repeat(6, i => (Block(1.2f, 0.8f, 0.7f, DarkStone, Stone) + Cap(1.1f, 0.6f).At(0, 0.78f, 0))
            .At(0, 4.7f, 2.35f).Turned(yaw: i * 51))
        + Block(1.2f, 2, 0.5f, 0x242A44, 0x363C60, 0.24f).At(0, 0, -2.4f)
        + Banner(0xB04CD8).Scaled(1.5f).At(0, 4.8f, 0));

    private static Shape Cap(float width, float depth) =>
        Dome(0.6f, 8, 2).Warped(at => new Vector3(Squared(at.X) * width, at.Y * 0.5f, Squared(at.Z) * depth))
            .Shaded(0xE2EEFA, Snow);

    // Pushes a round outline towards a square one.
    private static float Squared(float along) => MathF.Tanh(along * 3) * 0.52f;

    private static Shape Shard(float height) =>
        Lathe(5, (0.24f, 0), (0.33f, height * 0.7f), (0, height)).Faceted();

    private static Prop IceBlock(float height, float yaw) => new(0, () =>
        (Box(1.68f, height, 1.6f, 0.2f).Faceted().At(0, height / 2, 0).Painted((at, normal) =>
                normal.Y is > 0.3f and < 0.9f
                    ? Color.Hex(0xD8F8FF)
                    : Color.Lerp(Color.Hex(DeepIce), Color.Hex(Ice), at.Y / height * 0.85f + at.X * 0.12f))
            + Flat((-0.45f, -0.2f), (-0.45f, 0.05f), (-0.05f, 0.45f), (0.2f, 0.45f)).At(0, height + 0.01f, 0)
                .Tinted(0xD8F8FF))
        .Turned(yaw: yaw));

    private static Prop Masonry(float split, float upper) => new(0, () =>
        Block(3, 0.9f, 1.7f, DarkStone, 0x7880A8)
        + Block(split, upper, 1.6f, 0x7880A8, Stone).At(split / 2 - 1.5f, 0.88f, 0)
        + Block(3 - split, 0.7f, 1.55f, 0x7078A2, Stone).At(split / 2, 0.88f, 0)
        + Cap(split * 0.9f, 1.35f).At(split / 2 - 1.5f, 0.86f + upper, 0));

    private static Prop Conifer(int dark, int light) => new(1.4f, () =>
        Lathe(4, (0.4f, 0), (0.3f, 1)).Tinted(Bark)
        + Repeat(3, tier => Lathe(8, (1.9f, 0), (1.25f, 0.6f), (0, 2.1f))
            .Banded(8, Color.Lerp(Color.Hex(dark), Color.Hex(light), tier / 2f), Color.Hex(tier == 2 ? Snow : 0xE2EEFA))
            .Scaled(1 - tier * 0.24f).Turned(yaw: tier * 22).At(0, 0.7f + tier * 1.15f, 0)));
}
