using SkiaSharp;

namespace Whirran.Content.Fighters;

/// <summary>The arrow on the ground that shows where a throw will go. It points along +x.</summary>
internal static class AimArrow
{
    private const int Length = 512;
    private const int Width = 128;

    public static Sprite Sprite { get; } = new(nameof(AimArrow), new PaintedTexture(Length, Width, Paint));

    private static void Paint(SKCanvas canvas)
    {
        using var arrow = SKPath.ParseSvgPathData("M56 52 L440 36 L432 10 L504 64 L432 118 L440 92 L56 76Z");
        using var notches = SKPath.ParseSvgPathData(
            "M200 50 l14 14 l-14 14 M280 47 l17 17 l-17 17 M360 44 l20 20 l-20 20");
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(56, 0), new SKPoint(300, 0), [SKColors.White.WithAlpha(0), SKColors.White], default);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade, Color = SKColors.White.WithAlpha(130) };
        canvas.DrawPath(arrow, paint);

        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.White, true, 7);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(arrow, paint);
        canvas.DrawPath(notches, paint);
    }
}
