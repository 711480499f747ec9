/*
 * Shapes and paints the rabbit. LongEar serves twice in Ear, once for the outside and once, shrunk
 * and pushed forward, for the pink inside. Leg takes the one from Species and stretches its front.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Rabbit() : Species("rabbit")
{
    private static readonly Color Pink = Color.Hex(0xFF8FAB);

    protected override Color Fur => Color.Hex(0xE3B27E);

    protected override Color Paws => Cream;

    protected override Vector3 Skull => new(0.6f, 0.52f, 0.54f);

    protected override Vector3 EarJoint => new(0.27f, 0.4f, -0.08f);

    protected override Shape HeadParts => Blob(0.06f, 0.042f, 0.04f, 8, 4).At(0, 0.01f, 0.655f).Painted(Pink);

    /// <summary>
    /// Both layers are joined before the warp so that they bend as one; the tip at 0.81 goes 0.09
    /// sideways and 0.1 back.
    /// </summary>
    protected override Shape Ear =>
        (LongEar().Gradient(Fur, Fur.Darker(0.12f))
            + LongEar().Scaled(0.6f, 0.8f, 0.5f).At(0, 0.07f, 0.055f).Painted(Pink))
            .Warped(at => at + new Vector3(0.14f, 0, -0.16f) * at.Y * at.Y).Turned(-8, 6, -10);

    protected override Shape Tail => Ball(0.19f, 8).At(0, 0.02f, -0.14f).Painted(Color.White);

    /// <summary>
    /// Only what lies in front of z = 0 is stretched, so a point at 0.1 moves to 0.135 and the heel
    /// stays put.
    /// </summary>
    protected override Shape Leg => base.Leg.Warped(at => at with { Z = at.Z > 0 ? at.Z * 1.35f : at.Z });

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Cream, "M0,128 Q12,70 15,20 Q24,-4 60,-8 Q112,-24 104,-90 Q70,-160 0,-160Z");
        brush.Blush(64, -14);
        brush.Line(Fur.Darker(0.35f), 2, "M58,-26 L92,-22 M57,-34 L88,-42");
        brush.Eyes(46, 26, Color.Hex(0x9A5BE0), 1.05f);
        brush.Line(Brush.Ink, 3, "M0,0 L0,-17");
        brush.Mouth(-18, 0.95f, 1.05f, Teeth.Buck);
    }

    protected override void PaintTorso(Brush brush) => brush.Oval(Cream, 0, -6, 64, 84);

    private static Shape LongEar() =>
        Lathe(8, (0.08f, -0.05f), (0.14f, 0.22f), (0.17f, 0.48f), (0.13f, 0.69f), (0.07f, 0.78f), (0, 0.81f))
            .Scaled(1, 1, 0.55f);
}
