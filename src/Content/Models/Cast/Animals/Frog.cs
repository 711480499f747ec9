/*
 * Shapes and paints the frog, whose eyes are separate balls and not drawings on the head. Ear
 * wraps each ball in the Detail panel and PaintDetail draws the eye there, so PaintHead has no
 * Eyes call. The mood still reaches them, since each coat repaints that panel too.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

internal sealed class Frog() : Species("frog")
{
    private static readonly Color Moss = Color.Hex(0x1B8438);
    private static readonly Color Throat = Color.Hex(0xF6F7A8);

    public override Vector3 Crown => new(0, 0.42f, -0.14f);

    public override Vector3 Brow => new(0, 0.38f, 0.42f);

    protected override Color Fur => Color.Hex(0x4FCC32);

    protected override Color Paws => Color.Hex(0xFFA23A);

    protected override Vector3 Skull => new(0.72f, 0.47f, 0.57f);

    protected override (float, float) Snout => (0.04f, 0.6f);

    protected override Vector3 EarJoint => new(0.34f, 0.36f, 0.18f);

    // The eyes ride on the ear bones, so they wobble.
    protected override Shape Ear =>
        Panel.Detail.Globe(12, 24, 50, 77, 105, 140).Scaled(0.26f).Turned(-10, 6).At(0, 0.06f, 0);

    /// <summary>
    /// The toes are moved out before they turn, so they fan around the ankle, at -14, 16 and 46
    /// degrees; Species mirrors the fan for the left foot.
    /// </summary>
    protected override Shape Leg =>
        Lathe(7, (0.1f, -0.24f), (0.18f, 0.04f)).Painted(Fur)
        + Repeat(3, i => Blob(0.075f, 0.06f, 0.2f, 6, 3).At(0, 0, 0.12f).Turned(yaw: 30 * i - 14))
            .At(0, -0.26f, 0).Painted(Paws);

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Throat, "M0,-12 Q60,-12 100,-6 Q140,-30 130,-100 Q80,-175 0,-175Z");
        brush.Spot(Moss, 152, 90, 17);
        brush.Spot(Moss, 172, 54, 17);
        brush.Spot(Moss, 188, 90, 14);
        brush.Spot(Moss, 148, 22, 12);
        brush.Spot(Moss, 184, 8, 13);
        brush.Oval(Moss, 10, 26, 3, 4);
        brush.Blush(68, 8);
        brush.Mouth(-4, 2.3f, 1.6f);
    }

    protected override void PaintTorso(Brush brush)
    {
        brush.Oval(Throat, 0, 0, 74, 100);
        brush.Spot(Moss, 180, 30, 20);
    }

    /// <summary>
    /// At x = 0 Eyes draws a single eye that looks straight ahead, so the same picture fits both
    /// balls.
    /// </summary>
    protected override void PaintDetail(Brush brush) => brush.Eyes(0, 0, Color.Hex(0xFFB52E), 3);
}
