namespace Zorvik;

/// <summary>Tests on points, segments and polygons.</summary>
public static class PolygonUtils
{
    private const int Collinear = 0;
    private const int Clockwise = 1;
    private const int Anticlockwise = 2;
    private const float LineTolerance = 1e-4f;
    private const float AngleTolerance = 1e-6f;

    /// <summary>0 for collinear points, 1 for a clockwise turn, 2 for an anticlockwise one.</summary>
    public static int orientation(Vector2 p, Vector2 q, Vector2 r) => Vector2.Cross(r - q, q - p) switch
    {
        0 => Collinear,
        > 0 => Clockwise,
        _ => Anticlockwise,
    };

    /// <summary>Whether q lies in the bounding box of p and r.</summary>
    public static bool onSegment(Vector2 p, Vector2 q, Vector2 r) =>
        q == Vector2.Clamp(q, Vector2.Min(p, r), Vector2.Max(p, r));

    public static bool doIntersect(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2) =>
        (orientation(p1, q1, p2) != orientation(p1, q1, q2) && orientation(p2, q2, p1) != orientation(p2, q2, q1))
        || LiesOn(p1, p2, q1) || LiesOn(p1, q2, q1) || LiesOn(p2, p1, q2) || LiesOn(p2, q1, q2);

    /// <summary>Whether p lies in the polygon of the first n points, or on its edge.</summary>
    public static bool isInside(IReadOnlyList<Vector2> polygon, int n, Vector2 p)
    {
        if (n <= 2)
            return false;

        bool inside = false;
        for (int i = 0; i < n; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % n]);
            if (LiesOn(from, p, to))
                return true;

            // Only an edge's lower end counts, so that a ray through a corner crosses the outline once.
            if (from.Y > p.Y != to.Y > p.Y && p.X < float.Lerp(from.X, to.X, (p.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Where two lines in space meet, when they are coplanar and not parallel.</summary>
    public static bool LineLineIntersection(
        out Vector3 point, Vector3 point1, Vector3 direction1, Vector3 point2, Vector3 direction2)
    {
        var gap = point2 - point1;
        var normal = Vector3.Cross(direction1, direction2);
        bool meet = MathF.Abs(Vector3.Dot(gap, normal)) < LineTolerance && normal.LengthSquared() > LineTolerance;
        point = meet
            ? point1 + direction1 * (Vector3.Dot(Vector3.Cross(gap, direction2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    /// <summary>Where two segments cross on the ground plane, strictly inside both.</summary>
    public static bool IsIntersecting(out Vector3 point, Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2)
    {
        var (first, second, gap) = ((end1 - start1).XZ, (end2 - start2).XZ, (start2 - start1).XZ);
        float turn = Vector2.Cross(first, second);
        float alongFirst = Vector2.Cross(gap, second) / turn;
        float alongSecond = Vector2.Cross(gap, first) / turn;
        bool cross = turn != 0 && alongFirst is > 0 and < 1 && alongSecond is > 0 and < 1;
        point = cross ? (start1.XZ + first * alongFirst).OnGround() : Vector3.Zero;
        return cross;
    }

    public static bool IsParallel(Vector2 a, Vector2 b) =>
        MathF.Abs(Vector2.Cross(a.Normalized, b.Normalized)) < AngleTolerance;

    public static bool IsOrthogonal(Vector2 a, Vector2 b) => MathF.Abs(Vector2.Dot(a, b)) < AngleTolerance;

    /// <summary>Whether c lies on the ray from a through b, no farther from a than b.</summary>
    public static bool IsBetween(Vector2 a, Vector2 b, Vector2 c) =>
        IsParallel(b - a, c - a) && Vector2.Dot(b - a, c - a) >= 0
        && Vector2.DistanceSquared(a, c) <= Vector2.DistanceSquared(a, b);

    /// <summary>Insets each edge of the rectangle from its anchors.</summary>
    public static void SetRect(UiRect rect, float left, float top, float right, float bottom)
    {
        var (lowerLeft, upperRight) = (new Vector2(left, bottom), new Vector2(-right, -top));
        rect.SizeDelta = upperRight - lowerLeft;
        rect.AnchoredPosition = lowerLeft + rect.SizeDelta * rect.Pivot;
    }

    private static bool LiesOn(Vector2 from, Vector2 point, Vector2 to) =>
        orientation(from, point, to) == Collinear && onSegment(from, point, to);
}
