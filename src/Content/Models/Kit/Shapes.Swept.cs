namespace Whirran.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>
    /// Spins a profile of (radius, height) points around the y axis. Go from the bottom up the outside. The surface
    /// is smooth; give a point twice for a sharp crease.
    /// </summary>
    public static Shape Lathe(int sides, params IEnumerable<(float X, float Y)> profile)
    {
        var line = Curves.ToVectors(profile);
        List<MeshVertex> points = [];
        for (int i = 0; i < line.Length; i++)
        {
            var tangent = (line[Math.Min(i + 1, line.Length - 1)] - line[i]).Normalized
                + (line[i] - line[Math.Max(i - 1, 0)]).Normalized;
            bool isRoundPole = MathF.Abs(line[i].X) < 1e-4f && MathF.Abs(tangent.X) > MathF.Abs(tangent.Y);
            for (int side = 0; side < sides; side++)
            {
                var outward = Vector3.FromHeading(360f * side / sides);
                var normal = outward * (isRoundPole ? 0 : tangent.Y) - Vector3.Up * tangent.X;
                points.Add(Point(outward * line[i].X + Vector3.Up * line[i].Y, normal.Normalized));
            }
        }

        return Stitched(points, sides);
    }

    /// <summary>
    /// A limb, horn or stalk that curves smoothly through the knots in so many steps, with rounded ends. It has
    /// 2 × sides × (steps + 1) triangles; an end of radius 0 is a point and saves some.
    /// </summary>
    public static Shape Tube(int sides, int steps, params (float X, float Y, float Z, float Radius)[] knots)
    {
        var path = Curves.Spline([.. knots.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))], steps);
        var across = MathF.Abs((path[1] - path[0]).AsVector3().Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up;
        List<MeshVertex> points = [];
        for (int i = 0; i <= steps; i++)
        {
            var change = path[Math.Min(i + 1, steps)] - path[Math.Max(i - 1, 0)];
            var (center, radius) = (path[i].AsVector3(), Math.Max(path[i].W, 0));
            var ahead = change.AsVector3().Normalized;
            var taper = ahead * (change.W / change.AsVector3().Length());
            across = (across - ahead * Vector3.Dot(across, ahead)).Normalized;
            if (i == 0)
                points.AddRange(Enumerable.Repeat(Point(center - ahead * radius * 0.6f, -ahead), sides));
            for (int side = 0; side < sides; side++)
            {
                var outward = Quaternion.Around(ahead, 360f * side / sides).Turn(across);
                points.Add(Point(center + outward * radius, (outward - taper).Normalized));
            }

            if (i == steps)
                points.AddRange(Enumerable.Repeat(Point(center + ahead * radius * 0.6f, ahead), sides));
        }

        return Stitched(points, sides);
    }

    /// <summary>One face that looks up, from an outline of (x, z) points that does not cross itself.</summary>
    public static Shape Flat(params IEnumerable<(float X, float Y)> outline)
    {
        var corners = Polygon.Anticlockwise(Curves.ToVectors(outline));
        return Shape.Oriented(corners.Select(at => Point(at.OnGround(), Vector3.Up)), Polygon.Triangulate(corners));
    }

    /// <summary>
    /// A slab that lies flat, centred on y = 0, from an outline of (x, z) points. A bevel of half the thickness or more
    /// makes a pillow with 6 triangles a point; a smaller one has 8, and none leaves sharp edges with 4.
    /// </summary>
    public static Shape Extrude(float thickness, float bevel, params IEnumerable<(float X, float Y)> outline)
    {
        var corners = Polygon.Anticlockwise(Curves.ToVectors(outline));
        var outwards = Polygon.Outwards(corners);
        float top = thickness / 2, shoulder = Math.Max(top - bevel, 0);
        var rim = corners.Select((at, i) => Point(at.OnGround(), outwards[i].OnGround())).ToArray();
        var lid = rim.Select(edge => Point(edge.Position - edge.Normal * bevel + Vector3.Up * top, Vector3.Up));
        var upper = Shape.Oriented(lid, Polygon.Triangulate(corners));
        if (bevel > 0)
            upper += Stitched([.. RimAt(shoulder), .. lid], rim.Length);

        var wall = Stitched([.. RimAt(-shoulder), .. RimAt(shoulder)], rim.Length);
        return upper + upper.Scaled(1, -1, 1) + (bevel > 0 ? wall : wall.Faceted());

        IEnumerable<MeshVertex> RimAt(float y) =>
            rim.Select(edge => edge with { Position = edge.Position with { Y = y } });
    }
}
