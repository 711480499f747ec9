/*
 * Builds the other whirran shapes and holds the colours and small parts that they share with the
 * rest of the class. Each public method takes a level, picks colours by it and joins primitives
 * with +, adding or swapping parts as the level rises. Long parts are drawn upright as lathe
 * profiles and laid along z by a turn of 90 degrees. Paint that depends on position or normal
 * reads the shape as it is at that point of the chain, so moving a paint call changes the look.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>The whirrans at levels 0 to 2. Each lies flat, spins about the origin and is about 1.3 across.</summary>
internal static partial class WhirranShapes
{
    private static readonly Color Gold = Color.Hex(0xFFCB2E);
    private static readonly Color Ivory = Color.Hex(0xFFF6E0);
    private static readonly Color Wood = Color.Hex(0xE09A4C);
    private static readonly Color Red = Color.Hex(0xF0403C);
    private static readonly Color Aqua = Color.Hex(0x2ED8E6);
    private static readonly Color Violet = Color.Hex(0x9A55F2);

    public static Shape Carved(int level)
    {
        var (body, band, tip) = level switch
        {
            0 => (Color.Hex(0xB96F35), Ivory, Red),
            1 => (Color.Hex(0x9A4F2A), Gold, Aqua),
            _ => (Gold, Ivory, Violet),
        };
        // At level 0 the inlay takes the body's colour and so disappears, which lets one list of
        // bands serve all levels.
        var inlay = level > 0 ? band : body;
        // Five points of x, y, z and radius bend the tube into a boomerang. The 14 colours cover
        // its 12 steps and two ends, and read the same from both sides to keep the wings alike; a
        // change of step count needs a new list. Halving the height leaves the middle 0.09 high,
        // so studs at 0.075 sit partly sunk in it.
        var wing = Tube(8, 12, (-0.58f, 0, -0.32f, 0.11f), (-0.33f, 0, 0.04f, 0.145f), (0, 0, 0.3f, 0.18f),
                (0.33f, 0, 0.04f, 0.145f), (0.58f, 0, -0.32f, 0.11f))
            .Banded(8, tip, tip, band, body, body, inlay, body, body, inlay, body, body, band, tip, tip)
            .Scaled(1, 0.5f, 1);
        var edge = Extrude(0.04f, 0, (0.1f, 0.4f), (0.44f, 0.46f), (0.42f, 0.28f), (0.68f, 0.2f), (0.56f, -0.08f));
        var studs = Dome(0.095f, 8, 2).Scaled(1, 0.5f, 1).At(0, 0.075f, 0.29f).Painted(tip)
            + Dome(0.06f, 8, 2).Scaled(1, 0.5f, 1).At(0.27f, 0.064f, 0.11f).Paired().Painted(band);
        return wing
            + (level > 0 ? Gem(0.13f, tip).At(0, 0, 0.29f) : studs)
            + (level > 1 ? edge.Gradient(Aqua, Ivory, Vector3.Forward).Paired() : Shape.Empty);
    }

    public static Shape Zelquin(int level)
    {
        var color = level switch { 0 => Aqua, 1 => Violet, _ => Color.Hex(0xFF4F9A) };
        // The squash in z comes before the turn and so ends up as the blade's thinness in height.
        // The warp then sweeps the blade sideways with the square of its length: x moves by -0.06
        // near the hub and by about 0.15 at the tip, where z is 0.72. The two tones go by the
        // normals of the swept blade, before copies are made, so that each arm is shaded alike.
        var blade = Lathe(4, (0.07f, 0.08f), (0.2f, 0.36f), (0, 0.72f)).Scaled(1, 1, 0.45f).Turned(90)
            .Warped(at => at with { X = at.X + 0.4f * at.Z * at.Z - 0.06f })
            .Patched((_, normal) => normal.X > 0 ? color : color.Lighter(0.55f)).Faceted();
        // From level 1 three smaller blades fill the gaps, turned 60 degrees from arms that are
        // 120 apart.
        return blade.Around(3)
            + (level > 0 ? blade.Scaled(0.62f).Turned(yaw: 60).Around(3) : Shape.Empty)
            + Blob(0.19f, 0.09f, 0.19f, 8, 4).Painted(level > 0 ? Gold : Color.Hex(0x3558C9))
            + Gem(0.12f, color.Lighter(0.4f))
            + (level > 1 ? Torus(0.36f, 0.045f, 12, 4).Painted(Gold) : Shape.Empty);
    }

    public static Shape Axe(int level)
    {
        var steel = level switch { 0 => Color.Hex(0x8598BA), 1 => Color.Hex(0x3F7FE0), _ => Color.Hex(0xF5A81C) };
        // The warp thins the head towards its cutting edge: height is multiplied by 1.17 at x =
        // 0.02 and by 0.39 at x = 0.54. The steel whitens over the same stretch, from 0.32
        // outwards, and is half white at 0.43.
        var blade = Extrude(0.13f, 0.03f, (0.02f, 0.42f), (0.2f, 0.45f), (0.38f, 0.62f), (0.51f, 0.44f),
                (0.54f, 0.24f), (0.48f, 0.04f), (0.34f, -0.1f), (0.2f, 0.13f), (0.02f, 0.18f))
            .Warped(at => at with { Y = at.Y * (1.2f - 1.5f * at.X) })
            .Painted((at, _) => Color.Lerp(steel, Color.White, Maths.InverseLerp(0.32f, 0.54f, at.X)));
        var grip = level > 1 ? Violet : Red;
        // Eight profile points give seven bands, hence seven colours. The last point and the last
        // colour change together, from a short wooden end to a longer gold spike.
        var haft = Lathe(6, (0, -0.68f), (0.1f, -0.6f), (0.065f, -0.5f), (0.065f, -0.22f), (0.06f, 0.14f),
                (0.105f, 0.18f), (0.105f, 0.46f), (0, level > 0 ? 0.72f : 0.54f))
            .Banded(6, Gold, Gold, grip, Wood, steel, steel, level > 0 ? Gold : Wood).Turned(90);
        // A single head would weigh the shape to one side of the origin it spins about, so at
        // level 0 the axe is shifted by -0.12; a pair needs no shift.
        return (level > 0 ? haft + blade.Paired() : (haft + blade).At(-0.12f, 0, 0))
            + (level > 1 ? Gem(0.14f, Red).At(0, 0, 0.31f) : Shape.Empty);
    }

    public static Shape Fishbone(int level)
    {
        var bone = level switch { 0 => Ivory, 1 => Color.Hex(0xBDF0FF), _ => Gold };
        var fins = level switch { 0 => Color.Hex(0xFF8A5C), 1 => Violet, _ => Red };
        var head = Extrude(0.17f, 0.05f, Curves.Symmetric((0, 0.2f), (0.29f, 0.16f), (0.23f, 0.42f), (0, 0.66f)));
        var tail = Extrude(0.07f, 0, Curves.Symmetric((0, -0.36f), (0.28f, -0.66f), (0, -0.57f)));
        var barb = Cone(0.08f, 0.26f, 4).Turned(90, 105).At(0.24f, 0, 0.26f).Painted(bone);
        // The pupil lies 0.007 above the white so that the two discs don't share a plane. Only the
        // pupil is painted here.
        var eye = Disc(0.085f, 12).At(0, 0.09f, 0) + Disc(0.05f, 10).At(0, 0.097f, 0).Painted(Brush.Ink);
        // Scaling by -1 in height mirrors the eye to the underside, so that it shows whichever way
        // up the fish lies.
        return (head + tail).Gradient(fins, fins.Lighter(0.3f), Vector3.Forward)
            + (eye + eye.Scaled(1, -1, 1)).At(0.06f, 0, 0.37f)
            + (Tube(5, 1, (0, 0, -0.42f, 0.045f), (0, 0, 0.24f, 0.06f)) + Repeat(3, Ribs)).Painted(bone)
            + (level > 0 ? Cone(0.07f, 0.12f + 0.1f * level, 5).Turned(90).At(0, 0, 0.57f).Painted(bone) : Shape.Empty)
            + (level > 1 ? barb.Paired() : Shape.Empty);

        // Ribs shorten towards the tail: half widths 0.3, 0.25 and 0.2 at z 0.09, -0.07 and -0.23.
        static Shape Ribs(int i) => Tube(6, 2, (-0.3f + 0.05f * i, 0, -0.1f, 0.03f), (0, 0, 0, 0.058f),
            (0.3f - 0.05f * i, 0, -0.1f, 0.03f)).At(0, 0, 0.09f - 0.16f * i);
    }

    public static Shape Leaf(int level)
    {
        if (level == 0)
        {
            return Blade(Color.Hex(0x2FA83C), Color.Hex(0xA6EE3C), 1.15f).At(0, 0, -0.48f)
                + Stalk(-0.68f, -0.4f).Painted(Color.Hex(0x237A30));
        }

        if (level == 1)
        {
            // A fan from -96 to 96 degrees. The middle blade is 0.92 long and the outer ones 0.58,
            // and each step outwards lies 0.012 lower, which keeps overlapping blades from sharing
            // a plane.
            return Repeat(5, i => Blade(Gold, Color.Hex(0xF03A24), 0.92f - 0.17f * Math.Abs(i - 2), steps: 5)
                    .Turned(yaw: 48 * (i - 2)).At(0, -0.012f * Math.Abs(i - 2), -0.24f))
                + Stalk(-0.66f, -0.2f).Painted(Wood.Darker(0.3f));
        }

        // The petals are painted after they are set around the centre, so the distance is from the
        // flower's middle: white there, and fully pink at about 0.29.
        return Blade(Color.Hex(0x12A878), Color.Hex(0xB8FF5C), 0.72f, steps: 5).Around(4)
            + Blob(0.11f, 0.12f, 0.17f, 5, 2).At(0, 0, 0.17f).Around(5)
                .Painted((at, _) => Color.Lerp(Color.White, Color.Hex(0xFF6FB0), at.XZ.Length() * 3.4f))
            + Blob(0.09f, 0.15f, 0.09f, 6, 3).Painted(Gold);

        static Shape Stalk(float from, float to) => Tube(5, 1, (0.05f, 0, from, 0.045f), (0, 0, to, 0.035f));
    }

    // A folded leaf along +z: the two halves catch the light differently, which draws the midrib.
    private static Shape Blade(Color root, Color tip, float length, int steps = 12) =>
        Lathe(4, Curves.Through(steps, (0, 0), (0.27f, 0.3f), (0.23f, 0.64f), (0, 1))).Turned(90)
            .Scaled(length, 0.24f, length)
            .Patched((at, _) => Color.Lerp(root, tip, at.Z / length).Darker(at.X > 0 ? 0.16f : 0));

    /// <summary>
    /// The radius sets only the width; the height stays 0.15 either way. Facets that face -x are
    /// lightened, so a gem that is turned afterwards carries its bright side along.
    /// </summary>
    private static Shape Gem(float radius, Color color) =>
        Lathe(6, (0, -0.15f), (radius, -0.06f), (radius, 0.06f), (0, 0.15f)).Faceted()
            .Patched((_, normal) => color.Lighter(normal.X < 0 ? 0.35f : 0));
}
