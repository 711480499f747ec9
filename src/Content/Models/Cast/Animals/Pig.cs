/*
 * Shapes and paints the pig, whose snout and nostrils are meshes on the front of the head, with
 * the painted mouth placed low enough to clear them.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Pig() : Species("pig")
{
    private static readonly Color Rose = Color.Hex(0xF7749B);

    protected override Color Fur => Color.Hex(0xFFA9C0);

    protected override Color Paws => Color.Hex(0xC9577F);

    protected override Vector3 Skull => new(0.66f, 0.54f, 0.57f);

    protected override (float, float) Snout => (0.02f, 0.4f);

    /// <summary>
    /// Scaling after the turn flattens the snout as seen from the front and leaves its length
    /// alone; it ends at z = 0.54 + 0.18 = 0.72, where the nostrils lie.
    /// </summary>
    protected override Shape HeadParts =>
        Lathe(14, (0.2f, -0.06f), (0.215f, 0.1f), (0.18f, 0.17f), (0, 0.18f)).Gradient(Fur, Rose)
            .Turned(pitch: 90).Scaled(1, 0.74f, 1).At(0, -0.02f, 0.54f)
        + Blob(0.036f, 0.058f, 0.02f, 8, 3).At(0.075f, -0.015f, 0.715f).Paired().Painted(Color.Hex(0x8E2A52));

    /// <summary>
    /// The fold grows with the square of the height: the tip at 0.42 moves 0.09 down and 0.21
    /// forward, while the base hardly moves.
    /// </summary>
    protected override Shape Ear =>
        (Leaf(0.23f, 0.42f, 0.1f).Gradient(Fur, Rose) + Leaf(0.13f, 0.3f, 0.05f).At(0, 0, 0.055f).Painted(Rose))
            .Warped(at => at + new Vector3(0, -0.5f, 1.2f) * at.Y * at.Y).Turned(-14, 18, -40);

    protected override Shape Tail => Tube(5, 10, (0, 0, 0, 0.05f), (0, 0, -0.2f, 0.05f), (0.1f, 0.12f, -0.27f, 0.05f),
        (0, 0.22f, -0.28f, 0.045f), (-0.09f, 0.1f, -0.33f, 0.04f), (0.04f, 0.05f, -0.44f, 0.03f)).Painted(Rose);

    protected override void PaintHead(Brush brush)
    {
        var mud = Color.Hex(0xF08AA9);
        brush.Spot(mud, 176, 62, 24);
        brush.Spot(mud, 150, 90, 14);
        brush.Spot(mud, 170, 8, 16);
        brush.Line(Rose, 3.5f, "M-14,78 Q0,84 14,78 M-9,89 Q0,93 9,89");
        brush.Blush(68, -8);
        brush.Eyes(46, 33, Color.Hex(0x4FA8F0), 0.95f);
        brush.Mouth(-42, 1.2f, 0.9f);
    }

    protected override void PaintTorso(Brush brush)
    {
        brush.Oval(Color.Hex(0xFFD6E0), 0, -12, 68, 78);
        // The stroke crosses the centre line, so together with its mirror image it makes a cross.
        brush.Line(Rose, 5, "M-7,-42 L7,-28");
    }
}
