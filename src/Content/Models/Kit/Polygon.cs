/*
 * Readies outlines and cuts them into triangles. Outwards and Triangulate rely on anticlockwise
 * corners, so an outline of unknown direction goes through Anticlockwise first. Triangulate
 * returns indices into the corners, three to a triangle.
 */
namespace Whirran.Content.Models.Kit;

/// <summary>Plane geometry of closed outlines that do not cross themselves.</summary>
internal static class Polygon
{
    /// <summary>
    /// The sign of the summed area decides; an outline that already fits comes back as the same
    /// array.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() >= 0
            ? corners
            : [.. Enumerable.Reverse(corners)];

    /// <summary>The outward direction at each corner of an anticlockwise outline.</summary>
    public static Vector2[] Outwards(Vector2[] corners) => [.. corners.Select((corner, i) =>
    {
        var tangent = (corners[(i + 1) % corners.Length] - corner).Normalized
            + (corner - corners[(i + corners.Length - 1) % corners.Length]).Normalized;
        // A quarter turn clockwise: (1, 0) along the bottom gives (0, -1).
        return new Vector2(tangent.Y, -tangent.X).Normalized;
    })];

    /// <summary>Clips ears off an anticlockwise outline, the shortest cut first, which avoids slivers.</summary>
    public static List<int> Triangulate(Vector2[] corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            var ears = left.Select((at, i) =>
                (A: left[(i + left.Count - 1) % left.Count], B: at, C: left[(i + 1) % left.Count]));
            // When no corner passes, as on a straight line, the first is cut anyway, so each round
            // removes one and the loop ends.
            var (a, b, c) = ears.OrderBy(ear => Vector2.DistanceSquared(corners[ear.A], corners[ear.C]))
                .FirstOrDefault(ear => IsEar(ear.A, ear.B, ear.C), ears.First());
            triangles.AddRange(a, b, c);
            left.Remove(b);
        }

        return triangles;

        // A straight corner gives zero and is no ear, while another corner that lies exactly on an
        // edge of the triangle blocks the cut.
        bool IsEar(int a, int b, int c) => Side(a, b, c) > 0 && !left.Exists(other =>
            other != a && other != b && other != c
            && Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0);

        float Side(int from, int to, int point) =>
            Vector2.Cross(corners[to] - corners[from], corners[point] - corners[from]);
    }
}
