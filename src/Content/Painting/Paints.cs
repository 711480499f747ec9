using SkiaSharp;

namespace Whirran.Content.Painting;

/// <summary>The engine's colours as the painting library takes them.</summary>
internal static class Paints
{
    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    /// <summary>A smooth paint whose strokes have round ends and corners.</summary>
    public static SKPaint Round(Color color) => new()
    {
        Color = color.Skia,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A disc of colour that is solid up to a share of its radius and fades away from there.</summary>
    public static SKShader Fade(Color color, Vector2 center, float radius, float solidShare) =>
        SKShader.CreateRadialGradient(
            new SKPoint(center.X, center.Y), radius, [color.Skia, color.WithAlpha(0).Skia], [solidShare, 1],
            SKShaderTileMode.Clamp);
}
