/*
 * Describes the dragon king as a Species of its own, by overriding its measures, shapes and
 * painting. Rib and Coronet are helpers for the wing and the head.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class DragonKing() : Species("boss_dragon_king")
{
    private static readonly Color Gold = Color.Hex(0xFFCB2E);
    private static readonly Color Wine = Color.Hex(0x8E1638);
    private static readonly Color Belly = Color.Hex(0xFFDF9A);

    protected override Color Fur => Color.Hex(0xE5303F);

    protected override Vector3 Skull => new(0.62f, 0.52f, 0.58f);

    protected override (float, float) Snout => (0.3f, 0.48f);

    protected override Vector3 EarJoint => new(0.42f, 0.3f, -0.12f);

    /// <summary>
    /// The spikes begin at -54 degrees and go on to -80 and -106, which keeps them clear of the
    /// coronet on top.
    /// </summary>
    protected override Shape HeadParts =>
        Coronet().Turned(-4).At(0, 0.44f, 0.02f)
        + Repeat(3, i => Spike(0.09f, 0.2f).At(0, 0.54f, 0).Turned(-54 - i * 26)).Painted(Gold);

    protected override Shape Ear =>
        Tube(7, 4, (0, 0, 0, 0.13f), (0.2f, 0.14f, -0.08f, 0.1f), (0.24f, 0.48f, -0.2f, 0.01f)).Gradient(Belly, Cream);

    /// <summary>
    /// The wing is laid out flat in x and z and turned only when complete, so the skin and its
    /// bones share coordinates. Both ribs end on points of the outline, and the long tube follows
    /// its front edge to just past the tip: 1.2 against 1.15. Move an outline point and its bone
    /// must move too.
    /// </summary>
    protected override Shape Wing =>
        (Extrude(0.04f, 0, (0, 0), (0.5f, 0.55f), (1.15f, 0.42f), (0.96f, 0.24f), (0.98f, -0.04f), (0.72f, 0.02f),
                (0.58f, -0.24f), (0.38f, -0.1f), (0.1f, -0.22f)).Gradient(Gold, Color.Hex(0xFF7A2E), Vector3.Forward)
            + (Tube(5, 4, (0, 0, 0, 0.07f), (0.5f, 0, 0.55f, 0.06f), (1.2f, 0, 0.41f, 0.015f))
                + Rib(0.98f, -0.04f) + Rib(0.58f, -0.24f)).Painted(Wine))
        .Turned(-128, 10);

    /// <summary>
    /// The leaf sits exactly on the tube's last point, so the two positions have to change
    /// together.
    /// </summary>
    protected override Shape Tail =>
        Tube(8, 5, (0, 0, 0.05f, 0.21f), (0, -0.12f, -0.35f, 0.14f), (0, 0.08f, -0.76f, 0.05f)).Painted(Fur)
        + Leaf(0.17f, 0.3f, 0.06f).Turned(-56).At(0, 0.08f, -0.76f).Painted(Gold);

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Belly, "M0,-20 Q50,-22 80,-28 Q120,-70 96,-130 Q60,-170 0,-170Z");
        brush.Oval(Wine, 14, 10, 5.5f, 3.5f, 35);
        brush.Eyes(49, 38, Gold, 0.98f);
        brush.Brows(Wine, 46, 60, 24, 10);
        brush.Mouth(-17, 2.2f, 1.3f, Teeth.Saw);
    }

    protected override void PaintTorso(Brush brush)
    {
        brush.Oval(Belly, 0, 0, 70, 108);
        brush.Line(Gold.Darker(0.15f), 4, "M0,16 Q36,16 66,26 M0,-18 Q36,-18 68,-10 M0,-52 Q30,-52 60,-46");
    }

    /// <summary>
    /// Starts at the wing's bend, (0.5, 0.55), where the front bone bends as well, and thins
    /// towards the given end.
    /// </summary>
    private static Shape Rib(float x, float z) => Tube(4, 1, (0.5f, 0, 0.55f, 0.045f), (x, 0, z, 0.025f));

    /// <summary>
    /// A leaf and its ball are tilted, moved out to the rim and then repeated around the axis, five
    /// points 72 degrees apart. The gradient covers only the band and points; the dome that fills
    /// the opening and the gem in front are added afterwards and keep their own paint.
    /// </summary>
    private static Shape Coronet() =>
        (Lathe(12, (0.29f, 0), (0.33f, 0.2f), (0.27f, 0.2f), (0.25f, 0.05f))
            + (Leaf(0.13f, 0.22f, 0.04f) + Ball(0.045f, 5).At(0, 0.23f, 0)).Turned(14).At(0, 0.17f, 0.29f).Around(5))
        .Gradient(Gold.Darker(0.12f), Gold.Lighter(0.3f))
        + Dome(0.26f, 8, 2).At(0, 0.04f, 0).Painted(Color.Hex(0x6A2BC2))
        + Blob(0.065f, 0.08f, 0.04f, 6, 2).Faceted().At(0, 0.13f, 0.33f).Painted(Color.Hex(0x35E0F0));
}
