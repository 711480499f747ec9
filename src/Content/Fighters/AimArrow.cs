using SkiaSharp;
using Whirran.Content.Effects;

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
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(210) };
        canvas.DrawPath(arrow, paint);

        // The dark edge survives any tint, and keeps the arrow readable on sand and on snow.
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Specks.Edge, true, 5);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(arrow, paint);
        canvas.DrawPath(notches, paint);

        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(56, 0), new SKPoint(220, 0), [SKColors.Empty, SKColors.White], default);
        using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(mask);
    }
}
