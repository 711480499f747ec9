using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>Pieces that the props of several arenas are made from.</summary>
internal static class PropKit
{
    /// <summary>A bevelled block that stands on y = 0 and is darker at its foot.</summary>
    public static Shape Block(float width, float height, float depth, int foot, int top, float bevel = 0.14f) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0).Shaded(foot, top);

    /// <summary>A faceted lump of radius 1, sunk a little into the ground.</summary>
    public static Shape Rock(int sides, float height) =>
        Lathe(sides, (0.95f, 0), (1.05f, height * 0.35f), (0.7f, height * 0.82f), (0, height))
            .Warped(point => point + 0.1f * new Vector3(
                MathF.Sin(point.Z * 5 + point.Y * 3), MathF.Sin(point.X * 4 + 1) * point.Y, MathF.Cos(point.X * 6)))
            .Faceted();

    /// <summary>A block that carries others, and so needs no top.</summary>
    public static Shape Footing(float width, float height, float depth, int foot, int top) =>
        Block(width, height, depth, foot, top).Without((_, normal) => normal.Y > 0.99f);

    /// <summary>A cushion of snow or moss along x.</summary>
    public static Shape Cushion(float length, float depth) =>
        Tube(6, 3, (-0.4f, 0, 0.03f, 0.42f), (-0.15f, 0, -0.04f, 0.58f), (0.15f, 0, 0.03f, 0.46f), (0.4f, 0, 0, 0.52f))
            .Warped(at => new Vector3(MathF.Tanh(at.X * 1.7f) * 0.6f * length, at.Y * 0.6f, at.Z * depth))
            .Without((_, normal) => normal.Y < -0.5f);

    public static Shape Pebbles(int foot, int top) =>
        (Dome(0.36f, 5, 2).Scaled(1.2f, 0.8f, 1) + Dome(0.2f, 5, 1).At(0.55f, 0, 0.2f)).Faceted().Shaded(foot, top);

    /// <summary>A few short blades that lean apart.</summary>
    public static Shape Sprout(float height, int foot, int top) =>
        Cone(0.13f, height, sides: 3).Turned(pitch: 24).At(0, 0, 0.08f).Around(3).Shaded(foot, top);

    public static Shape Banner(int cloth) =>
        Cylinder(0.06f, 2, sides: 4).Tinted(0x7A5230)
        + Flat((0, 0), (1.3f, 0.4f), (0, 0.8f)).TwoSided().Turned(pitch: -70).At(0, 1.25f, -0.15f).Tinted(cloth);

    extension(Shape shape)
    {
        public Shape Shaded(int foot, int top) => shape.Gradient(Color.Hex(foot), Color.Hex(top));

        public Shape Tinted(int rgb) => shape.Tinted(Color.Hex(rgb));
    }
}
