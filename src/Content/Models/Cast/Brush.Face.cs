/*
 * Draws a face to suit the brush's mood, in panel units with y up. The species' paint methods call
 * in from back to front, since later marks cover earlier ones. Eyes places each eye, then layers
 * an open one in OpenEye or strokes a shut one. Mouth fills half an outline and its mirror image,
 * then clips the tongue and teeth to them.
 */
using SkiaSharp;

namespace Whirran.Content.Models;

// Eyes and mouths are drawn at one size around the origin, then moved and scaled into place.
internal sealed partial class Brush
{
    private const string Grin = "M0,0 Q10,0 19,4 Q18,-23 0,-23Z";
    private const string Wail = "M0,1 Q14,1 17,-16 Q17,-22 10,-21 Q5,-20 0,-20Z";

    private static readonly Color Tongue = Color.Hex(0xFF7A8C);
    private static readonly Color Throat = Color.Hex(0x6E1B32);
    private static readonly Color Tear = Color.Hex(0x8FDCFF);

    public static Color Ink { get; } = Color.Hex(0x2A1B2E);

    /// <param name="lashes">The colour of a shut eye, for faces too dark for ink.</param>
    public void Eyes(float x, float y, Color iris, float size = 1, Color? lashes = null)
    {
        var line = lashes ?? Ink;
        // An eye at x = 0 is drawn once. The eyes of a pair are moved and not mirrored, so the
        // highlights fall on the same side in both.
        foreach (float side in x == 0 ? [1] : (float[])[1, -1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x * side, y);
            canvas.Scale(size * 1.08f);
            switch (mood)
            {
                case Mood.Calm:
                    OpenEye(iris, inwards: x == 0 ? 0 : -side);
                    break;
                case Mood.Blinking:
                    Line(line, 5.5f, "M-16,-2 Q0,-14 16,-2");
                    break;
                case Mood.Happy:
                    Line(line, 7, "M-16,-6 Q0,22 16,-6");
                    break;
                case Mood.Sad:
                    Line(Tear, 15, "M0,-10 L0,-48");
                    Oval(Tear, 0, -8, 17, 7);
                    Line(line, 6.5f, "M-17,2 Q0,-10 17,2");
                    break;
                case Mood.Dazed:
                    // Line adds the mirror image about the eye's own centre, which turns this one
                    // stroke into a cross.
                    Line(line, 7, "M-13,-13 L13,13");
                    break;
            }
        }
    }

    /// <summary>A positive slant scowls. Sadness lifts the inner ends, whatever the slant.</summary>
    public void Brows(Color color, float x, float y, float slant, float weight = 4) =>
        Oval(color, x, y, 8 + weight * 1.4f, weight, mood == Mood.Sad ? -22 : slant);

    public void Blush(float x, float y) => Glow(Color.Hex(0xFF5C7A, 0.55f), x, y, 22, 15);

    /// <summary>A smile whose top edge is at the given height.</summary>
    public void Mouth(float y, float width = 1, float height = 1, Teeth teeth = Teeth.None)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, y);
        canvas.Scale(width, height * (mood == Mood.Happy ? 1.25f : 1));
        string half = mood is Mood.Sad or Mood.Dazed ? Wail : Grin;
        // Without its closing Z the outline leaves the centre line free. Dividing by the larger
        // scale keeps the stroke at about 4 units where it is thickest, and the throat then covers
        // its inner half.
        Line(Ink, 4 / Math.Max(width, height), half[..^1]);
        Patch(Throat, half);

        using var right = SKPath.ParseSvgPathData(half);
        using var left = new SKPath(right);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        // Tongue and teeth are painted on both sides, so the clip must span the whole mouth; it
        // cuts off whatever sticks out.
        using var opening = right.Op(left, SKPathOp.Union);
        canvas.ClipPath(opening, antialias: true);
        Oval(Tongue, 0, -22, 12, 10);
        if (teeth != Teeth.None)
        {
            Patch(Color.White, teeth switch
            {
                Teeth.Fangs => "M7,5 L8,0 L12,-8 L16,3Z",
                Teeth.Buck => "M1,3 L1,-10 L6,-10 Q8,-9 8,3Z",
                _ => "M0,5 L0,-1 L3,-8 L6,-1 L9,-7 L12,0 L15,-5 L18,5Z",
            });
        }
    }

    private void OpenEye(Color iris, float inwards)
    {
        float gaze = inwards * 2.5f;
        // This oval is larger than the white one and sits 1.5 higher, which makes the rim 3.5
        // thick on top but only 0.5 below.
        Dab(Ink, 0, 1.5f, 21, 24.5f);
        Dab(Color.White, 0, 0, 19.5f, 22.5f);
        Dab(Ink, gaze, 0.5f, 17, 20.5f);
        Dab(iris, gaze, -3, 14, 15);
        Dab(Ink, gaze, 2, 11.5f, 13.5f);
        Dab(Color.White, gaze - 5, 8.5f, 6, 6.5f);
        Dab(Color.White, gaze + 6, -7, 2.8f, 2.8f);
    }

    /// <summary>
    /// Bypasses OnBothSides, because the shifted gaze and the highlights must not be mirrored
    /// within one eye.
    /// </summary>
    private void Dab(Color color, float x, float y, float width, float height)
    {
        using var paint = Paints.Round(color);
        canvas.DrawOval(x, y, width, height, paint);
    }
}
