/*
 * Holds the path data and painters for flags that need more than the simple layers. A painter such
 * as Australia has the same shape as a layer, so the flag list can pass it straight to Flag.
 * Painters may leave the canvas scaled, clipped or rotated, because Flag saves the canvas before
 * the layers run and restores it after.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

// The flags and emblems that are more than bands and a star.
internal static partial class Flags
{
    private const string MapleLeaf =
        "M45 10l4 8 4-2-2 12 5-5 1 4 6-1-2 7 3 2-10 8 1 4-9-1V53H44V46l-9 1 1-4-10-8 3-2-2-7 6 1 1-4 5 5-2-12 4 2Z";

    /// <summary>
    /// Two equal-sided triangles, one pointing up and one down, both centred on (45, 30). It is
    /// drawn as a line so that their crossing edges show.
    /// </summary>
    private const string SixPointedStar = "M45 18L55.4 36H34.6ZM45 42L34.6 24H55.4Z";
    private const string Eagle = "M38 24l5-4 3 4 7-4 1 9-5 6 2 3H42l1-4-2-8Z";
    private const string Lettering = "M22 18V31H30V23M35 17V31q6 3 6-6M46 17V31H54V22M59 17V31q9 3 9-8V17";

    /// <summary>
    /// The outer radius of 8 matches the ring around it in the IN flag, so the spokes end on the
    /// ring.
    /// </summary>
    private static string Wheel => Burst(45, 30, 12, 8, 2.5f);

    /// <summary>
    /// Six diamonds stacked tip to tip. With a radius of 5 their centres lie at 5, 15 and so on to
    /// 55, which fills the height of 60 exactly; another radius would need another count.
    /// </summary>
    private static string Lozenges(float x, float radius) =>
        string.Concat(Enumerable.Range(0, 6).Select(row => Burst(x, radius * (2 * row + 1), 4, radius)));

    private static void UnitedKingdom(SKCanvas canvas)
    {
        const string Saltire = "M0 0L90 60M90 0L0 60", Upright = "M45 0V60M0 30H90";
        Paint(canvas, Rows(Navy), Line(Saltire, 12, White), Line(Saltire, 4, Red));
        Paint(canvas, Line(Upright, 19, White), Line(Upright, 11, Red));
    }

    private static void Australia(SKCanvas canvas)
    {
        Paint(canvas, Rows(Navy), Fill(Burst(23, 45, 7, 9, 4), White));
        Paint(canvas, Stars(4.6f, White, (68, 12), (57, 28), (78, 24), (68, 48)), Star(73, 34, 2.4f, White));
        // The small flag comes last because the scale and clip stay in force. Clipping after
        // scaling limits it to 45 by 30 of the outer flag, which cuts off the diagonals' thick
        // ends.
        canvas.Scale(0.5f);
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        UnitedKingdom(canvas);
    }

    private static void Brazil(SKCanvas canvas) => Paint(
        canvas, Rows(Green), Fill("M45 7L81 30L45 53L9 30Z", Yellow), Fill(Circle(45, 30, 13), Navy),
        Line("M34 26Q47 25 56 34", 2.6f, White));

    /// <summary>
    /// Five of the nine stripes reach down to 33.3, so the blue box ends at 33.4 to cover them.
    /// Stars fill rows of four: number 5 lands in column 1, row 1, at (18, 18).
    /// </summary>
    private static void UnitedStates(SKCanvas canvas) => Paint(
        canvas, Stripes(9, Red, White), Fill(Box(0, 0, 42, 33.4f), Navy),
        Stars(3.2f, White, [.. Enumerable.Range(0, 12).Select(star => (9f + star % 4 * 9, 9f + star / 4 * 9))]));

    private static void SouthAfrica(SKCanvas canvas)
    {
        const string Fork = "M0 0L42 30H90M0 60L42 30";
        Paint(canvas, Rows(Red, Navy), Line(Fork, 20, White), Line(Fork, 12, Green));
        Paint(canvas, Fill("M0 7L32 30L0 53Z", Yellow), Fill("M0 12L25 30L0 48Z", Black));
    }

    private static void SouthKorea(SKCanvas canvas)
    {
        const string Trigram = "M22 -6V6M26 -6V6M30 -6V6";
        Paint(canvas, Rows(White), Fill(Circle(45, 30, 14), Blue));
        Paint(canvas, Fill("M31 30a14 14 0 0 1 28 0a7 7 0 0 0 -14 0a7 7 0 0 1 -14 0Z", Red));
        canvas.Translate(Width / 2, Height / 2);
        // Rotations add up, so the bars land at 34, 146, 214 and 326 degrees, one towards each
        // corner.
        foreach (float turn in (float[])[34, 112, 68, 112])
        {
            canvas.RotateDegrees(turn);
            Paint(canvas, Line(Trigram, 2.4f, Black));
        }
    }
}
