/*
 * Writes SVG path texts for common outlines and paints such texts on a canvas. The outline methods
 * return plain strings, which callers can join or pass to the canvas extensions; Fill and Line
 * both end in Draw, while Glow sets up its own radial shader. Numbers are formatted with the
 * invariant culture, since a decimal comma would be read as a separator between two numbers.
 */
using SkiaSharp;

namespace Whirran.Content.Painting;

/// <summary>Short ways to paint shapes that are SVG path texts with y running down.</summary>
internal static class Brushwork
{
    /// <summary>
    /// A stroke straddles its outline, so a swell of 3 needs a stroke 6 wide to grow the shape by 3
    /// on each side.
    /// </summary>
    extension(SKCanvas canvas)
    {
        /// <summary>Fills a shape, shaded down to any second colour, and rounded out by a swell.</summary>
        public void Fill(string shape, Color top, Color? bottom = null, float swell = 0) =>
            Draw(canvas, shape, swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * swell, top, bottom);

        public void Line(string shape, float width, Color top, Color? bottom = null) =>
            Draw(canvas, shape, SKPaintStyle.Stroke, width, top, bottom);

        /// <summary>Fills a shape with colours that run outwards from a point.</summary>
        public void Glow(string shape, float x, float y, float radius, params Color[] colors)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            // The colours are spread evenly from the centre to the radius, and the last one goes
            // on beyond it.
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(x, y), radius, [.. colors.Select(color => color.Skia)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
            canvas.DrawPath(path, paint);
        }
    }

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, out and back, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    public static string Box(float left, float top, float right, float bottom, float round = 0)
    {
        // Each corner is a relative quarter arc, clockwise from the top left. Box(0, 0, 10, 6, 2)
        // runs from 2,0 to 8,0, bends to 10,2, goes down to 10,4 and so on round. A rounding of
        // more than half a side would make the edges run backwards; 0 gives sharp corners.
        string arc = FormattableString.Invariant($"a{round} {round} 0 0 1");
        return FormattableString.Invariant($"M{left + round} {top}H{right - round}{arc} {round} {round}")
            + FormattableString.Invariant($"V{bottom - round}{arc} {-round} {round}H{left + round}")
            + FormattableString.Invariant($"{arc} {-round} {-round}V{top + round}{arc} {round} {-round}Z");
    }

    /// <summary>A polygon whose corners, from twelve o'clock, take the radii in turn.</summary>
    public static string Burst(float x, float y, int points, params float[] radii)
    {
        // Five points with radii 10 and 4 make ten corners, 36 degrees apart, that alternate
        // between the two: a star.
        int count = points * radii.Length;
        return "M" + string.Join('L', Enumerable.Range(0, count).Select(corner =>
        {
            // The cosine is subtracted below because y runs down, which puts corner 0 at the top.
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / count);
            float radius = radii[corner % radii.Length];
            return FormattableString.Invariant($"{x + sin * radius:0.##} {y - cos * radius:0.##}");
        })) + "Z";
    }

    private static void Draw(SKCanvas canvas, string shape, SKPaintStyle style, float width, Color top, Color? bottom)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var bounds = path.TightBounds;
        // The gradient reaches half a stroke past the outline at both ends, so that the stroked
        // edge gets its share of the shading. A plain fill has width 0 and ends at the bounds.
        using var shader = bottom is not { } end ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top - width / 2), new SKPoint(0, bounds.Bottom + width / 2), [top.Skia, end.Skia],
            SKShaderTileMode.Clamp);
        // The paint's alpha multiplies the shader's, so an opaque white leaves the gradient's
        // colours as given.
        using var paint = Paints.Round(shader == null ? top : Color.White);
        (paint.Shader, paint.Style, paint.StrokeWidth) = (shader, style, width);
        canvas.DrawPath(path, paint);
    }
}
