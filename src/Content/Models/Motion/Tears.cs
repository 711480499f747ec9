/*
 * Paints a round blue drop with a white glint and sprays it from two looping emitters that share
 * one style.
 */
using SkiaSharp;

namespace Whirran.Content.Models;

/// <summary>Two fountains of tears, to be placed between the eyes.</summary>
internal static class Tears
{
    private static readonly ParticleStyle Fountain = new()
    {
        Sprite = new Sprite("Tear", new PaintedTexture(32, 32, canvas =>
        {
            using var paint = Paints.Round(Color.Hex(0x7FD4FF));
            canvas.DrawCircle(16, 16, 14, paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(11, 11, 4, paint);
        })),
        Loops = true,
        PerSecond = 14,
        Tilt = (0, 12),
        Speed = (1.5f, 1.9f),
        Gravity = 7,
        Lifetime = 0.7f,
        Size = (0.07f, 0.13f),
    };

    public static SceneObject Build() => new SceneObject("Tears").Holding(Eye(-1), Eye(1));

    /// <summary>
    /// A side of -1 or 1 flips both the offset of 0.4 and the last angle of 42, so the two jets
    /// mirror each other.
    /// </summary>
    private static SceneObject Eye(float side) =>
        new SceneObject("Fountain", new ParticleEmitter(Fountain)).At(side * 0.4f, 0, 0).Turned(12, 0, side * -42);
}
