/*
 * Builds this species out of plumes and a two-part bill. Feather makes one plume and Feathers fans
 * three of them for the crest and the tail, while Ear uses two single ones. PaintHead draws no
 * mouth, so the mood shows in the eyes alone.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>A plump, speckled creature with a duck's bill and a parrot's plumes.</summary>
internal sealed class Plonko() : Species("plonko")
{
    private static readonly Color Bill = Color.Hex(0xFFD23E);
    private static readonly Color Plume = Color.Hex(0xFF5FA8);
    private static readonly Color Speckle = Color.Hex(0x9CF5DF);

    protected override Color Fur => Color.Hex(0x1CC4B4);

    protected override Color Paws => Speckle;

    protected override Vector3 Skull => new(0.68f, 0.53f, 0.58f);

    protected override (float, float) Snout => (0.03f, 0.4f);

    protected override Vector3 EarJoint => new(0.58f, 0.14f, -0.08f);

    /// <summary>
    /// The warp lifts the upper bill by half the square of the distance from its own middle, 0.054
    /// at x = 0.33, so it must run before At moves the bill away.
    /// </summary>
    protected override Shape HeadParts =>
        Blob(0.33f, 0.1f, 0.3f, 12, 4).Warped(at => at with { Y = at.Y + at.X * at.X * 0.5f + at.Z * at.Z * 0.5f })
            .At(0, -0.06f, 0.62f).Painted(Bill)
        + Blob(0.23f, 0.07f, 0.24f, 9, 3).Turned(6).At(0, -0.12f, 0.6f).Painted(Color.Hex(0xF5A623))
        + Feathers(0.46f).Turned(-32).At(0, 0.44f, -0.2f);

    protected override Shape Ear =>
        Feather(0.28f).Turned(-30, 0, -50) + Feather(0.22f).Turned(-30, 0, -92);

    protected override Shape Tail => Feathers(0.42f).Turned(-62);

    protected override void PaintHead(Brush brush)
    {
        brush.Glow(Speckle.WithAlpha(0.7f), 0, -50, 130, 80);
        brush.Spot(Speckle, 92, 90, 9);
        brush.Spot(Speckle, 112, 68, 12);
        brush.Spot(Speckle, 150, 52, 14);
        // Squeeze(180) is 0.44, so radius 15 is painted as an oval with half-axes of 6.5 and 34.
        brush.Spot(Speckle, 180, 56, 15);
        brush.Spot(Speckle, 176, 4, 13);
        brush.Blush(74, -4);
        brush.Eyes(41, 36, Color.Hex(0xB06BF2), 1.08f);
    }

    protected override void PaintTorso(Brush brush)
    {
        brush.Oval(Speckle, 0, -8, 78, 86);
        brush.Line(Fur, 5, "M-14,8 Q0,-10 14,8 M12,-26 Q26,-44 40,-26");
    }

    private static Shape Feather(float length) =>
        Lathe(6, (0.03f, -0.1f), (0.085f, 0.45f), (0.1f, 0.78f), (0.06f, 0.95f), (0, 1)).Scaled(1, length, 0.75f)
            .Gradient(Color.Hex(0xB04BE0), Plume);

    /// <summary>
    /// Only the shorter feather is turned and paired: a length of 0.46 gives one middle feather and
    /// two side ones of 0.38.
    /// </summary>
    private static Shape Feathers(float length) => Feather(length) + Feather(length * 0.82f).Turned(roll: 32).Paired();
}
