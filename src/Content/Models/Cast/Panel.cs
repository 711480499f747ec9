using SkiaSharp;
using Whirran.Content.Models.Kit;

namespace Whirran.Content.Models;

/// <summary>
/// A square of a fighter's texture that wraps a whole ball, like an equal-area map centred on the ball's front. It is
/// painted with y up and 100 units to the ball's radius: the outline seen from the front is the circle of radius 141,
/// and the circle of radius 200 is the point at the very back.
/// </summary>
internal sealed record Panel(float Left, float Top, float Size)
{
    public const int TextureWidth = 960;
    public const int TextureHeight = 640;
    public const float Reach = 200;

    // Leaves a margin, so that smaller copies of the texture do not bleed from one panel into the next.
    private const float Filled = 0.96f;

    public static Panel Head { get; } = new(0, 0, 640);

    public static Panel Torso { get; } = new(640, 0, 320);

    public static Panel Detail { get; } = new(640, 320, 320);

    private Vector2 Center => new(Left + Size / 2, Top + Size / 2);

    private float PixelsPerUnit => Size / 2 * Filled / Reach;

    /// <summary>A ball of radius 1 that wears this panel, with a ring at each of the angles from its front.</summary>
    public Shape Globe(int sides, params float[] rings) => Shapes
        // The last ring stays open by a hair, so that each side keeps its own place on the panel's rim.
        .Lathe(sides, rings.Prepend(0).Append(179.7f).Reverse().Select(angle => Curves.Polar(1, 90 - angle)))
        .Turned(pitch: 90)
        .Mapped(point =>
        {
            float radius = Reach * MathF.Sqrt(Math.Max(1 - point.Z, 0) / 2);
            return (Center - point.XY.Normalized * radius * PixelsPerUnit) / new Vector2(TextureWidth, TextureHeight);
        });

    public void Paint(SKCanvas canvas, Mood mood, Color ground, Action<Brush> paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(Left, Top, Size, Size));
        canvas.Clear(ground.Skia);
        canvas.Translate(Center.X, Center.Y);
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        paint(new Brush(canvas, mood));
    }
}
