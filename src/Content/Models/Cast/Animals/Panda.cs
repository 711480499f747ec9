/*
 * Shapes and paints the panda through the members that Species reads to build the meshes and, once
 * per mood, the texture.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Panda() : Species("panda")
{
    private static readonly Color Soot = Color.Hex(0x34323F);

    protected override Color Fur => Color.Hex(0xFDFBF5);

    protected override Color Limbs => Soot;

    protected override Vector3 Skull => new(0.66f, 0.54f, 0.57f);

    protected override Shape HeadParts => Blob(0.09f, 0.06f, 0.055f, 8, 4).At(0, 0.01f, 0.68f).Painted(Soot);

    protected override Shape Ear => Blob(0.21f, 0.2f, 0.13f, 12, 6).At(0.05f, 0.09f, 0).Painted(Soot);

    protected override Shape TorsoParts => Scarf(Color.Hex(0x52C94A));

    protected override Shape Tail => Ball(0.14f, 8).At(0, 0, -0.1f).Painted(Soot);

    protected override void PaintHead(Brush brush)
    {
        brush.Blush(74, -22);
        // The dark patch has to be down before the eyes, and ink would hardly show on it when they
        // shut, hence the white lashes.
        brush.Oval(Soot, 48, 21, 29, 37, 32);
        brush.Eyes(44, 25, Color.Hex(0xC98A4B), 0.82f, lashes: Color.White);
        brush.Line(Brush.Ink, 3, "M0,0 L0,-20");
        brush.Mouth(-21, 0.95f, 0.9f);
    }

    /// <summary>
    /// The panel ends 200 / 0.96 = 208.3 units from its centre, so an outline that runs to 210
    /// fills the margin as well.
    /// </summary>
    protected override void PaintTorso(Brush brush) =>
        brush.Patch(Soot, "M0,22 Q80,22 140,0 L210,0 L210,210 L0,210Z");
}
