/*
 * Gives the fox its shapes, colours and markings. Species builds the meshes out of the overridden
 * shapes and bends the head's globe with Skull and Snout. It calls the paint methods once per
 * mood, so one set of drawing calls must suit every expression.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Fox() : Species("fox")
{
    private static readonly Color Socks = Color.Hex(0x54291F);

    protected override Color Fur => Color.Hex(0xF4592A);

    protected override Color Paws => Socks;

    protected override Vector3 Skull => new(0.61f, 0.51f, 0.54f);

    protected override (float, float) Snout => (0.3f, 0.33f);

    protected override Vector3 EarJoint => new(0.34f, 0.36f, -0.04f);

    /// <summary>
    /// The front of the bent globe reaches z = 0.54 + 0.3 = 0.84, where the nose sits; a change to
    /// Skull or Snout does not carry it along.
    /// </summary>
    protected override Shape HeadParts =>
        Blob(0.07f, 0.055f, 0.06f, 8, 4).At(0, 0.015f, 0.84f).Painted(Brush.Ink)
        + Lathe(10, (0.24f, 0), (0.14f, 0.17f), (0, 0.3f)).Turned(roll: -100).At(0.45f, -0.17f, 0.05f).Paired()
            .Painted(Cream);

    /// <summary>
    /// The leaf's top two rings, at 0.84 and 1 times 0.56, lie at 0.47 and 0.56, above the limit
    /// for the dark tip.
    /// </summary>
    protected override Shape Ear =>
        (Leaf(0.22f, 0.56f, 0.12f).Painted((at, _) => at.Y > 0.4f ? Socks : Fur)
            + Leaf(0.13f, 0.38f, 0.06f).At(0, 0.02f, 0.075f).Painted(Cream)).Turned(0, 8, -20);

    protected override Shape Tail => Tube(8, 6, (0, 0, 0.02f, 0.07f), (0, 0.04f, -0.34f, 0.22f),
            (0, 0.24f, -0.68f, 0.23f), (0, 0.56f, -0.9f, 0.01f))
        .Banded(8, Fur, Fur, Fur, Fur, Fur, Cream, Cream, Cream);

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Cream, "M0,0 Q14,0 26,-2 Q50,4 70,16 Q110,22 146,-10 Q150,-160 0,-165Z");
        brush.Blush(68, -14);
        brush.Brows(Cream, 38, 66, -8, 4.5f);
        brush.Line(Brush.Ink, 4, "M58,44 L72,52");
        brush.Eyes(45, 31, Color.Hex(0xFFB02E), 0.98f);
        brush.Mouth(-19, 1.05f, 0.85f, Teeth.Fangs);
    }

    protected override void PaintTorso(Brush brush) =>
        brush.Patch(Cream, "M0,110 L70,90 Q74,20 50,-20 L38,-10 Q34,-44 20,-56 L14,-44 Q8,-70 0,-78Z");
}
