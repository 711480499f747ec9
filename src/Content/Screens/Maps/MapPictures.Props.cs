/*
 * Places props on the arena pictures and paints the shared ones. Put sets up the canvas, calls the
 * painter and undoes the change, while Scatter only works out places and passes them to Put.
 * Thrower returns a painter instead of being one, because it has to carry two sprites with it.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

// What stands in more than one picture. A prop is painted with its foot at the origin.
internal static partial class MapPictures
{
    private static readonly Color Shadow = Theme.Ink.WithAlpha(0.18f);

    private static Color C(int rgb, float alpha = 1) => Color.Hex(rgb, alpha);

    /// <param name="places">A negative scale mirrors the prop.</param>
    private static void Put(
        this SKCanvas canvas, Action<SKCanvas> prop, params ReadOnlySpan<(float X, float Y, float Scale)> places)
    {
        foreach (var (x, y, scale) in places)
        {
            // Moving before scaling keeps x and y in the caller's units. Only the width takes the
            // sign, so -0.42 turns a prop left to right and leaves it upright. Without Save and
            // Restore, each place would build on the last.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale, Math.Abs(scale));
            prop(canvas);
            canvas.Restore();
        }
    }

    /// <summary>Spreads a prop evenly but in no pattern, larger towards the bottom.</summary>
    private static void Scatter(this SKCanvas canvas, Action<SKCanvas> prop, int count, float top, float bottom)
    {
        // The fractional parts of i times these steps give the place, so equal arguments give
        // equal spots. For 23 props between 350 and 600, the first has i = 23 and depth 0.106,
        // hence x 290, y 377 and scale 0.57.
        const float AcrossStep = 0.754878f, DownStep = 0.56984f;
        for (int i = count; i < 2 * count; i++)
        {
            float depth = i * DownStep % 1;
            canvas.Put(prop, (i * AcrossStep % 1 * Width, float.Lerp(top, bottom, depth), 0.5f + depth * 0.7f));
        }
    }

    /// <summary>A shape with a darker line round it.</summary>
    private static void Solid(this SKCanvas canvas, string shape, int top, int bottom)
    {
        // Goes first, so that the swollen copy shows only where it juts out past the shape.
        canvas.Fill(shape, C(bottom).Darker(0.42f), swell: 3);
        canvas.Fill(shape, C(top), C(bottom));
    }

    private static void Sun(SKCanvas canvas)
    {
        canvas.Glow(Burst(0, 0, 12, 330, 330, 30), 0, 0, 330, C(0xFFFBD0, 0.45f), C(0xFFFBD0, 0));
        canvas.Glow(Circle(0, 0, 130), 0, 0, 130, C(0xFFF6B0), C(0xFFF6B0, 0));
        canvas.Fill(Circle(0, 0, 46), C(0xFFFDE0), C(0xFFE25A));
    }

    private static void Cloud(SKCanvas canvas) => canvas.Fill(
        Box(-86, -34, 90, 0, 17) + Circle(-38, -36, 28) + Circle(6, -48, 38) + Circle(48, -32, 26),
        Color.White, C(0xD5ECFF));

    private static void Boulder(SKCanvas canvas)
    {
        canvas.Fill(Oval(8, 0, 62, 12), Shadow);
        canvas.Solid("M-50 0L-44 -36L-16 -62L24 -58L48 -28L52 0Z", 0xC3CBDC, 0x8792B2);
        canvas.Fill("M-44 -36L-16 -62L24 -58L10 -34L-20 -26Z", C(0xE6EBF5));
        canvas.Fill("M24 -58L48 -28L52 0H18L10 -34Z", Shadow);
    }

    /// <summary>A fighter whose whirran is out on its loop, up and to the right.</summary>
    private static Action<SKCanvas> Thrower(Sprite fighter, Sprite whirran) => canvas =>
    {
        canvas.Fill(Oval(0, -8, 72, 16), Shadow);
        // The trail ends inside the whirran's frame, so the whirran has to be pasted after it.
        canvas.Fill("M60 -100C210 -130 220 -260 130 -330L96 -290C176 -240 170 -140 60 -100Z", C(0xFFF6A8), Fade);
        Paste(canvas, fighter, new SKRect(-110, -216, 110, 4));
        Paste(canvas, whirran, new SKRect(36, -385, 176, -245));
    };

    private static Color Fade => Color.White.WithAlpha(0.45f);

    private static void Paste(SKCanvas canvas, Sprite picture, SKRect frame)
    {
        // The sprite's texture must be a PaintedTexture, or the cast throws. The bitmap is
        // disposed on return, so Paint has to give one that nothing else keeps.
        using var bitmap = ((PaintedTexture)picture.Texture).Paint();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
