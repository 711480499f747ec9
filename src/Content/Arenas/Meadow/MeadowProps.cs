/*
 * Builds the meadow's walls and scenery in code, by adding up simple shapes that are moved, turned
 * and coloured before the sum. The private helpers return either a finished Prop (Stones, Tree,
 * Posy) or a Shape for a larger model. The meadow's layout takes Fence, Hay, Boulder and Stump as
 * obstacles; MeadowTheme takes StoneWall as the border and places the others as scenery. Chained
 * calls apply from left to right, so a turn that follows At also swings the offset round the
 * origin.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Arenas.PropKit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The models of the sunny meadow.</summary>
internal static class MeadowProps
{
    /// <summary>
    /// The wood and stone colours go into Block and Shaded in pairs, the darker one first, as the
    /// under and top colours do in Tree.
    /// </summary>
    private const int DarkWood = 0x8A5229;
    private const int Wood = 0xCF8E4C;
    private const int CutWood = 0xF4D39A;
    private const int DarkStone = 0x84899A;
    private const int Stone = 0xD3D2CC;
    private const int Moss = 0x7DB84C;

    public static WallStyle StoneWall { get; } = new(1.7f, 3.2f, Stones(1.9f), Stones(1.2f), Stones(1.55f, mossy: true))
    {
        Pier = new(0, () => Block(2.2f, 2.1f, 2.2f, DarkStone, Stone, 0.25f)),
    };

    /// <summary>
    /// The second rail starts at 0.9, clear of the first, which ends at 0.6, and is 0.42 deep
    /// instead of 0.5.
    /// </summary>
    public static WallStyle Fence { get; } = new(0.9f, 2.4f, new Prop(0, () =>
        Repeat(2, i => Block(2.2f, 0.5f, 0.5f - i * 0.08f, 0xB87838, 0xF0BC74, 0.08f).At(0, 0.1f + i * 0.8f, 0))))
    {
        Pier = new(0, () => Log(0.48f, 1.85f, 8)),
        HasJoints = true,
    };

    /// <summary>
    /// The band is 0.04 taller and 0.06 deeper than the bale, so it shows on the top and both
    /// sides.
    /// </summary>
    public static WallStyle Hay { get; } = new(1.7f, 2.2f, new Prop(0, () =>
        Block(2.15f, 1.4f, 1.7f, 0xD29A2E, 0xFADC68, 0.28f)
        + Block(0.14f, 1.44f, 1.76f, 0x9A4E26, 0xC46A32, 0.06f).At(0.5f, 0, 0).Paired()));

    /// <summary>
    /// The blend grows with height: an upright face at y 0 that looks along neither x direction
    /// gets 0.1, and the pale colour is full from about y 1.2. Faces turned towards -x come out a
    /// little lighter.
    /// </summary>
    public static Prop Boulder { get; } = new(1, () =>
        Rock(8, 1.25f).Painted((at, normal) => Color.Lerp(
            Color.Hex(0x6F8A7C), Color.Hex(0xDCDCD8), Maths.Clamp01(at.Y * 0.75f - normal.X * 0.15f + 0.1f)))
        + Rock(5, 1).Scaled(0.36f).At(0.45f, 0, -0.8f).Shaded(DarkStone, Stone)
        + Sprout(0.55f, 0x3C8C3C, Moss).At(-0.5f, 0, -0.9f));

    /// <summary>
    /// The ring and the core lie at 1.21, a hair above the cut face at 1.2, so that the surfaces
    /// don't flicker through each other.
    /// </summary>
    public static Prop Stump { get; } = new(1, () =>
        Log(0.95f, 1.2f, 10)
        + Lathe(10, (0.55f, 1.21f), (0.46f, 1.21f)).Tinted(Wood) + Disc(0.16f, 6).At(0, 1.21f, 0).Tinted(Wood)
        + Cone(0.32f, 0.8f, 4).Turned(pitch: -15).At(0, 0, 0.92f).Around(5).Tinted(DarkWood));

    public static Prop Oak { get; } = Tree(0x2F8A46, 0x8AD455);

    public static Prop Birch { get; } = Tree(0x5A9E34, 0xC8E45C);

    public static Prop Blossom { get; } = Tree(0xDB77A0, 0xFFD0DE);

    public static Prop Shrub { get; } = new(0.9f, () =>
        (Dome(0.95f, 7, 2).Scaled(1, 1.2f, 1) + Dome(0.65f, 6, 2).At(0.85f, 0, 0.2f)).Shaded(0x2F8444, 0x7CC855));

    public static Prop Toadstools { get; } = new(0.35f, () =>
        Toadstool() + Toadstool().Scaled(0.6f).At(0.5f, 0, -0.2f));

    /// <summary>
    /// The order counts: MeadowTheme picks Flowers[0], the white posy, to grow among the shrubs.
    /// </summary>
    public static Prop[] Flowers { get; } =
        [Posy(0xFFFFFF, 0xFFC933), Posy(0xFFE14D, 0xF08A24), Posy(0xFFB3D1, 0xFFF2B0)];

    public static Prop Gravel { get; } = new(0.35f, () => Pebbles(0x9CA0A8, Stone));

    public static Prop Reeds { get; } = new(0.25f, () => Sprout(1.2f, 0x3C8C3C, 0x9AD45A)
        + Lathe(4, (0.02f, 0), (0.03f, 1), (0.12f, 1.1f), (0.1f, 1.5f), (0, 1.55f)).Tinted(DarkWood));

    /// <summary>
    /// Adding the centre to the open arc makes the outline run in to the middle and out again,
    /// which cuts the pad's notch.
    /// </summary>
    public static Prop LilyPad { get; } = new(0, () =>
        Flat(Curves.Arc(0.55f, 25, 340, 9).Append((0, 0))).At(0, 0.03f, 0).Tinted(0x69C257)
        + Flat(Curves.Star(5, 0.3f, 0.15f)).At(-0.1f, 0.14f, 0).Tinted(0xFFD0E4));

    /// <summary>
    /// RoofTiles covers one slope, and Around(2) repeats it on the other. The gable starts at 3.1,
    /// just inside the walls' top at 3.2, so no gap shows.
    /// </summary>
    public static Prop Cottage { get; } = new(3.4f, () =>
        Block(5.4f, 3.2f, 4, 0xE2CFA8, 0xFFF4DA)
        + Extrude(5.3f, 0, (0, -2), (0, 2), (1.6f, 0)).Turned(roll: 90).At(0, 3.1f, 0).Tinted(0xFFF4DA)
        + Repeat(3, RoofTiles).Around(2)
        + Block(0.8f, 2, 0.8f, DarkStone, Stone).At(1.7f, 3.7f, 0.6f)
        + Box(0.35f, 3.2f, 0.35f).At(2.6f, 1.6f, -1.9f).Paired().Tinted(DarkWood)
        + Block(1.1f, 1.8f, 0.3f, DarkWood, Wood).At(0, 0, -2)
        + (Box(0.9f, 0.9f, 0.2f).Shaded(0x4C9ED9, 0xA8E0F8) + Box(1.2f, 0.3f, 0.6f).At(0, -0.55f, 0).Tinted(0xF27CA4))
        .At(1.55f, 1.3f, -2).Paired());

    /// <summary>
    /// The sails are modelled lying flat. The yaw must come before the pitch: it spins the wheel
    /// about its own axle, where after the pitch it would swing the wheel's face away from the door
    /// side.
    /// </summary>
    public static Prop Windmill { get; } = new(3, () =>
        Lathe(10, (2.1f, 0), (1.4f, 4)).Shaded(0xE2CFA8, 0xFFF4DA)
        + Lathe(10, (1.8f, 3.9f), (1.1f, 5), (0, 5.6f)).Shaded(0xB8402E, 0xE8674A)
        + Block(1, 1.5f, 0.4f, DarkWood, Wood).At(0, 0, -1.9f)
        + ((Box(0.16f, 0.16f, 3).At(0, 0, 1.5f).Tinted(DarkWood) + Box(0.85f, 0.06f, 2.1f).At(0.5f, 0, 1.9f)).Around(4)
            + Dome(0.35f, 6, 2).Tinted(Wood)).Turned(yaw: 35).Turned(pitch: -68).At(0, 3.7f, -2.1f));

    public static Prop Pumpkin { get; } = new(0.5f, () =>
        Blob(0.55f, 0.42f, 0.55f, 7, 4).At(0, 0.35f, 0).Shaded(0xD9661C, 0xFFA338)
        + Cone(0.12f, 0.35f, 3).At(0, 0.72f, 0).Tinted(0x3C7C34));

    /// <summary>
    /// The upper course is two blocks that meet at x = 1.6 - split and together fill the 3.2
    /// length. A split of 1.9 gives one from -1.6 to -0.3 and one from -0.3 to 1.6. They start at
    /// 0.8, sunk into the footing's 0.95.
    /// </summary>
    private static Prop Stones(float split, bool mossy = false) => new(0, () =>
        Footing(3.2f, 0.95f, 1.7f, 0x6F8486, 0xB4B6B8)
        + Block(3.2f - split, 0.8f, 1.6f, 0xA0A4AE, 0xE0DCD0, 0.24f).Turned(yaw: 3).At(-split / 2, 0.8f, 0)
        + Block(split, 0.68f, 1.55f, 0xA0A4AE, 0xCCD0D0, 0.24f).Turned(yaw: -2).At(1.6f - split / 2, 0.8f, 0)
        + (mossy ? Ivy().At(0.4f, 1.68f, -0.2f) : Shape.Empty));

    /// <summary>
    /// Each leaf moves out by 0.07 more before its turn of 137 degrees, so the leaves wind into a
    /// spiral instead of lining up; the last lies 0.49 out.
    /// </summary>
    private static Shape Ivy() => Repeat(8, i => Flat((0, 0), (0.26f, 0.25f), (0, 0.62f), (-0.26f, 0.25f))
        .Tinted(i % 2 == 0 ? 0x4CA445 : Moss).Turned(pitch: i * 3 - 8).At(0, i * -0.012f, i * 0.07f)
        .Turned(yaw: i * 137));

    /// <summary>
    /// Six tiles 1.02 apart run from -2.55 to 2.55. The darker tile shifts by one each row: places
    /// 0 and 3, then 1 and 4, then 2 and 5.
    /// </summary>
    private static Shape RoofTiles(int row) => Repeat(6, i =>
        Box(0.98f, 0.26f, 1.15f).Tinted((i + row * 2) % 3 == 0 ? 0xD8543C : 0xE8674A).Turned(pitch: -28)
            .At(i * 1.02f - 2.55f + row % 2 * 0.08f, 3.4f + row * 0.62f, -1.85f + row * 0.75f));

    /// <summary>
    /// Keep radius and height above 0.12, the size of the bevel, or the profile folds over itself.
    /// The disc is 0.02 wider than the bevel's rim, so it closes the top.
    /// </summary>
    private static Shape Log(float radius, float height, int sides) =>
        Lathe(sides, (radius, 0), (radius, height - 0.12f), (radius - 0.12f, height)).Shaded(DarkWood, Wood)
        + Disc(radius - 0.1f, sides).Turned(yaw: 90).At(0, height, 0).Tinted(CutWood);

    private static Prop Tree(int under, int top) => new(1.9f, () =>
    {
        // Boughs reach into the crown round this point. Faces within 1.5 of it are dropped, as
        // they are hidden inside the crown, whose smallest radius is 1.6; shrink the crown and the
        // holes may show.
        var heart = new Vector3(0, 3.4f, 0);
        var boughs = Blob(1.3f, 1.1f, 1.3f, 8, 4).At(0, 2.5f, 1.3f).Around(3)
            .Without((center, _) => Vector3.Distance(center, heart) < 1.5f);
        return Cone(0.55f, 4, 5).Tinted(DarkWood)
            + (Blob(1.9f, 1.6f, 1.9f, 10, 5).At(heart) + boughs).Shaded(under, top).FacingMore(Vector3.Up * 0.25f);
    });

    private static Shape Toadstool() => Cone(0.17f, 0.6f, 4).Tinted(0xFFF4DA)
        + Dome(0.38f, 7, 2).Scaled(1, 0.7f, 1).At(0, 0.32f, 0).Tinted(0xE8493C)
        + Disc(0.08f, 4).Turned(pitch: 22).At(0, 0.57f, 0.16f).Around(3);

    /// <summary>
    /// Each flower stands further out and higher than the last, then turns by 125 degrees, so the
    /// three spread almost evenly.
    /// </summary>
    private static Prop Posy(int petals, int heart) => new(0.25f, () => Sprout(0.4f, 0x4C9C40, 0x7CC04C)
        + Repeat(3, i => (Disc(0.2f, 5).Tinted(petals) + Disc(0.08f, 4).At(0, 0.02f, 0).Tinted(heart))
            .At(0, 0.3f + i * 0.07f, 0.3f + i * 0.06f).Turned(yaw: i * 125)));
}
