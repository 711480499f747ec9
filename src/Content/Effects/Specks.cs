/*
 * Paints white sprites into the cells of one shared sheet when the class is first used. Each
 * sprite property passes a painter to Add, which sets up the cell's coordinates and a fresh white
 * paint; Outline does the same for shapes given as SVG paths, and Radial puts a soft circular
 * falloff on the paint. Static members are set in the order of the text, so the sheet has to stay
 * above the sprites.
 */
using SkiaSharp;

namespace Whirran.Content.Effects;

/// <summary>The white shapes that effects are tinted from, all on one sheet so that they draw together.</summary>
internal static class Specks
{
    private const int Cell = 128;

    // Shapes are drawn from -1 to 1, and stop short of the cell's edge so that mipmaps do not bleed.
    private const float Reach = 58;

    /// <summary>
    /// The aim arrow is outlined with this too, so a change shows there as well.
    /// </summary>
    internal static readonly SKColor Edge = new(90, 60, 70, 220);

    /// <summary>
    /// A cell is 128 high, so 288 has room for two rows; a third would need at least 384.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(1024, 288, density: 1);

    public static Sprite Glow { get; } = Add(nameof(Glow), (canvas, paint) =>
        canvas.DrawCircle(0, 0, 1, Radial(paint, (0, 1), (0.35f, 0.65f), (1, 0))));

    public static Sprite Dot { get; } = Add(nameof(Dot), (canvas, paint) => canvas.DrawCircle(0, 0, 1, paint));

    /// <summary>
    /// Clear up to 0.5, a faint rise to 0.3 at 0.8, solid from 0.84 to 0.97, then gone at 1.
    /// </summary>
    public static Sprite Ring { get; } = Add(nameof(Ring), (canvas, paint) =>
        canvas.DrawCircle(0, 0, 1, Radial(paint, (0.5f, 0), (0.8f, 0.3f), (0.84f, 1), (0.97f, 1), (1, 0))));

    /// <summary>A ring with dark edges, which shows on any ground.</summary>
    public static Sprite Marker { get; } = Add(nameof(Marker), (canvas, paint) =>
    {
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 0.22f, Edge);
        // The dark stroke covers radii 0.77 to 0.99 and the white one 0.81 to 0.95, which leaves
        // 0.04 of dark on either side.
        canvas.DrawCircle(0, 0, 0.88f, paint);
        (paint.StrokeWidth, paint.Color) = (0.14f, SKColors.White);
        canvas.DrawCircle(0, 0, 0.88f, paint);
    });

    public static Sprite Bubble { get; } = Add(nameof(Bubble), (canvas, paint) =>
    {
        canvas.RotateDegrees(-35);
        // The highlight has to come before the circle, because Radial leaves its gradient on the
        // shared paint. The rotation tilts only this oval; a circle looks the same at any angle.
        canvas.DrawOval(0, -0.68f, 0.24f, 0.1f, paint);
        canvas.DrawCircle(0, 0, 1, Radial(paint, (0, 0.04f), (0.66f, 0.14f), (0.88f, 0.9f), (0.97f, 1), (1, 0)));
    });

    public static Sprite Puff { get; } = Add(nameof(Puff), (canvas, paint) =>
    {
        // The gradient spans the whole cloud and not each circle, so the four circles shade as one
        // body.
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -0.3f), new SKPoint(0, 1), [SKColors.White, new SKColor(205, 205, 220)], default);
        canvas.DrawCircle(0, -0.2f, 0.66f, paint);
        canvas.DrawCircle(-0.48f, 0.2f, 0.5f, paint);
        canvas.DrawCircle(0.5f, 0.15f, 0.48f, paint);
        canvas.DrawCircle(0.04f, 0.42f, 0.5f, paint);
    });

    public static Sprite Star { get; } = Outline(
        nameof(Star), "M0 -1 L.29 -.36 L.95 -.29 L.46 .17 L.59 .85 L0 .5 L-.59 .85 L-.46 .17 L-.95 -.29 L-.29 -.36Z");

    public static Sprite Twinkle { get; } = Outline(
        nameof(Twinkle), "M0 -1 Q.1 -.1 1 0 Q.1 .1 0 1 Q-.1 .1 -1 0 Q-.1 -.1 0 -1Z");

    public static Sprite Burst { get; } = Outline(
        nameof(Burst),
        "M0 -1 L.2 -.48 L.68 -.72 L.5 -.2 L1 0 L.5 .2 L.72 .7 L.2 .5 L0 1 L-.2 .5 L-.66 .68 L-.5 .2 L-1 0 L-.5 -.2 "
        + "L-.72 -.7 L-.2 -.48Z");

    public static Sprite Leaf { get; } = Outline(nameof(Leaf), "M0 -1 Q.95 0 0 1 Q-.95 0 0 -1Z");

    public static Sprite Shard { get; } = Outline(nameof(Shard), "M0 -1 L.42 .25 L0 1 L-.42 .25Z");

    public static Sprite Flame { get; } = Outline(
        nameof(Flame),
        "M.05 -1 C.1 -.45 .7 -.2 .7 .35 A.7 .65 0 0 1 -.7 .35 Q-.7 0 -.45 -.35 L-.28 -.1 Q-.3 -.6 .05 -1Z");

    /// <summary>Points along +x.</summary>
    public static Sprite Chevron { get; } = Outline(nameof(Chevron), "M-.6 -.9 L.8 0 L-.6 .9 L-.2 0Z");

    private static Sprite Outline(string name, string svgPath) => Add(name, (canvas, paint) =>
    {
        // Paths use the same units as the painters, with y pointing down: "M0 -1" starts at the
        // top.
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(path, paint);
    });

    private static Sprite Add(string name, Action<SKCanvas, SKPaint> painter) => Sheet.Add(name, Cell, Cell, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Cell / 2f, Cell / 2f);
        // A point at 1 lands on pixel 64 + 58 = 122, which leaves 6 pixels to the edge.
        canvas.Scale(Reach);
        painter(canvas, paint);
    });

    private static SKPaint Radial(SKPaint paint, params (float Radius, float Alpha)[] stops)
    {
        // Stops must come in rising order of radius. Inside the first stop its own alpha holds,
        // and fractions are cut off: 0.65 becomes 165.
        paint.Shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))],
            [.. stops.Select(stop => stop.Radius)], SKShaderTileMode.Clamp);
        return paint;
    }
}
