/*
 * Models the food that lies on the ground once a fighter falls, with y up and the origin near its
 * middle. Coins and slices are Thickness deep, and their pips are mirrored across y = 0 to show on
 * either side. Rounder pieces such as the drumstick and the carrot are built upright and then
 * tipped over.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.FruitColors;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>What a fallen fighter leaves to be eaten. Each lies flat on the origin and is about 0.9 across.</summary>
internal static class Snacks
{
    /// <summary>
    /// AppleHalf has its cut face at a fixed 0.1 but its pips at Thickness / 2 + 0.01, so the two
    /// must change together.
    /// </summary>
    private const float Thickness = 0.2f;

    public static Shape Drumstick() =>
        (Lathe(8, (0.07f, -0.16f), (0.2f, 0), (0.28f, 0.2f), (0.21f, 0.41f), (0, 0.49f))
                .Gradient(Color.Hex(0xF0A040), Color.Hex(0xB8481E))
            + (Lathe(5, (0.055f, -0.38f), (0.06f, -0.1f)) + Ball(0.095f, 6, 3).At(0.07f, -0.4f, 0).Paired())
                .Painted(Color.Hex(0xFFF8EA)))
        .Turned(78);

    public static Shape Banana() =>
        Tube(6, 7, (-0.42f, 0, 0.2f, 0.04f), (-0.22f, 0, -0.08f, 0.15f), (0.16f, 0, -0.1f, 0.16f),
                (0.38f, 0, 0.1f, 0.07f), (0.42f, 0, 0.3f, 0.045f))
            .Banded(6, [Stalk, .. Enumerable.Repeat(BananaPeel, 6), Stalk, Stalk]);

    public static Shape BananaCoin() =>
        Coin(0.36f, BananaPeel, Flesh) + Pips(0.04f, Color.Hex(0xC9A05A)).At(0, 0, 0.11f).Around(5);

    /// <summary>
    /// The repeated point makes a band without area that still uses up the third colour; without it
    /// the flat face would lose Flesh. The warp notches the outline: at x = 0, z shrinks to 78
    /// percent, at x = 0.2 only to about 96.
    /// </summary>
    public static Shape AppleHalf() =>
        Lathe(10, (0, -0.24f), (0.3f, -0.14f), (0.41f, 0.1f), (0.41f, 0.1f), (0.36f, 0.1f), (0, 0.1f))
            .Banded(10, ApplePeel, ApplePeel, ApplePeel, ApplePeel, Flesh)
            .Warped(at => at with { Z = at.Z * (1 - 0.22f * MathF.Exp(-at.X * at.X * 40)) })
        + Pips(0.05f, Pip).At(0.08f, 0, 0).Paired()
        + Tube(4, 1, (0, 0.06f, 0.28f, 0.03f), (0.05f, 0.06f, 0.5f, 0.04f)).Painted(Stalk);

    public static Shape AppleWedge() =>
        Sector(0.45f, 80, ApplePeel, Flesh, Flesh).At(0, 0, 0.2f) + Pips(0.05f, Pip).At(0.06f, 0, 0.08f).Paired();

    /// <summary>
    /// The seeds are turned to -60, -20, 20 and 60 degrees before the slice is moved, so they fan
    /// out from its point.
    /// </summary>
    public static Shape MelonSlice() =>
        (Sector(0.48f, 90, Rind, Flesh, MelonFlesh)
            + Repeat(4, i => Pips(0.035f, Pip).At(0, 0, -0.23f).Turned(yaw: 40 * i - 60))).At(0, 0, 0.22f);

    public static Shape MelonWedge() =>
        (Sector(0.8f, 30, Rind, Flesh, MelonFlesh)
            + Pips(0.04f, Pip).At(0, 0, -0.3f) + Pips(0.04f, Pip).At(0.11f, 0, -0.48f).Paired()).At(0, 0, 0.45f);

    public static Shape Carrot() =>
        (Lathe(7, (0, -0.5f), (0.11f, -0.26f), (0.2f, 0.1f), (0.15f, 0.22f), (0, 0.25f)).Painted(CarrotRoot)
            + Repeat(3, i => Lathe(4, (0.03f, 0), (0.08f, 0.2f), (0, 0.34f)).Turned(roll: 32 * i - 32))
                .Gradient(Rind, PaleRind).At(0, 0.2f, 0))
        .Turned(84);

    public static Shape CarrotCoin() => Coin(0.36f, CarrotRoot.Darker(0.1f), CarrotRoot.Lighter(0.15f))
        + Flat(Curves.Star(6, 0.18f, 0.11f)).At(0, Thickness / 2 + 0.008f, 0).Painted(Color.Hex(0xFFC966));

    /// <summary>
    /// The profile ends where it starts, which closes the wall of the hole.
    /// </summary>
    public static Shape PineappleRing() =>
        Lathe(12, (0.14f, -0.08f), (0.44f, -0.08f), (0.42f, 0.08f), (0.16f, 0.09f), (0.14f, -0.08f))
            .Patched((at, _) => at.XZ.Length() > 0.39f
                ? PineappleHusk
                : PineappleFlesh.Lighter((int)(at.Heading / 30) % 2 * 0.35f));

    public static Shape PineappleWedge() =>
        Sector(0.74f, 34, PineappleHusk, PineappleFlesh, PineappleFlesh.Lighter(0.3f)).At(0, 0, 0.42f);

    /// <summary>
    /// The colours follow the profile: underside, side, a rim on top from 0.82 of the radius
    /// outwards, then the top.
    /// </summary>
    private static Shape Coin(float radius, Color skin, Color flesh) =>
        Lathe(10, (0, -Thickness / 2), (radius, -Thickness / 2), (radius, Thickness / 2),
            (radius * 0.82f, Thickness / 2), (0, Thickness / 2)).Banded(10, flesh, skin, skin, flesh);

    /// <summary>A slice with its point at the origin and its skin towards -z, in three layers.</summary>
    private static Shape Sector(float radius, float halfAngle, Color skin, Color pith, Color flesh)
    {
        // Keeps each step of the arc within 30 degrees for half angles up to 90.
        int steps = halfAngle > 45 ? 6 : 3;
        // The slab is 0.16 deep, and the pith lies 0.09 and the flesh 0.1 from the middle, so the
        // layers do not flicker in a shared plane.
        return Layer(1, -0.02f, skin) + Face(0.88f, -0.01f, pith) + Face(0.79f, 0, flesh);

        IEnumerable<(float, float)> Outline(float share) =>
            Curves.Arc(radius * share, -90 - halfAngle, -90 + halfAngle, steps).Append((0, 0));

        // The two cut walls get the flesh colour, as their triangle centres lie about two thirds
        // of the radius out at most, short of the 0.8 limit.
        Shape Layer(float share, float thinner, Color color) => Extrude(Thickness + thinner * 2, 0, Outline(share))
            .Patched((at, normal) => MathF.Abs(normal.Y) > 0.5f || at.Length() > radius * 0.8f ? color : flesh);

        Shape Face(float share, float lower, Color color) =>
            BothFaces(Flat(Outline(share)).At(0, Thickness / 2 + lower, 0)).Painted(color);
    }

    private static Shape Pips(float size, Color color) =>
        BothFaces(Disc(size, 5).Scaled(1, 1, 1.6f).At(0, Thickness / 2 + 0.01f, 0)).Painted(color);

    /// <summary>
    /// The negative scale makes Transformed rewind the triangles, so the copy faces down.
    /// </summary>
    private static Shape BothFaces(Shape top) => top + top.Scaled(1, -1, 1);
}
