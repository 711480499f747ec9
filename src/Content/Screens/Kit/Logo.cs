/*
 * Paints the logo into one texture and wraps it in a gently swaying image. Paint lays a trail,
 * then runs EachLetter once for every coat, from the widest halo to the faces, and ends with the
 * glints. EachLetter places the letters along an arch, and Body turns a shape into a stroke or,
 * for the weapon, a fill.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens.Kit;

/// <summary>The game's name in its own fat letters, with a thrown whirran for the A.</summary>
internal static class Logo
{
    private const int Width = 1000, Height = 400;
    private const float Density = 1.3f, Pen = 38, Spacing = 49, LetterHeight = 112, Depth = 16, ArchRadius = 1500;
    private const string R = "M0 112V0H28A32 32 0 0 1 28 64H0M30 64L62 112";

    private const string Weapon =
        "M-22 110Q2-22 54-40Q106-22 130 110Q124 142 98 120Q78 54 54 42Q30 54 10 120Q-16 142-22 110Z";

    private const string Trail =
        "M905 150C1060 250 760 372 420 368C200 366 40 330 28 262C90 318 250 330 430 326C720 318 980 240 905 150Z";

    private static readonly (string Shape, float Width)[] Letters =
    [
        ("M0-14L26 112L60 26L94 112L120-14", 116), ("M0 0V112M62 0V112M0 58H62", 62), ("M0 0V112", 0), (R, 62),
        (R, 64), (Weapon, 108), ("M0 112V0L66 112V0", 66),
    ];

    private static readonly (float X, float Y, float Size)[] Glints = [(300, 52, 24), (905, 72, 30), (850, 34, 14)];

    private static readonly Sprite Picture =
        new("Logo", new PaintedTexture((int)(Width * Density), (int)(Height * Density), Paint)
        {
            Retention = Retention.WhileUsed,
        });

    /// <summary>
    /// The multiplication has to come first: a width of 500 gives 500 * 400 / 1000 = 200, whereas
    /// Height / Width alone is an integer division and gives 0.
    /// </summary>
    public static Image Build(float width) =>
        Ui.Image(Picture).Sized(width, width * Height / Width).With(new Fidget { Sway = 0.8f, Period = 4.5f });

    private static void Paint(SKCanvas canvas)
    {
        canvas.Scale(Density);
        canvas.Fill(Trail, Theme.Ink, swell: 9);
        canvas.Fill(Trail, Color.White, Theme.Sky);
        // Every coat covers all letters before the next begins. Neighbouring strokes stand only 49
        // - 38 = 11 apart while the ink swells by 15, so finishing letter by letter would put ink
        // over the face before it.
        EachLetter(canvas, Depth, shape => Body(canvas, shape, 24, Color.White));
        EachLetter(canvas, 0, shape => Body(canvas, shape, 24, Color.White));
        EachLetter(canvas, Depth, shape => Body(canvas, shape, 15, Theme.Ink));
        EachLetter(canvas, 0, shape => Body(canvas, shape, 15, Theme.Ink));
        EachLetter(canvas, Depth, shape => Body(canvas, shape, 0, ToneOf(shape).Lip));
        EachLetter(canvas, Depth / 2, shape => Body(canvas, shape, 0, ToneOf(shape).Lip));
        EachLetter(canvas, 0, shape => Face(canvas, shape));
        foreach (var (x, y, size) in Glints)
        {
            canvas.Fill(Burst(x, y, 4, size, size / 3), Theme.Ink, swell: 8);
            canvas.Fill(Burst(x, y, 4, size, size / 3), Color.White, swell: 1);
        }
    }

    private static Tone ToneOf(string shape) => shape == Weapon ? Theme.Danger : Theme.Primary;

    private static void Face(SKCanvas canvas, string shape)
    {
        var tone = ToneOf(shape);
        Body(canvas, shape, 0, tone.Top.Lighter(0.75f), tone.Bottom);
        // The smaller inner coat sits 2 lower, so the light rim is 4 + 2 = 6 thick above and 2
        // below. EachLetter's Restore undoes the shift.
        canvas.Translate(0, 2);
        Body(canvas, shape, -4, tone.Top.Lighter(0.1f), tone.Bottom);
        if (shape != Weapon)
            return;

        canvas.Line("M-6 74L16 84M114 74L92 84M1 50L24 62M107 50L84 62", 10, Color.White);
        canvas.Fill(Burst(54, 4, 5, 17, 8), Theme.Gold, swell: 2);
    }

    private static void Body(SKCanvas canvas, string shape, float swell, Color top, Color? bottom = null)
    {
        if (shape == Weapon)
            canvas.Fill(shape, top, bottom, swell + 4);
        else
            canvas.Line(shape, Pen + 2 * swell, top, bottom);
    }

    /// <summary>Stands each letter on an arch and paints it there.</summary>
    private static void EachLetter(SKCanvas canvas, float drop, Action<string> paint)
    {
        // The row is centred on 0: widths of 478 and six gaps of 49 make 772, so it starts at
        // -386.
        float left = -(Letters.Sum(letter => letter.Width + Spacing) - Spacing) / 2;
        foreach (var (shape, width) in Letters)
        {
            canvas.Save();
            // Moves to the centre of the arch, turns by arc length over radius, then climbs back
            // out to the letter's place.
            canvas.Translate(Width / 2f, Height * 0.42f + ArchRadius + drop);
            canvas.RotateRadians((left + width / 2) / ArchRadius);
            canvas.Translate(-width / 2, -ArchRadius - LetterHeight / 2);
            paint(shape);
            canvas.Restore();
            left += width + Spacing;
        }
    }
}
