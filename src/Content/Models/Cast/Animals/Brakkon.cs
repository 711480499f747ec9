/*
 * Describes a species by overriding the measures, colours, shapes and painting that Species asks
 * for. Shapes and brushes read their colours through the properties, and PaintHead leaves the
 * features to PaintFace, so a variant such as BrakkonChief can change either without repeating the
 * rest.
 */
using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>A stubby lizard under a horned helmet of plates, with a club for a tail.</summary>
internal class Brakkon(string id = "brakkon") : Species(id)
{
    public override Vector3 Crown => new(0, 0.54f, 0.04f);

    protected override Color Fur => Color.Hex(0xB287FA);

    protected virtual Color Plates => Color.Hex(0x5634B8);

    protected virtual Color Horn => Color.Hex(0xFFD766);

    protected override Vector3 Skull => new(0.6f, 0.5f, 0.57f);

    protected override (float, float) Snout => (0.22f, 0.5f);

    /// <summary>
    /// The plates are turned by 2, -40 and -82 degrees, each 0.01 smaller than the last so that
    /// overlapping surfaces do not coincide. The row of horns is moved out first and turned after,
    /// which swings it around the head at 4, -38 and -80, close to the middle of each plate.
    /// </summary>
    protected override Shape HeadParts =>
        Repeat(3, i => Plate(0.63f - i * 0.01f).Turned(2 - i * 42)).Scaled(1.11f, 0.93f, 1.05f)
        + Spike(0.075f, 0.17f).Turned(34).At(0, 0.13f, 0.7f).Painted(Horn)
        + Repeat(3, i => Spike(0.1f, 0.22f).At(0, 0.57f, 0).Turned(4 - i * 42)).Painted(Horn);

    protected override Vector3 EarJoint => new(0.54f, 0.27f, -0.08f);

    protected override Shape Ear => Spike(0.13f, 0.32f).Turned(-14, 0, -58).Painted(Horn);

    protected override Shape TorsoParts => Dome(0.34f, 10, 2).Scaled(1, 0.7f, 1).Turned(-84).At(0, 0.58f, -0.26f)
        .Painted(Plates);

    /// <summary>
    /// The tube ends at z -0.56. The club's centre is at -0.64 with a radius of 0.17, so it
    /// swallows the tip and leaves no gap. Its spikes fan out at -80, 0 and 80 degrees.
    /// </summary>
    protected override Shape Tail =>
        Tube(7, 3, (0, 0, 0.05f, 0.2f), (0, -0.12f, -0.26f, 0.13f), (0, -0.06f, -0.56f, 0.07f)).Painted(Fur)
        + (Ball(0.17f, 7, 4).Painted(Plates)
            + Repeat(3, i => Cone(0.07f, 0.17f, 5).At(0, 0.13f, 0).Turned(roll: 80 * (i - 1))).Painted(Horn))
        .At(0, -0.03f, -0.64f);

    protected override void PaintHead(Brush brush)
    {
        brush.Patch(Horn.Lighter(0.5f), "M0,-22 Q50,-24 84,-30 Q130,-70 100,-130 Q60,-170 0,-170Z");
        brush.Oval(Plates, 15, 5, 4, 2.6f, 30);
        brush.Spot(Plates, 96, 4, 6);
        brush.Spot(Plates, 110, 12, 5);
        brush.Spot(Plates, 113, -3, 7);
        // Comes last so that the features lie over the patch and spots.
        PaintFace(brush);
    }

    /// <summary>
    /// The part of the head's painting that a variant replaces; the patch and spots stay.
    /// </summary>
    protected virtual void PaintFace(Brush brush)
    {
        brush.Brows(Plates, 48, 67, 18, 5.5f);
        brush.Eyes(50, 35, Color.Hex(0xFFB02E));
        brush.Mouth(-20, 1.9f, 1, Teeth.Fangs);
    }

    protected override void PaintTorso(Brush brush)
    {
        brush.Oval(Horn.Lighter(0.5f), 0, 0, 68, 105);
        brush.Line(Horn.Darker(0.15f), 4, "M0,16 Q36,16 64,26 M0,-18 Q36,-18 66,-10 M0,-52 Q30,-52 58,-46");
    }

    // A band over the head whose front edge stands proud, so that the bands overlap like tiles.
    private Shape Plate(float radius) =>
        Lathe(16, (radius * 0.9f, -0.26f), (radius * 0.98f, -0.04f), (radius * 0.98f, 0.16f), (radius * 0.8f, 0.22f))
            .Gradient(Plates.Darker(0.2f), Plates.Lighter(0.15f)).Turned(pitch: 90).Without((at, _) => at.Y < 0);
}
