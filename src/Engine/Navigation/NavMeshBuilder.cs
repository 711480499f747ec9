/*
 * Turns an outline and obstacle shapes into a triangulated NavMesh. Build shrinks the outline by
 * the agent's radius, grows the obstacles' footprints by as much and subtracts them, so that an
 * agent can then be treated as a point. Each remaining polygon of sufficient area becomes an
 * island, whose triangles carry its index. Coordinates are rounded to thousandths, and
 * neighbouring triangles must share exactly equal corners for NavMesh to link them.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Whirran.Engine.Navigation;

/// <summary>Cuts obstacles, grown by an agent's radius, out of an outline and triangulates what is left.</summary>
internal static class NavMeshBuilder
{
    /// <summary>
    /// Rounded corners become chords of 30 degrees each.
    /// </summary>
    private const int SegmentsPerQuarterTurn = 3;

    // A pocket between obstacles that is smaller than this would only trap whoever is put down near it.
    private const double SmallestIslandArea = 2;

    private static readonly PrecisionModel Thousandths = new(1000);
    private static readonly GeometryFactory Factory = new(Thousandths);

    public static NavMesh Build(IReadOnlyList<Vector2> outline, IEnumerable<Shape> obstacles, float agentRadius)
    {
        // A polygon's ring must be closed, so the first point is repeated at the end.
        var ground = Factory.CreatePolygon([.. outline.Append(outline[0]).Select(ToCoordinate)])
            .Buffer(-agentRadius, SegmentsPerQuarterTurn);
        var footprints = Factory.BuildGeometry(obstacles.Select(shape => Footprint(shape, agentRadius)).ToList());
        if (!footprints.IsEmpty)
        {
            // Overlapping footprints are merged first, since together they are no valid operand
            // for the overlay.
            var blocked = UnaryUnionNG.Union(footprints, Thousandths);
            ground = OverlayNG.Overlay(ground, blocked, SpatialFunction.Difference, Thousandths);
        }

        // Numbering follows the filter, so indices have no gaps: areas 5, 1 and 3 give island 0,
        // nothing and island 1.
        var triangles = PolygonExtracter.GetPolygons(ground)
            .Where(island => island.Area >= SmallestIslandArea)
            .SelectMany((island, index) => Triangulate(island).Select(corners => (Island: index, Corners: corners)))
            .ToList();
        if (triangles.Count == 0)
            throw new InvalidOperationException("The navigation surface has no ground left to walk on.");

        // The arrays run in step: three corners for each island entry.
        return new NavMesh([.. triangles.SelectMany(one => one.Corners)], [.. triangles.Select(one => one.Island)]);
    }

    private static Geometry Footprint(Shape shape, float agentRadius)
    {
        int[] signs = [-1, 1];
        // Dropping the height of the eight turned corners leaves a hull that is the core's shadow
        // on the ground; a core without size gives a point, which the buffer makes a twelve-sided
        // disc.
        var corners =
            from x in signs
            from y in signs
            from z in signs
            select ToCoordinate((shape.Center + shape.Rotation.Turn(shape.HalfCore * new Vector3(x, y, z))).XZ);
        return Factory.CreateMultiPointFromCoords([.. corners]).ConvexHull()
            .Buffer(shape.Radius + agentRadius, SegmentsPerQuarterTurn);
    }

    private static IEnumerable<Vector2[]> Triangulate(Geometry island) =>
        from triangle in new ConstrainedDelaunayTriangulator(island).GetTriangles()
        let a = ToVector(triangle.GetCoordinate(0))
        let b = ToVector(triangle.GetCoordinate(1))
        let c = ToVector(triangle.GetCoordinate(2))
        select new[] { a, c, b }; // The triangulator winds clockwise.

    private static Coordinate ToCoordinate(Vector2 point) =>
        new(Thousandths.MakePrecise(point.X), Thousandths.MakePrecise(point.Y));

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
