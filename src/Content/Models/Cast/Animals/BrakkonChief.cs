/*
 * Turns a Brakkon into a boss by overriding colours and adding to its shapes. Parts taken from the
 * base come out in the new colours, since the base reads them through the same properties.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>The brakkons' elder: basalt plates, glowing horns and tusks.</summary>
internal sealed class BrakkonChief() : Brakkon("boss_brakkon")
{
    protected override Color Fur => Color.Hex(0x66739A);

    protected override Color Plates => Color.Hex(0x2E3050);

    protected override Color Horn => Color.Hex(0xFF8A1F);

    protected override Color Paws => Plates;

    /// <summary>
    /// The added horns are rolled 34 degrees to the side, then pitched by -46 and -86, and
    /// mirrored: two pairs that flank the base's middle row.
    /// </summary>
    protected override Shape HeadParts => base.HeadParts
        + Tube(6, 3, (0.3f, -0.24f, 0.42f, 0.075f), (0.42f, -0.18f, 0.6f, 0.065f), (0.45f, 0.06f, 0.68f, 0.005f))
            .Paired().Painted(Cream)
        + Repeat(2, i => Spike(0.09f, 0.22f).At(0, 0.56f, 0).Turned(roll: 34).Turned(-46 - i * 40)).Paired()
            .Painted(Horn);

    /// <summary>
    /// Replaces the base's ear spike instead of adding to it, and has its own gradient in place of
    /// Horn.
    /// </summary>
    protected override Shape Ear =>
        Tube(7, 5, (-0.04f, 0, 0, 0.17f), (0.3f, 0.1f, 0, 0.13f), (0.38f, 0.54f, 0.12f, 0.01f))
            .Gradient(Color.Hex(0xF0452A), Color.Hex(0xFFE066));

    /// <summary>
    /// Dome and spike are joined before the turn, so they tilt as one shoulder piece.
    /// </summary>
    protected override Shape Arm => base.Arm
        + (Dome(0.19f, 8, 2).Painted(Plates) + Spike(0.07f, 0.17f).At(0, 0.18f, 0).Painted(Horn))
        .Turned(roll: -52).At(0.12f, -0.05f, 0);

    protected override void PaintFace(Brush brush)
    {
        brush.Line(Horn, 3, "M74,64 L88,48 L84,34 L100,22");
        brush.Eyes(50, 35, Color.Hex(0xFF4A2A));
        // Drawn after the eyes, unlike in the base, so that the heavy brows can cut across them.
        brush.Brows(Plates, 46, 57, 26, 11);
        brush.Mouth(-18, 2.1f, 1.3f, Teeth.Saw);
    }
}
