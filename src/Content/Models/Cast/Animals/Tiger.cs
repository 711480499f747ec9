/*
 * Shapes and paints the tiger, with stripes made in two ways. Tail bands its mesh, while the paint
 * methods draw arcs, ovals and outlines on the panels. Arcs centred on 90 degrees run over the top
 * and coincide with their mirror image; the others come out in pairs.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Tiger() : Species("tiger")
{
    private static readonly Color Stripes = Color.Hex(0x4A2418);

    protected override Color Fur => Color.Hex(0xFFA51F);

    protected override Color Paws => Cream;

    protected override Vector3 Skull => new(0.66f, 0.53f, 0.56f);

    protected override Shape HeadParts =>
        Blob(0.085f, 0.055f, 0.055f, 8, 4).At(0, 0.02f, 0.67f).Painted(Color.Hex(0xE8506A));

    protected override Shape Ear =>
        (Blob(0.19f, 0.19f, 0.1f, 12, 6).Gradient(Stripes, Fur, Vector3.Forward)
            + Blob(0.115f, 0.115f, 0.05f, 8, 4).At(0, 0, 0.07f).Painted(Cream)).At(0.03f, 0.1f, 0);

    /// <summary>
    /// Banded repeats the tube's first number, 6, and lists two colours more than its second, 7, as
    /// the fox's tail does with 8 and 6; change them together.
    /// </summary>
    protected override Shape Tail =>
        Tube(6, 7, (0, 0, 0, 0.07f), (0, -0.02f, -0.3f, 0.075f), (0, 0.2f, -0.52f, 0.085f), (0, 0.5f, -0.56f, 0.1f))
            .Banded(6, Fur, Fur, Fur, Stripes, Fur, Stripes, Fur, Stripes, Stripes);

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Cream, "M0,8 Q18,8 30,-6 Q70,-12 100,0 Q130,-8 146,-30 Q150,-160 0,-165Z");
        brush.Patch(Stripes, "M0,58 Q7,85 5,128 L0,130Z");
        brush.Stripe(Stripes, 84, 70, 110, 13);
        brush.Stripe(Stripes, 110, 64, 116, 16);
        brush.Stripe(Stripes, 138, 66, 114, 19);
        // Stripe narrows its width by Squeeze to allow for the panel's distortion: at 186 the
        // factor is 0.37, so 24 is painted as 8.8.
        foreach (float distance in (float[])[165, 186])
            brush.Stripe(Stripes, distance, 42, 138, 24);
        brush.Stripe(Stripes, 176, -30, 26, 20);
        brush.Patch(Stripes, "M84,26 Q120,50 146,38 Q130,22 84,26Z M80,-6 Q120,14 152,2 Q130,-16 80,-6Z");
        brush.Blush(64, -20);
        brush.Brows(Cream, 42, 60, 12, 5);
        brush.Eyes(44, 25, Color.Hex(0x58C24A));
        brush.Line(Brush.Ink, 3, "M0,0 L0,-18");
        brush.Mouth(-19, 1.15f, 1, Teeth.Fangs);
    }

    protected override void PaintTorso(Brush brush)
    {
        // The tilts come to about -23, -3 and 17 degrees, so the side stripes fan apart.
        foreach (float y in (float[])[-70, -10, 50])
            brush.Oval(Stripes, 128, y, 40, 9, y / 3);
        brush.Stripe(Stripes, 184, 40, 140, 22);
        brush.Oval(Cream, 0, -8, 66, 88);
    }
}
