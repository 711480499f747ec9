/*
 * Models the beach fort from simple solids and flat outlines, joined with + and coloured as they
 * are built. Each Prop wraps a function that returns its Shape; the private helpers return either
 * a bare Shape for use inside several models or a whole Prop that varies by a colour or a split.
 * The wall styles string such props together, so a section's width has to agree with the
 * SectionLength beside it. Modifiers bind tighter than +, so a tint or shade reaches only the term
 * or bracket it follows.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Arenas.PropKit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The models of the beach fort.</summary>
internal static class BeachProps
{
    private const int DarkStone = 0xB4643C;
    private const int Stone = 0xE39A5E;
    private const int PaleStone = 0xF5BC7E;
    private const int DarkWood = 0x7A4A2A;
    private const int Wood = 0xC08850;
    private const int PaleWood = 0xE2B070;
    private const int Iron = 0x566078;
    private const int Coral = 0xF2594B;
    private const int Teal = 0x22B5B8;

    /// <summary>
    /// HasJoints stays false, so the pier stands only at the ends. Scaled by 1.5, the turret's rim
    /// reaches about 1.55 from its centre and covers the 2-thick wall on both sides.
    /// </summary>
    public static WallStyle Rampart { get; } = new(2, 3, Battlement(Teal), Battlement(Teal), Battlement(0xFFF4DC))
    {
        Pier = new(0, () => Turret().Scaled(1.5f, 1.5f, 1.5f) + Banner(Coral).At(0, 2.9f, 0)),
    };

    public static WallStyle Sandstone { get; } = new(1.4f, 2.4f, Bricks(0.9f), Bricks(1.5f));

    /// <summary>
    /// A corner post's outer face lies at 0.72 + 0.13 = 0.85, half of the 1.7 that is both
    /// thickness and section length, so neighbouring crates touch.
    /// </summary>
    public static WallStyle Crates { get; } = new(1.7f, 1.7f, new Prop(0, () =>
        Block(1.5f, 1.45f, 1.5f, DarkWood, Wood, 0.04f)
        + (Box(1.68f, 0.24f, 0.24f).At(0, 1.42f, 0.72f) + Box(0.26f, 1.56f, 0.26f).At(0.72f, 0.78f, 0.72f)).Around(4)
        .Shaded(Wood, PaleWood)
        + Box(2, 0.1f, 0.26f).Turned(yaw: 45).At(0, 1.47f, 0).Tinted(0xD8A464)));

    public static WallStyle Palisade { get; } = new(1, 0.9f, new Prop(0, () =>
        Lathe(6, (0.48f, 0), (0.48f, 1.45f)).Shaded(DarkWood, Wood)
        + Cone(0.48f, 0.55f, 6).At(0, 1.45f, 0).Tinted(0xF0D09A)
        + Box(0.9f, 0.22f, 1).At(0, 0.85f, 0).Tinted(Iron)));

    public static Prop Tower { get; } = new(1, () => Turret() + Banner(Coral).Scaled(0.6f).At(0, 1.9f, 0));

    /// <summary>
    /// Nine profile points make eight bands, and the eight colours follow them in order: the iron
    /// hoops are the second band, 0.3 to 0.45, and the fourth, 1.05 to 1.2. Adding a point shifts
    /// the colours after it.
    /// </summary>
    public static Prop Barrel { get; } = new(1, () =>
        Lathe(10, (0.85f, 0), (0.96f, 0.3f), (0.99f, 0.45f), (0.99f, 1.05f), (0.96f, 1.2f), (0.85f, 1.55f),
                (0.72f, 1.55f), (0.72f, 1.45f), (0, 1.45f))
            .Banded(10, Array.ConvertAll(
                [DarkWood, Iron, Wood, Iron, Wood, PaleWood, DarkWood, Wood], rgb => Color.Hex(rgb))));

    public static Prop Reef { get; } = new(1, () =>
        (Rock(8, 1.2f) + Rock(5, 1).Scaled(0.4f).At(0.4f, 0, -0.75f)).Shaded(0x8088A8, 0xE8E0DC)
        + StarfishShape().Scaled(0.7f).Turned(pitch: 22).At(0, 1.12f, 0.3f));

    /// <summary>
    /// Odd fronds are 0.78 times the size and pitched by -24 degrees, which gives the crown two
    /// layers.
    /// </summary>
    public static Prop Palm { get; } = new(1.3f, () =>
        Tube(5, 4, (0, 0, 0, 0.38f), (0.2f, 2, 0, 0.26f), (0.9f, 4.2f, 0, 0.2f))
            .Banded(5, Color.Hex(0xDCA868), Color.Hex(Wood))
        + Repeat(8, i => Frond().Scaled(1 - i % 2 * 0.22f).Turned(pitch: i % 2 * -24, yaw: i * 45))
            .At(0.9f, 4.35f, 0));

    public static Prop Fern { get; } = new(0.6f, () =>
        Repeat(6, i => Flat((0, 0), (0.22f, 0.6f), (0, 1.2f), (-0.22f, 0.6f))
            .Gradient(Color.Hex(0x23884A), Color.Hex(0x9CE05C), Vector3.Forward)
            .Turned(pitch: -25 - i % 2 * 20, yaw: i * 60)));

    public static Prop[] Parasols { get; } = [Parasol(Coral), Parasol(Teal), Parasol(0xFFC233)];

    /// <summary>
    /// BeachTheme picks huts by index, so the order here decides which colour stands where.
    /// </summary>
    public static Prop[] Huts { get; } = [Hut(Coral), Hut(Teal)];

    public static Prop Starfish { get; } = new(0.2f, StarfishShape);

    public static Prop Shell { get; } = new(0.2f, () => Flat(Curves.Arc(0.42f, 30, 150, 5).Append((0, 0)))
        .Turned(pitch: -15).At(0, 0.04f, 0).Shaded(0xF5A8B0, 0xFFFFFF));

    public static Prop Gravel { get; } = new(0.35f, () => Pebbles(0x9894A0, 0xD8D0C8));

    /// <summary>
    /// The hull starts as a round bowl. The warp stretches x to 2.8 either way and scales z by 1.25
    /// - 0.35x, which is 0.9 at x = 1 and 1.6 at x = -1, so one end is narrower. Thwart, mast and
    /// sail are added afterwards and keep their own measures.
    /// </summary>
    public static Prop Boat { get; } = new(2, () =>
        Lathe(12, (0.7f, 0), (1, 0.8f), (1, 0.95f), (0.85f, 0.95f), (0.7f, 0.3f), (0, 0.3f))
            .Banded(12, Color.Hex(Coral), Color.White, Color.White, Color.Hex(DarkWood), Color.Hex(Wood))
            .Warped(point => new Vector3(point.X * 2.8f, point.Y, point.Z * (1.25f - 0.35f * point.X)))
        + Box(0.5f, 0.1f, 1.9f).At(-1, 0.75f, 0).Tinted(PaleWood)
        + Cylinder(0.1f, 4.6f, 5).At(0.6f, 0, 0).Tinted(DarkWood)
        + Flat((0, 0), (-2.8f, 0), (0, 3.2f)).TwoSided().Turned(pitch: -75).At(0.5f, 1.4f, -0.8f).Tinted(0xFFF8EA));

    public static Prop Jetty { get; } = new(0, () =>
        Repeat(10, i => Box(2.8f, 0.16f, 0.8f).Turned(yaw: i % 3 - 1).At(0, 0.5f, i * 0.9f)
            .Tinted(i % 2 == 0 ? Wood : 0xD09A5E))
        + Repeat(3, i => Cylinder(0.22f, 1.1f, 6).At(1.4f, 0, i * 4).Paired()).Shaded(DarkWood, Wood));

    private static Shape StarfishShape() =>
        Cone(0.15f, 0.45f, 3).Turned(pitch: 90).At(0, 0.06f, 0).Around(5).Tinted(0xFFB094);

    /// <summary>
    /// The glaze lies 0.01 above the cream border so that the two faces don't share a plane.
    /// </summary>
    private static Shape Tile(int glaze) =>
        Disc(0.46f, 4).At(0, 0.01f, 0).Tinted(0xFFF4DC) + Disc(0.34f, 4).At(0, 0.02f, 0).Tinted(glaze);

    private static Prop Battlement(int glaze) => new(0, () =>
        Block(3, 1.3f, 2, DarkStone, Stone) + Block(1.6f, 0.7f, 1.7f, Stone, PaleStone).At(0, 1.25f, 0)
        + Tile(glaze).At(0, 1.95f, 0));

    /// <summary>
    /// The lower course is two stones that fill 2.4 together: a split of 0.9 gives one from -1.2 to
    /// -0.3 and one from -0.3 to 1.2.
    /// </summary>
    private static Prop Bricks(float split) => new(0, () =>
        Footing(split, 0.9f, 1.4f, DarkStone, Stone).At(split / 2 - 1.2f, 0, 0)
        + Footing(2.4f - split, 0.9f, 1.4f, DarkStone, Stone).At(split / 2, 0, 0)
        + Block(2.4f, 0.8f, 1.4f, 0xCC7C48, 0xEEA868, 0.18f).At(0, 0.78f, 0)
        + Tile(Teal).At(0, 1.58f, 0));

    /// <summary>
    /// Merlons are moved out first and turned second, which carries them round the rim; the other
    /// order would stack them in one place. The roof has eight sides, so steps of 45 degrees give
    /// each side one colour.
    /// </summary>
    private static Shape Turret() =>
        Lathe(12, (1, 0), (0.88f, 1.05f), (1.03f, 1.15f), (1.03f, 1.45f), (1.03f, 1.45f), (0, 1.45f))
            .Shaded(DarkStone, Stone)
        + Repeat(8, i => Box(0.45f, 0.34f, 0.24f).At(0, 1.6f, 0.88f).Turned(yaw: i * 45)).Shaded(Stone, PaleStone)
        + Lathe(8, (0.68f, 1.45f), (0.5f, 1.85f), (0, 2.25f))
            .Patched((at, _) => Color.Hex((int)(at.Heading / 45) % 2 == 0 ? Teal : 0x6CDCD4));

    private static Prop Hut(int stripe) => new(2.4f, () =>
        Repeat(5, i => Box(0.6f, 2.4f, 2.6f).At(i * 0.6f - 1.2f, 1.2f, 0).Tinted(i % 2 == 0 ? stripe : 0xFFF8EA))
        + Box(1, 1.6f, 0.1f).At(0, 0.8f, -1.32f).Tinted(DarkWood)
        + Repeat(2, tier => Lathe(9, (2.4f, 0), (2.2f, 0.3f), (0, 1.5f)).Faceted().Shaded(0xC8963C, 0xFAE08C)
            .Scaled(1 - tier * 0.4f).Turned(yaw: tier * 20).At(0, 2.3f + tier * 0.9f, 0)));

    private static Shape Frond()
    {
        var half = Flat((0, 0), (0.46f, 0.9f), (0.44f, 1.8f), (0, 2.8f), (0, 1.8f), (0, 0.9f));
        // The warp replaces Y: along the spine it is 0.25 at z = 0.9, about 0.02 at 1.8 and -0.81
        // at the tip, so the frond arches and droops. The outline's extra points on the axis are
        // there to be bent.
        return half.Paired().Gradient(Color.Hex(0x23884A), Color.Hex(0x86D650), Vector3.Forward)
            .Warped(at => at with { Y = at.Z * (0.55f - 0.3f * at.Z) - MathF.Abs(at.X) * 0.6f }).Faceted();
    }

    /// <summary>
    /// The canopy has ten sides, hence the 36 degrees per patch. The five flat strips beside the
    /// pole make a striped towel.
    /// </summary>
    private static Prop Parasol(int stripe) => new(1.3f, () =>
        Cylinder(0.07f, 2.9f, 4).Tinted(0xFFF8EA)
        + Lathe(10, (1.7f, 2), (1, 2.5f), (0, 2.75f))
            .Patched((at, _) => (int)(at.Heading / 36) % 2 == 0 ? Color.Hex(stripe) : Color.White)
        + Repeat(5, i => Flat((0, 0), (1.2f, 0), (1.2f, 0.45f), (0, 0.45f)).At(1, 0.03f, i * 0.45f - 1.4f)
            .Tinted(i % 2 == 0 ? stripe : 0xFFFFFF)));
}
