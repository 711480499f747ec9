using Whirran.Content.Models.Kit;
using static Whirran.Content.Arenas.PropKit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The models of the sunny meadow.</summary>
internal static class MeadowProps
{
    private const int DarkWood = 0x8A5229;
    private const int Wood = 0xCF8E4C;
    private const int CutWood = 0xF4D39A;
    private const int DarkStone = 0x84899A;
    private const int Stone = 0xD3D2CC;
    private const int Moss = 0x7DB84C;

    public static WallStyle StoneWall { get; } = new(1.7f, 3.2f, Stones(1.9f), Stones(1.2f), Stones(1.55f))
    {
        Pier = new(0, () => Block(2.2f, 2.1f, 2.2f, DarkStone, Stone, 0.25f)),
    };

    public static WallStyle Fence { get; } = new(0.9f, 2.4f, new Prop(0, () =>
        Repeat(2, i => Block(2.2f, 0.55f, 0.55f, DarkWood + 0x181008, Wood + 0x101008).At(0, 0.15f + i * 0.65f, 0))))
    {
        Pier = new(0, () => Log(0.5f, 1.75f, 7)),
        HasJoints = true,
    };

    public static WallStyle Hay { get; } = new(1.7f, 2.2f, new Prop(0, () =>
        Block(2.15f, 1.4f, 1.7f, 0xD29A2E, 0xFADC68, 0.28f)
        + Block(0.14f, 1.44f, 1.76f, 0x9A4E26, 0xC46A32, 0.06f).At(0.5f, 0, 0).Paired()));

    public static Prop Boulder { get; } = new(1, () => Rock(8, 1.25f).Patched((at, normal) =>
        normal.Y > 0.7f && at.X + at.Z > 0.1f
            ? Color.Hex(Moss)
            : Color.Lerp(Color.Hex(DarkStone), Color.Hex(Stone), at.Y * 0.7f + normal.X * -0.1f + 0.15f)));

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

    public static Prop[] Flowers { get; } =
        [Posy(0xFFFFFF, 0xFFC933), Posy(0xFFE14D, 0xF08A24), Posy(0xFFB3D1, 0xFFF2B0)];

    public static Prop Gravel { get; } = new(0.35f, () => Pebbles(0x9CA0A8, Stone));

    public static Prop Reeds { get; } = new(0.25f, () => Sprout(1.2f, 0x3C8C3C, 0x9AD45A)
        + Lathe(4, (0.02f, 0), (0.03f, 1), (0.12f, 1.1f), (0.1f, 1.5f), (0, 1.55f)).Tinted(DarkWood));

    public static Prop LilyPad { get; } = new(0, () =>
        Flat(Curves.Arc(0.55f, 25, 340, 9).Append((0, 0))).At(0, 0.03f, 0).Tinted(0x69C257)
        + Flat(Curves.Star(5, 0.3f, 0.15f)).At(-0.1f, 0.14f, 0).Tinted(0xFFD0E4));

    public static Prop Cottage { get; } = new(3.4f, () =>
        Block(5.4f, 2.8f, 4, 0xE2CFA8, 0xFFF4DA)
        + Extrude(5.3f, 0, (0, -2), (0, 2), (1.7f, 0)).Turned(roll: 90).At(0, 2.7f, 0).Tinted(0xFFF4DA)
        + Repeat(3, i => Block(6.2f, 0.28f, 1.2f, 0xB8402E, 0xE8674A, 0.1f).Turned(pitch: -34)
            .At(0, 2.7f + i * 0.7f, -2 + i * 0.8f)).Around(2)
        + Block(0.8f, 2, 0.8f, DarkStone, Stone).At(1.7f, 3.4f, 0.6f)
        + Block(1.1f, 1.8f, 0.3f, DarkWood, Wood).At(0, 0, -2)
        + Block(0.9f, 0.9f, 0.24f, 0x4C9ED9, 0xA8E0F8, 0.08f).At(1.7f, 0.9f, -2).Paired());

    public static Prop Pumpkin { get; } = new(0.5f, () =>
        Blob(0.55f, 0.42f, 0.55f, 7, 4).At(0, 0.35f, 0).Shaded(0xD9661C, 0xFFA338)
        + Cone(0.12f, 0.35f, 3).At(0, 0.72f, 0).Tinted(0x3C7C34));

    private static Prop Stones(float split) => new(0, () =>
        Block(split, 0.85f, 1.7f, DarkStone, 0xB4B6B8, 0.2f).At(split / 2 - 1.6f, 0, 0)
        + Block(3.2f - split, 0.85f, 1.7f, DarkStone, 0xBDB8B0, 0.2f).At(split / 2, 0, 0)
        + Block(3.2f - split, 0.75f, 1.5f, 0xA8ABB2, Stone, 0.22f).Turned(yaw: 3).At(-split / 2, 0.8f, 0)
        + Block(split, 0.65f, 1.45f, 0xA8ABB2, 0xC6C9C4, 0.22f).Turned(yaw: -2).At(1.6f - split / 2, 0.8f, 0));

    private static Shape Log(float radius, float height, int sides) =>
        Lathe(sides, (radius, 0), (radius, height - 0.12f), (radius - 0.12f, height)).Shaded(DarkWood, Wood)
        + Disc(radius - 0.1f, sides).Turned(yaw: 90).At(0, height, 0).Tinted(CutWood);

    private static Prop Tree(int under, int top) => new(1.6f, () =>
        Lathe(5, (0.6f, 0), (0.35f, 0.6f), (0.3f, 2)).Tinted(DarkWood)
        + (Blob(1.8f, 1.55f, 1.8f, 9, 5).At(0, 3.5f, 0) + Blob(1.25f, 1.05f, 1.25f, 7, 4).At(0, 2.5f, 1.2f).Around(3))
        .Shaded(under, top));

    private static Shape Toadstool() => Cone(0.17f, 0.6f, 4).Tinted(0xFFF4DA)
        + Dome(0.38f, 7, 2).Scaled(1, 0.7f, 1).At(0, 0.32f, 0).Tinted(0xE8493C)
        + Disc(0.08f, 4).Turned(pitch: 22).At(0, 0.57f, 0.16f).Around(3);

    private static Prop Posy(int petals, int heart) => new(0.25f, () => Sprout(0.4f, 0x4C9C40, 0x7CC04C)
        + Repeat(3, i => (Disc(0.2f, 5).Tinted(petals) + Disc(0.08f, 4).At(0, 0.02f, 0).Tinted(heart))
            .At(0, 0.3f + i * 0.07f, 0.3f + i * 0.06f).Turned(yaw: i * 125)));
}
