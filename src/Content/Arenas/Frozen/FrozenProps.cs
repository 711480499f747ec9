/*
 * Models the frozen ruin in the same way as the beach fort: props wrap functions that join
 * primitive shapes, and private helpers supply the pieces that recur. Snowy gives snow caps,
 * drifts and trees one shading, so a change there shows on all of them. Many colours are picked
 * per face or point from its position or normal, which makes the order of calls matter: a shape
 * painted before it is moved or turned is coloured in its own coordinates.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Arenas.PropKit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The models of the frozen ruin.</summary>
internal static class FrozenProps
{
    private const int DarkStone = 0x555C86;
    private const int Stone = 0x949CC2;
    private const int DeepIce = 0x2480E0;
    private const int Ice = 0x74D8FA;
    private const int Snow = 0xFFFFFF;
    private const int ShadedSnow = 0xDCECFF;
    private const int Cloth = 0xD8485C;
    private const int Bark = 0x6E4A38;

    /// <summary>
    /// Four plain sections differ in split and height, and the fifth carries the cloth. The pier is
    /// 2 wide against a thickness of 1.7, so it hides the wall's ends.
    /// </summary>
    public static WallStyle Ruin { get; } = new(1.7f, 3,
        Masonry(1.7f, 0.8f), Masonry(1.3f, 0.55f), Masonry(1.6f, 0.65f), Masonry(1.4f, 0.9f),
        Masonry(1.5f, 1, draped: true))
    {
        Pier = new(0, () => Block(2, 2.2f, 2, DarkStone, Stone) + Cap(1.7f, 1.7f).At(0, 2.15f, 0)),
    };

    public static WallStyle IceWall { get; } =
        new(1.6f, 1.7f, IceBlock(1.5f, 2), IceBlock(1.8f, -3), IceBlock(1.3f, 0));

    /// <summary>
    /// The shaft has 16 sides of 22.5 degrees, and Lighter receives -0.1 and 0.2 in turn, which
    /// reads as fluting.
    /// </summary>
    public static Prop Column { get; } = new(1, () =>
        Cylinder(1, 0.4f, 10, 0.1f).Shaded(DarkStone, Stone)
        + Lathe(16, (0.8f, 0.4f), (0.74f, 1.9f))
            .Patched((at, _) => Color.Hex(Stone).Lighter((int)(at.Heading / 22.5f) % 2 * 0.3f - 0.1f))
        + Cylinder(0.92f, 0.35f, 10, 0.08f).At(0, 1.85f, 0).Tinted(Stone)
        + Snowy(Dome(0.8f, 10, 2).Scaled(1, 0.5f, 1).At(0, 2.18f, 0)));

    /// <summary>
    /// The first shard is the tall upright flame; the other three lean by 30 degrees at yaws of
    /// 120, 240 and 360. FrozenTheme finds braziers by comparing with this property, so it has to
    /// keep returning the same Prop.
    /// </summary>
    public static Prop Brazier { get; } = new(1, () =>
        Lathe(8, (1, 0), (1, 0.4f), (0.7f, 0.55f), (0.7f, 1), (1, 1.3f), (1, 1.5f), (0.8f, 1.5f), (0, 1.2f))
            .Faceted().Shaded(DarkStone, Stone)
        + Repeat(4, i => Shard(i == 0 ? 1.5f : 0.9f).Turned(pitch: i == 0 ? 0 : 30, yaw: i * 120))
            .Shaded(0xFF8A24, 0xFFF6B0).FacingMore(Vector3.Up).At(0, 1.25f, 0));

    /// <summary>
    /// Height and upward slant both lighten the ice: a level face at y = 1 scores 0.3 + 0.7 = 1 and
    /// gets the palest blue, while an upright face at the ground gets DeepIce.
    /// </summary>
    public static Prop Crystals { get; } = new(1, () =>
        (Shard(2.4f).Scaled(1.25f, 1, 1.25f) + Cone(1, 0.7f, 7).Faceted()
            + Repeat(6, i => Shard(1.1f + i % 2 * 0.6f).Scaled(0.85f, 1, 0.85f)
                .Turned(pitch: 30 - i % 2 * 10).At(0, 0, 0.45f).Turned(yaw: i * 60)))
        .Painted((at, normal) =>
            Color.Lerp(Color.Hex(DeepIce), Color.Hex(0xB8F4FF), Maths.Clamp01(at.Y * 0.3f + normal.Y * 0.7f))));

    /// <summary>
    /// A normal with Y above 0.7 belongs to a slope of less than about 45 degrees, where snow would
    /// lie.
    /// </summary>
    public static Prop Boulder { get; } = new(1, () => Rock(7, 1.2f).Patched((at, normal) =>
        normal.Y > 0.7f ? Color.Hex(Snow) : Color.Lerp(Color.Hex(DarkStone), Color.Hex(Stone), at.Y)));

    public static Prop Pine { get; } = Conifer(0x2E9478, 0x68D0A4);

    public static Prop Spruce { get; } = Conifer(0x348CA0, 0x70C8D0);

    /// <summary>
    /// Reuses the finished pine, so changes to Conifer reach the sapling too.
    /// </summary>
    public static Prop Sapling { get; } = new(1, () => Pine.Shape.Scaled(0.58f));

    public static Prop Drift { get; } = new(0.4f, () =>
        Snowy(Dome(0.8f, 9, 2).Scaled(1.2f, 0.45f, 0.9f) + Dome(0.55f, 7, 2).Scaled(1, 0.5f, 1).At(0.8f, 0, 0.3f)));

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

    /// <summary>
    /// Each course turns by 18 degrees, half of one of its ten sides, so the upright edges are
    /// staggered. The lower four shrink by 3% each and the top one widens to 1.08 as a ledge. Six
    /// merlons 51 degrees apart end at 255, which leaves a gap where a seventh would fit.
    /// </summary>
    public static Prop Keep { get; } = new(3, () =>
        Repeat(5, course => Lathe(10, (2.6f, 0), (2.7f, 0.12f), (2.7f, 0.8f), (2.5f, 0.96f))
            .Patched((at, _) => Color.Hex(Stone).Darker((int)(at.Heading / 36 + course) % 3 * 0.07f))
            .Scaled(course == 4 ? 1.08f : 1 - course * 0.03f, 1, course == 4 ? 1.08f : 1 - course * 0.03f)
            .Turned(yaw: course * 18).At(0, course * 0.96f, 0))
        + Drape().Scaled(1.3f).At(0, 4.4f, -2.9f)
        + Disc(2.75f, 10).Turned(yaw: 90).At(0, 4.8f, 0).Tinted(Snow)
        + Repeat(6, i => Block(1.2f, 0.8f, 0.7f, Stone, Snow).At(0, 4.7f, 2.35f).Turned(yaw: i * 51))
        + Block(1.2f, 2, 0.5f, 0x242A44, 0x363C60, 0.24f).At(0, 0, -2.55f)
        + Banner(Cloth).Scaled(1.5f).At(0, 4.8f, 0));

    private static Shape Cap(float width, float depth) => Snowy(Cushion(width, depth));

    private static Shape Shard(float height) =>
        Lathe(5, (0.24f, 0), (0.33f, height * 0.7f), (0, height)).Faceted();

    /// <summary>
    /// Only the bevelled edges have a normal between 0.3 and 0.9, so they alone get the frosty
    /// tint; tops and sides blend by height. Painting comes before the turn, so at.X runs along the
    /// block.
    /// </summary>
    private static Prop IceBlock(float height, float yaw) => new(0, () =>
        (Box(1.68f, height, 1.6f, 0.2f).Faceted().At(0, height / 2, 0).Painted((at, normal) =>
                normal.Y is > 0.3f and < 0.9f
                    ? Color.Hex(0xD8F8FF)
                    : Color.Lerp(Color.Hex(DeepIce), Color.Hex(Ice), at.Y / height * 0.85f + at.X * 0.12f))
            + Flat((-0.45f, -0.2f), (-0.45f, 0.05f), (-0.05f, 0.45f), (0.2f, 0.45f)).At(0, height + 0.01f, 0)
                .Tinted(0xD8F8FF))
        .Turned(yaw: yaw));

    /// <summary>
    /// Split 1.7 gives upper stones from -1.5 to 0.2 and from 0.2 to 1.5, and the snow cap is
    /// centred over their seam. A draped section gets a shorter cap; Shape.Empty lets the others
    /// use the same sum.
    /// </summary>
    private static Prop Masonry(float split, float upper, bool draped = false) => new(0, () =>
        Footing(3, 1, 1.7f, DarkStone, 0x7880A8)
        + Block(split, upper, 1.6f, 0x7880A8, Stone).At(split / 2 - 1.5f, 0.88f, 0)
        + Block(3 - split, upper, 1.55f, 0x7078A2, Stone).At(split / 2, 0.88f, 0)
        + Cap(draped ? 2 : 3.1f, 1.45f).At(split - 1.5f, 0.86f + upper, 0)
        + (draped ? Drape().At(0, 1.8f, -0.84f) : Shape.Empty));

    /// <summary>
    /// Drawn lying flat, then pitched by -80 degrees to hang almost upright. The emblem is 0.02 off
    /// the cloth before the turn, so it stays in front.
    /// </summary>
    private static Shape Drape() =>
        (Flat((-0.5f, 0), (0.5f, 0), (0.5f, -1.1f), (0, -1.55f), (-0.5f, -1.1f)).Tinted(Cloth)
            + Disc(0.26f, 4).At(0, 0.02f, -0.65f).Tinted(0xFFD470)).Turned(pitch: -80);

    /// <summary>
    /// The tiers are 1, 0.73 and 0.46 in size, 1.4 apart. At y = 0.62 the green cone is about 1.3
    /// wide from its axis and the snow cone 1.42, so the snow lies outside the needles.
    /// </summary>
    private static Prop Conifer(int dark, int light) => new(1.7f, () => Repeat(3, tier =>
        (Cone(1.85f, 2.1f, 12).Shaded(dark, light).FacingMore(Vector3.Up * 0.5f) + SnowyCone().At(0, 0.62f, 0))
        .Scaled(1 - tier * 0.27f).Turned(yaw: tier * 30).At(0, 0.4f + tier * 1.4f, 0)));

    // Every other corner of the hem runs further down the slope.
    private static Shape SnowyCone() => Snowy(Cone(1.42f, 1.6f, 12)
        .Warped(at => at + (at - Vector3.Up * 1.6f) * 0.09f * MathF.Cos(6 * MathF.Atan2(at.X, at.Z))));

    // Snow scatters light, so it stays bright on the side away from the sun.
    private static Shape Snowy(Shape shape) => shape.Shaded(ShadedSnow, Snow).FacingMore(new Vector3(-0.4f, 0.8f, 0));
}
