/*
 * Models the suit and cap of each fruit costume, which CostumeDesign takes in pairs and joins, the
 * suit on bone 0 and the cap on bone 1. A suit is measured up from the ground, while a cap has its
 * origin at the wearer's crown, so its rim starts below zero to overlap the head. The private
 * methods make repeated parts such as the round body and the leaves.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.FruitColors;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>Suits are modelled on a fighter that stands on the origin, and caps around the top of its head.</summary>
internal static class Outfits
{
    /// <summary>
    /// The tail has three steps and two ends, so of its five colours only the tip gets Stalk. The
    /// 36 degree turn puts the peel strips at 36, 108, 180, 252 and 324, which leaves the front,
    /// +z, in a gap.
    /// </summary>
    public static Shape BananaSuit() =>
        Lathe(10, (0.2f, 0.13f), (0.44f, 0.25f), (0.5f, 0.48f), (0.48f, 0.7f), (0.39f, 0.9f))
            .Patched((at, _) => at.Y > 0.7f ? Flesh : BananaPeel)
        + Tube(6, 3, (0, 0.34f, -0.2f, 0.26f), (0, 0.2f, -0.56f, 0.16f), (0, 0.3f, -0.8f, 0.05f))
            .Banded(6, BananaPeel, BananaPeel, BananaPeel, BananaPeel, Stalk)
        + Frond(0.2f, 0.46f, droop: 1.5f).Painted((_, normal) => normal.Y > 0 ? Flesh : BananaPeel)
            .At(0, 0.74f, 0.4f).Turned(yaw: 36).Around(5);

    public static Shape BananaCap() =>
        Tube(8, 5, (0, -0.06f, 0, 0.28f), (0, 0.24f, -0.04f, 0.21f), (0, 0.46f, -0.18f, 0.08f),
            (0, 0.58f, -0.32f, 0.06f)).Banded(8, BananaPeel, BananaPeel, BananaPeel, BananaPeel, PaleRind, Stalk, Stalk)
        + Frond(0.17f, 0.36f, droop: 0.5f).At(0, 0.06f, 0.16f).Around(3).Painted(BananaPeel);

    /// <summary>
    /// The blend runs downwards: it is 0 at height 0.45 and reaches 0.8 at the lowest ring, 0.13.
    /// </summary>
    public static Shape AppleSuit() =>
        Round(14).Painted((at, _) => Color.Lerp(ApplePeel, Color.Hex(0xFF9A3C), Maths.InverseLerp(0.45f, 0.05f, at.Y)))
        + Torus(0.35f, 0.07f, 10, 4).At(0, 0.82f, 0).Painted(PaleRind);

    public static Shape AppleCap() =>
        Lathe(12, (0.3f, -0.1f), (0.38f, 0.07f), (0.33f, 0.24f), (0.16f, 0.3f), (0, 0.2f))
            .Gradient(ApplePeel.Darker(0.1f), ApplePeel.Lighter(0.12f))
        + Tube(5, 2, (0, 0.2f, 0, 0.035f), (0, 0.36f, 0, 0.035f), (-0.06f, 0.48f, 0, 0.05f)).Painted(Stalk)
        + Greenery(0.14f, 0.42f, 0.4f).Turned(-40, 70, 50).At(0, 0.33f, 0);

    public static Shape MelonSuit() => Round(16).Patched(Stripes(16));

    public static Shape MelonCap() =>
        Lathe(16, (0.43f, -0.12f), (0.38f, 0.06f), (0.22f, 0.19f), (0, 0.23f)).Patched(Stripes(16))
        + Snacks.MelonWedge().Scaled(0.62f).Turned(-90, 180, 0).Turned(roll: -12).At(0.04f, 0.38f, 0);

    /// <summary>
    /// Seven bands share six colours, so the top one starts over with the first. The ridges fall on
    /// the thin bands from 0.33 and 0.52; another profile point would shift them.
    /// </summary>
    public static Shape CarrotSuit() =>
        Lathe(12, (0, 0.04f), (0.36f, 0.2f), (0.43f, 0.33f), (0.44f, 0.37f), (0.5f, 0.52f), (0.49f, 0.56f),
                (0.52f, 0.7f), (0.3f, 0.88f))
            .Banded(12, CarrotRoot, CarrotRoot, CarrotRidge, CarrotRoot, CarrotRidge, CarrotRoot)
        + Torus(0.38f, 0.07f, 10, 4).At(0, 0.83f, 0).Painted(Rind);

    public static Shape CarrotCap() =>
        Lathe(10, (0.3f, -0.08f), (0.32f, 0.08f), (0.22f, 0.2f), (0, 0.23f)).Painted(CarrotRoot)
        + Lathe(5, (0.03f, 0), (0.05f, 0.2f), (0.13f, 0.36f), (0, 0.54f)).Gradient(Rind, PaleRind)
            .Turned(26).At(0, 0.17f, 0.03f).Around(3);

    /// <summary>
    /// The rows tip by 120, 92 and 64 degrees to follow the bulge of Round, and the middle one is
    /// shifted 18 degrees, half the spacing of ten studs.
    /// </summary>
    public static Shape PineappleSuit() => Round(12).Painted(PineappleHusk)
        + Repeat(3, row => Stud(0.16f).Turned(90 + 30 - row * 28).At(0, 0.29f + row * 0.2f, row == 1 ? 0.52f : 0.47f)
            .Turned(yaw: row * 18).Around(10));

    public static Shape PineappleCap() =>
        Lathe(8, (0.3f, -0.08f), (0.31f, 0.06f), (0, 0.2f)).Gradient(PineappleHusk, PineappleFlesh)
        + Greenery(0.1f, 0.44f, 0.5f).Turned(-46).At(0, 0.1f, 0.06f).Around(4)
        + Greenery(0.09f, 0.56f, 0.2f).Turned(-76).At(0, 0.12f, 0.02f).Turned(yaw: 45).Around(3);

    private static Shape Round(int sides) =>
        Lathe(sides, (0.2f, 0.13f), (0.44f, 0.24f), (0.54f, 0.48f), (0.48f, 0.73f), (0.27f, 0.88f));

    private static Shape Stud(float radius) =>
        Cone(radius, 0.07f, 4).Gradient(PineappleFlesh.Darker(0.08f), PineappleFlesh.Lighter(0.2f)).Faceted();

    /// <summary>
    /// Gives each side of a lathe with count sides one colour: with 16, heading 50 becomes 2.2, cut
    /// to 2, which is even and so Rind.
    /// </summary>
    private static Func<Vector3, Vector3, Color> Stripes(int count) =>
        (at, _) => (int)(at.Heading / 360 * count) % 2 == 0 ? Rind : PaleRind;

    /// <summary>A leaf or strip of peel that grows along +z and hangs down at its tip.</summary>
    private static Shape Frond(float width, float length, float droop) =>
        Lathe(4, (0.5f, 0), (1, 0.35f), (0.75f, 0.7f), (0, 1)).Turned(90).Scaled(width, 0.04f, 1)
            .Warped(at => new Vector3(at.X, at.Y - droop * length * at.Z * at.Z * 0.5f,
                at.Z * length / (1 + droop * at.Z * 0.4f)));

    /// <summary>
    /// The blend follows the leaf's length, so it is applied before the caller turns the leaf up.
    /// </summary>
    private static Shape Greenery(float width, float length, float droop) =>
        Frond(width, length, droop).Gradient(Rind, PaleRind, Vector3.Forward);
}
