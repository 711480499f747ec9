/*
 * Builds three of the whirran shapes out of primitives that are painted, placed and joined with +.
 * The level picks the colours and adds or swaps parts; 0 and 1 are matched by number and anything
 * higher gets the top look. The order of calls in a chain matters: a part turned before it is
 * placed spins where it stands, while one placed first is swung around the origin.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal static partial class WhirranShapes
{
    public static Shape Controller(int level)
    {
        var (shell, keys) = level switch
        {
            0 => (Color.Hex(0x8A5CF5), Ivory),
            1 => (Color.Hex(0xFF5470), Ivory),
            _ => (Gold, Color.Hex(0x4A2A86)),
        };
        var body = Extrude(0.2f, 0.1f, Curves.Symmetric((0, 0.3f), (0.36f, 0.35f), (0.53f, 0.26f), (0.64f, -0.04f),
            (0.66f, -0.28f), (0.57f, -0.39f), (0.44f, -0.36f), (0.26f, -0.14f), (0, -0.12f)));
        var cross = Box(0.26f, 0.26f, 0.085f) + Box(0.085f, 0.26f, 0.26f);
        // One colour for each of the four buttons below, which index this array by their turn.
        Color[] buttons = [Color.Hex(0x7CF05A), Ivory, Aqua, Color.Hex(0xFF8A2A)];
        // Each button is pushed out along z, swung by 90 degrees times its index, and only then
        // does the whole diamond move to the right side, opposite the cross.
        return body.Gradient(shell.Darker(0.15f), shell.Lighter(0.1f))
            + cross.At(-0.33f, 0, 0.08f).Painted(keys)
            + Repeat(4, i => Button(0.058f).At(0, 0, 0.1f).Turned(yaw: 90 * i).Painted(buttons[i])).At(0.33f, 0, 0.08f)
            + (level > 0 ? Box(0.22f, 0.12f, 0.12f).At(0.32f, 0, 0.36f).Paired().Painted(keys) : Shape.Empty)
            + (level > 1 ? Gem(0.11f, Aqua).At(0, 0, 0.1f) : Box(0.14f, 0.23f, 0.05f).At(0, 0, 0.16f).Painted(keys));

        static Shape Button(float radius) => Lathe(7, (radius, 0.08f), (radius, 0.125f), (0, 0.15f));
    }

    public static Shape Poop(int level)
    {
        var color = level switch { 0 => Color.Hex(0xA8622E), 1 => Color.Hex(0xFF8AC2), _ => Gold };
        var crease = color.Darker(0.35f);
        // The paint goes on before the warp because its bands are heights of the straight profile:
        // the rings at -0.2, -0.17, 0.16 and 0.43 fall into them and become creases. The warp then
        // bends the tip sideways, by 2.2 * 0.3² = 0.198 at height 0.8 and by nothing below 0.5,
        // and tilts the coils more the higher they are.
        var swirl = Lathe(12, (0, -0.2f), (0.5f, -0.17f), (0.6f, -0.02f), (0.53f, 0.12f), (0.38f, 0.16f),
                (0.43f, 0.27f), (0.36f, 0.39f), (0.21f, 0.43f), (0.24f, 0.53f), (0.14f, 0.65f), (0, 0.8f))
            .Painted((at, _) => at.Y is < -0.1f or (> 0.14f and < 0.2f) or (> 0.41f and < 0.45f) ? crease : color)
            .Warped(at => at
                + new Vector3(2.2f * MathF.Pow(Math.Max(at.Y - 0.5f, 0), 2), 0.2f * at.X * (at.Y + 0.2f), 0));
        Color[] sprinkles = [Aqua, Ivory, level > 1 ? Red : Gold];
        // None, four or eight sprinkles, alternating between the lower and the upper coil. Steps
        // of 100 degrees keep eight of them apart: the fifth lands at 400, which is 40.
        return swirl + Repeat(level * 4, i => Ball(0.075f, 4, 2).Faceted()
            .At(i % 2 == 0 ? new(0.55f, 0.1f, 0) : new Vector3(0.38f, 0.37f, 0)).Turned(yaw: 100 * i)
            .Painted(sprinkles[i % 3]));
    }

    public static Shape Pizza(int level)
    {
        var (cheese, crust) = (Color.Hex(0xFFD84A), Color.Hex(0xDE9040));
        var pepperoni = Topping(0.115f, Red);
        var olive = Topping(0.06f, Color.Hex(0x3A2F45));
        var basil = Topping(0.06f, Color.Hex(0x3DB83C)).Scaled(0.9f, 1, 1.7f);
        if (level > 1)
        {
            // The top level is a whole pizza. Seven profile points make six bands, so six colours
            // follow, from the underside out over the rim to the cheese in the middle. The basil
            // sits at 36 degrees, halfway between pepperoni that are 72 apart.
            return Lathe(12, (0, -0.05f), (0.62f, -0.05f), (0.66f, 0.06f), (0.56f, 0.12f), (0.49f, 0.05f),
                    (0.44f, 0.05f), (0, 0.05f)).Banded(12, crust, crust, crust, crust, Red, cheese)
                + (pepperoni.At(0, 0, 0.29f) + basil.At(0, 0, 0.33f).Turned(yaw: 36)).Around(5) + olive;
        }

        return Extrude(0.1f, 0, Curves.Symmetric((0, -0.68f), (0.05f, -0.64f), (0.48f, 0.36f), (0, 0.48f)))
                .Patched((at, _) => at.Y > 0.03f ? cheese : crust)
            + Tube(6, 4, (-0.48f, 0.02f, 0.38f, 0.1f), (0, 0.02f, 0.5f, 0.115f), (0.48f, 0.02f, 0.38f, 0.1f))
                .Gradient(crust.Darker(0.15f), crust.Lighter(0.15f))
            + pepperoni.At(-0.18f, 0, 0.21f) + pepperoni.At(0.16f, 0, 0.1f) + pepperoni.At(-0.03f, 0, -0.2f)
            + (level > 0
                ? olive.At(0.04f, 0, 0.3f) + olive.At(0.01f, 0, -0.42f) + basil.Turned(yaw: 60).At(-0.12f, 0, 0)
                    + basil.Turned(yaw: -70).At(0.27f, 0, 0.28f)
                : Shape.Empty);

        // The lift is part of the topping, so callers place it with a height of 0. Small ones make
        // do with fewer sides.
        static Shape Topping(float radius, Color color) => Cone(radius, 0.025f, radius > 0.1f ? 10 : 6)
            .At(0, 0.06f, 0).Painted(color);
    }
}
