/*
 * Shapes and paints the penguin; its beak is a mesh in HeadParts and PaintHead draws no mouth, so
 * of the markings only the eyes change with the mood.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Penguin() : Species("penguin")
{
    private static readonly Color Beak = Color.Hex(0xFF9F1C);

    protected override Color Fur => Color.Hex(0x2F3F78);

    protected override Color Paws => Beak;

    protected override Vector3 Skull => new(0.61f, 0.56f, 0.56f);

    protected override (float, float) Snout => (0.02f, 0.4f);

    protected override Vector3 EarJoint => new(0.42f, 0.34f, 0.14f);

    /// <summary>
    /// A pitch of 90 lays a leaf along +z, so 94 and 108 dip the two halves by 4 and 18 degrees and
    /// leave the beak 14 degrees open.
    /// </summary>
    protected override Shape HeadParts =>
        Leaf(0.16f, 0.28f, 0.085f).Turned(94).At(0, 0, 0.55f).Gradient(Color.Hex(0xFFC93C), Beak, Vector3.Forward)
        + Leaf(0.12f, 0.2f, 0.06f).Turned(108).At(0, -0.08f, 0.54f).Painted(Beak.Darker(0.12f));

    /// <summary>
    /// Each further spike is 0.04 shorter and rolls 27 degrees further out, from -34 to -88.
    /// </summary>
    protected override Shape Ear => Repeat(3, i => Spike(0.065f, 0.36f - i * 0.04f).Turned(-34, 0, -34 - i * 27))
        .Painted(Color.Hex(0xFFDD3C));

    protected override Shape TorsoParts => Scarf(Color.Hex(0xF2433D));

    protected override Shape Arm => Flipper(Fur);

    protected override Shape Tail => Leaf(0.18f, 0.32f, 0.08f).Turned(-96).At(0, -0.06f, 0).Painted(Fur);

    protected override void PaintHead(Brush brush)
    {
        brush.Glow(Color.Hex(0x4A62B0, 0.6f), 0, 140, 120, 60);
        brush.Patch(Color.White, "M0,40 Q14,76 46,74 Q88,68 92,10 Q104,-60 60,-110 Q30,-140 0,-140Z");
        brush.Blush(62, -12);
        brush.Eyes(42, 28, Color.Hex(0x4FA8F0));
    }

    protected override void PaintTorso(Brush brush) => brush.Oval(Color.White, 0, 0, 80, 110);
}
