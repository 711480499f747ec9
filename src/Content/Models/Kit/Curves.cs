namespace Whirran.Content.Models.Kit;

/// <summary>Lines of points, for the profiles of lathes and the outlines of extrusions.</summary>
internal static class Curves
{
    /// <summary>Angles run from +x towards +y.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Polar(radius, float.Lerp(from, to, (float)i / steps)));

    public static (float X, float Y) Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return (cos * radius, sin * radius);
    }

    public static IEnumerable<(float X, float Y)> Star(int points, float outer, float inner) =>
        Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points));

    /// <summary>A smooth open line through the knots, in so many steps.</summary>
    public static IEnumerable<(float X, float Y)> Through(int steps, params (float X, float Y)[] knots) =>
        Spline([.. knots.Select(knot => new Vector4(knot.X, knot.Y, 0, 0))], steps).Select(at => (at.X, at.Y));

    /// <summary>Closes the right half of an outline with its mirror image; points on x = 0 are not doubled.</summary>
    public static IEnumerable<(float X, float Y)> Symmetric(params (float X, float Y)[] half) =>
        half.Concat(Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y)));

    public static Vector2[] ToVectors(IEnumerable<(float X, float Y)> points) =>
        [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>Samples a Catmull-Rom spline evenly by knot.</summary>
    public static Vector4[] Spline(Vector4[] knots, int steps) => [.. Enumerable.Range(0, steps + 1).Select(step =>
    {
        float along = (float)step / steps * (knots.Length - 1);
        int i = Math.Min((int)along, knots.Length - 2);
        float t = along - i;
        var (b, c) = (knots[i], knots[i + 1]);
        var a = i > 0 ? knots[i - 1] : 2 * b - c;
        var d = i + 2 < knots.Length ? knots[i + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    })];
}
