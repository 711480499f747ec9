using SkiaSharp;

namespace Whirran.Content.Arenas;

/// <summary>Paints an arena's ground, in world x and z.</summary>
internal sealed class GroundBrush
{
    private const int Seed = 11;
    private const float SmoothSpacing = 0.7f;
    private const float Softness = 0.45f;

    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    private GroundBrush(SKCanvas canvas, SKPaint paint) => (this.canvas, this.paint) = (canvas, paint);

    public RandomStream Dice { get; } = new(Seed);

    /// <summary>Keeps the strokes, so that each tile can replay those that touch it.</summary>
    public static SKPicture Record(Action<GroundBrush> strokes)
    {
        using var recorder = new SKPictureRecorder();
        using var paint = Paints.Round(Color.Black);
        var canvas = recorder.BeginRecording(new SKRect(-100, -100, 100, 100), useRTree: true);
        strokes(new GroundBrush(canvas, paint));
        return recorder.EndRecording();
    }

    public void Fill(Color color) => canvas.DrawPaint(Ink(color));

    public void Disc(Vector2 at, float radius, Color color) => canvas.DrawCircle(at.X, at.Y, radius, Ink(color));

    public void Oval(Vector2 at, float x, float z, Color color) => canvas.DrawOval(at.X, at.Y, x, z, Ink(color));

    public void Ring(Vector2 at, float radius, float width, Color color) =>
        canvas.DrawCircle(at.X, at.Y, radius, Ink(color, width));

    /// <summary>Part of a ring; angles run from +x towards +z.</summary>
    public void Arc(Vector2 at, float radius, float from, float sweep, float width, Color color) => canvas.DrawArc(
        new SKRect(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius), from, sweep, false, Ink(color, width));

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Ink(color, width));

    public void Slab(Vector2 at, Vector2 size, float rounding, Color color, float yaw = 0)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(-yaw);
        canvas.DrawRoundRect(-size.X / 2, -size.Y / 2, size.X, size.Y, rounding, rounding, Ink(color));
        canvas.Restore();
    }

    /// <summary>Fills a closed outline, or draws along it when given a width.</summary>
    public void Outline(IEnumerable<Vector2> corners, Color color, float width = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(at => new SKPoint(at.X, at.Y))], close: true);
        using var path = builder.Detach();
        canvas.DrawPath(path, Ink(color, width));
    }

    /// <summary>Fills a blot grown by a margin and shifted north. The colour should be opaque.</summary>
    public void Blot(Blot blot, float grow, Color color, float north = 0)
    {
        var discs = blot.Sweep(SmoothSpacing);
        var shift = new Vector2(0, north);
        foreach (var (from, to) in discs.Zip(discs.Skip(1)))
        {
            if (from.Radius + grow > 0.1f)
                Line(from.Center + shift, to.Center + shift, 2 * (from.Radius + grow), color);
        }
    }

    /// <summary>A slab with a blurred edge.</summary>
    public void Smudge(Vector2 at, Vector2 size, float rounding, Color color, float yaw = 0)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
        paint.MaskFilter = blur;
        Slab(at, size, rounding, color, yaw);
        paint.MaskFilter = null;
    }

    /// <summary>A disc that fades away towards its edge.</summary>
    public void Haze(Vector2 at, float radius, Color color)
    {
        using var fade = Paints.Fade(color, at, radius, solidShare: 0.4f);
        Ink(Color.White).Shader = fade;
        canvas.DrawCircle(at.X, at.Y, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Makes a mark somewhere in each cell of a grid over all that can be seen.</summary>
    public void Sprinkle(float spacing, Func<Vector2, bool> where, Action<Vector2> mark)
    {
        var (min, max) = ArenaArt.Extent;
        for (float z = min.Y; z < max.Y; z += spacing)
        {
            for (float x = min.X; x < max.X; x += spacing)
            {
                var at = new Vector2(x + Dice.Value * spacing, z + Dice.Value * spacing);
                if (where(at))
                    mark(at);
            }
        }
    }

    private SKPaint Ink(Color color, float width = 0)
    {
        paint.Color = color.Skia;
        paint.IsStroke = width > 0;
        paint.StrokeWidth = width;
        return paint;
    }
}
