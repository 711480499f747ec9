/*
 * Shapes and paints the shark, with Fin making both the fin on the head and the two lobes of the
 * tail.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Shark() : Species("shark")
{
    private static readonly Color Deep = Color.Hex(0x1F6FD6);

    public override Vector3 Crown => new(0, 0.47f, 0.22f);

    protected override Color Fur => Color.Hex(0x45A5F5);

    protected override Vector3 Skull => new(0.6f, 0.54f, 0.6f);

    protected override (float, float) Snout => (0.26f, 0.55f);

    protected override Shape HeadParts => Fin(0.36f, 0.66f).Turned(-14).At(0, 0.44f, -0.14f);

    protected override Shape Arm => Flipper(Fur);

    /// <summary>
    /// The second fin leans back first and then rolls by 180 degrees, which turns it upside down
    /// yet keeps its backward sweep.
    /// </summary>
    protected override Shape Tail =>
        Tube(8, 3, (0, 0.04f, 0.08f, 0.24f), (0, -0.04f, -0.24f, 0.16f), (0, 0.08f, -0.52f, 0.07f)).Painted(Fur)
        + (Fin(0.15f, 0.44f).Turned(-18) + Fin(0.13f, 0.28f).Turned(-18).Turned(roll: 180)).At(0, 0.08f, -0.5f);

    protected override void PaintHead(Brush brush)
    {
        // The glow is centred on x = 0 and drawn once per side, so alpha 0.6 builds up to 1 - 0.4
        // * 0.4 = 0.84.
        brush.Glow(Deep.WithAlpha(0.6f), 0, 175, 150, 90);
        brush.Patch(Color.White, "M0,-4 Q50,-6 90,-8 Q140,-20 150,-70 Q130,-180 0,-180Z");
        brush.Line(Deep, 5, "M108,36 Q118,20 114,2 M123,40 Q133,22 129,2 M137,43 Q146,24 143,3");
        brush.Oval(Deep, 11, 9, 3.5f, 2, 30);
        brush.Blush(76, -16);
        brush.Brows(Deep, 50, 68, 16);
        brush.Eyes(52, 35, Color.Hex(0x2FD0E8), 0.95f);
        brush.Mouth(-22, 2.7f, 1.6f, Teeth.Saw);
    }

    protected override void PaintTorso(Brush brush) => brush.Oval(Color.White, 0, 10, 78, 120);

    /// <summary>
    /// The leaf starts 1 high so that at.Y is a share of the height; with height 0.66 the tip ends
    /// 0.66 up and 0.28 back.
    /// </summary>
    private Shape Fin(float chord, float height) => Leaf(chord * 0.34f, 1, chord)
        .Warped(at => new Vector3(at.X, at.Y * height, at.Z - at.Y * at.Y * height * 0.42f)).Gradient(Fur, Deep);
}
