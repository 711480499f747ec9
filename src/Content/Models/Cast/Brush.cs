using SkiaSharp;
using Whirran.Content.Models.Kit;

namespace Whirran.Content.Models;

/// <summary>Paints markings on a <see cref="Panel"/>. Whatever goes on one side goes on the other too.</summary>
internal sealed partial class Brush(SKCanvas canvas, Mood mood)
{
    public void Oval(Color color, float x, float y, float width, float height, float tilt = 0) =>
        OnBothSides(color, paint =>
        {
            canvas.RotateDegrees(tilt, x, y);
            canvas.DrawOval(x, y, width, height, paint);
        });

    /// <summary>An oval that fades out towards its edge.</summary>
    public void Glow(Color color, float x, float y, float width, float height) => OnBothSides(Color.White, paint =>
    {
        using var fade = Paints.Fade(color, Vector2.Zero, radius: 1, solidShare: 0.35f);
        paint.Shader = fade;
        canvas.Translate(x, y);
        canvas.Scale(width, height);
        canvas.DrawCircle(0, 0, 1, paint);
    });

    /// <summary>Fills SVG path data.</summary>
    public void Patch(Color color, string outline) => OnBothSides(color, paint =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);

        // Closes the seam where a half outline meets its mirror image.
        (paint.IsStroke, paint.StrokeWidth) = (true, 1);
        canvas.DrawPath(path, paint);
    });

    /// <summary>Strokes SVG path data.</summary>
    public void Line(Color color, float width, string line) => OnBothSides(color, paint =>
    {
        using var path = SKPath.ParseSvgPathData(line);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        canvas.DrawPath(path, paint);
    });

    /// <summary>A spot that is round on the ball however far back it lies. 90 degrees is straight up.</summary>
    public void Spot(Color color, float distance, float degrees, float radius)
    {
        var (x, y) = Curves.Polar(distance, degrees);
        Oval(color, x, y, radius * Squeeze(distance), radius / Squeeze(distance), degrees);
    }

    /// <summary>A stripe with pointed ends that runs around the ball at one distance from its front.</summary>
    public void Stripe(Color color, float distance, float fromDegrees, float toDegrees, float width)
    {
        const int Steps = 16;
        var edge = Enumerable.Range(0, 2 * Steps).Select(i => Curves.Polar(
            distance + MathF.Sin(MathF.PI * i / Steps) * width / 2 * Squeeze(distance),
            float.Lerp(fromDegrees, toDegrees, 1 - MathF.Abs(i - Steps) / (float)Steps)));
        Patch(color, $"M{string.Join(' ', edge.Select(at => FormattableString.Invariant($"{at.X:F1},{at.Y:F1}")))}Z");
    }

    private static float Squeeze(float distance) => MathF.Sqrt(1 - MathF.Pow(distance / Panel.Reach, 2));

    private void OnBothSides(Color color, Action<SKPaint> draw)
    {
        foreach (float side in (float[])[1, -1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = Paints.Round(color);
            canvas.Scale(side, 1);
            draw(paint);
        }
    }
}
