/*
 * Paints the two large background pictures, each handed to a PaintedTexture as a callback that
 * draws on its canvas. The night picture scatters faint motifs over a glow, and the ray picture
 * turns one wedge about its centre. Both painters place their shapes by moving the canvas, so the
 * order of the transforms matters.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens.Kit;

/// <summary>The large pictures. Light and pattern are one, because each layer costs a screen of pixels.</summary>
internal static class Backdrops
{
    private const int Width = 1600, Height = 900, RaysSize = 512, RayCount = 14;

    private static readonly string[] Motifs =
    [
        "M-30 18Q-18-22 0-26Q18-22 30 18Q28 26 21 20Q10-4 0-6Q-10-4-21 20Q-28 26-30 18Z",
        Burst(0, 0, 5, 19, 9),
        Oval(0, 10, 15, 12) + Circle(-19, -6, 6) + Circle(-7, -16, 6) + Circle(7, -16, 6) + Circle(19, -6, 6),
        Burst(0, 0, 4, 13, 4),
    ];

    public static Sprite Night { get; } =
        new("Night", new PaintedTexture(Width, Height, PaintNight) { IsOpaque = true, HasMipmaps = false });

    public static Sprite Rays { get; } = new("Rays", new PaintedTexture(RaysSize, RaysSize, PaintRays));

    private static void PaintNight(SKCanvas canvas)
    {
        const int Pitch = 112;
        canvas.Glow(
            Box(0, 0, Width, Height), Width / 2f, Height * 0.46f, Width * 0.6f,
            Color.Hex(0x2F7FF0), Color.Hex(0x2253CC), Color.Hex(0x1A2F96), Color.Hex(0x171A62));
        // One row and column beyond the division carry the pattern past the lower and right edges:
        // rows run from 0 to 9, and 9 * 112 = 1008 lies below 900.
        for (int row = 0; row <= Height / Pitch + 1; row++)
        {
            for (int column = 0; column <= Width / Pitch + 1; column++)
            {
                canvas.Save();
                canvas.Translate((column - row % 2 / 2f) * Pitch + 16, row * Pitch);
                canvas.RotateDegrees((row * 5 + column * 3) % 7 * 16 - 48);
                // The row terms keep a motif from lining up in columns: row 3, column 2 takes (2 +
                // 6 + 1) % 4, motif 1.
                canvas.Fill(Motifs[(column + row * 2 + row / 2) % Motifs.Length], Theme.Sky.WithAlpha(0.08f));
                canvas.Restore();
            }
        }
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const float Radius = RaysSize / 2f;
        canvas.Translate(Radius, Radius);
        for (int ray = 0; ray < RayCount; ray++)
        {
            // Nothing is restored between rays, so the turns add up and 14 of them close the
            // circle.
            canvas.RotateDegrees(360f / RayCount);
            canvas.Glow(
                "M0 0L-30-256H30Z", 0, 0, Radius, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
        }

        canvas.Glow(Circle(0, 0, Radius), 0, 0, Radius * 0.6f, Color.White, Color.White.WithAlpha(0));
    }
}
