namespace Whirran.Engine.Navigation;

/// <summary>The flat ground on which an agent's centre may be, as triangles that know their neighbours.</summary>
internal sealed class NavMesh
{
    public const int AnyIsland = -1;

    private const int Sides = 3;
    private const float OpenGroundReach = 10_000;

    // Shorter than any obstacle is thick, so that no stride ends nearer to its far side.
    private const float LongestStride = 0.2f;
    private const float Slack = 1e-3f;

    private readonly NavEdge[] edges;
    private readonly int[] islands;
    private readonly int[] borders;
    private readonly TriangleGrid grid;
    private readonly List<int> nearby = [];

    /// <param name="corners">Three for each triangle, anticlockwise; neighbours share theirs exactly.</param>
    /// <param name="islands">For each triangle, the connected piece of ground that it belongs to.</param>
    public NavMesh(Vector2[] corners, int[] islands)
    {
        this.islands = islands;
        edges = [.. corners.Select((from, i) => new NavEdge(from, corners[i - i % Sides + (i + 1) % Sides]))];
        Dictionary<(Vector2, Vector2), int> owners = [];
        for (int i = 0; i < edges.Length; i++)
            owners[(edges[i].From, edges[i].To)] = i / Sides;
        foreach (ref var edge in edges.AsSpan())
            edge = edge with { Neighbour = owners.GetValueOrDefault((edge.To, edge.From), NavEdge.Nothing) };
        borders = [.. Enumerable.Range(0, edges.Length).Where(i => edges[i].IsBorder)];
        grid = new TriangleGrid(corners);
    }

    public int TriangleCount => islands.Length;

    /// <summary>Ground without obstacles, for as long as no surface has been built.</summary>
    public static NavMesh Open() =>
        new([new(-OpenGroundReach), new(3 * OpenGroundReach, -OpenGroundReach),
            new(-OpenGroundReach, 3 * OpenGroundReach)], [0]);

    public ReadOnlySpan<NavEdge> EdgesOf(int triangle) => edges.AsSpan(triangle * Sides, Sides);

    public int IslandOf(NavPoint point) => islands[point.Triangle];

    public NavPoint Nearest(Vector2 position, int island = AnyIsland)
    {
        foreach (int triangle in grid.Around(position))
        {
            if (IsOn(island, triangle) && Contains(triangle, position))
                return new NavPoint(position, triangle);
        }

        var nearest = new NavPoint(edges[0].From, 0);
        float least = float.PositiveInfinity;
        foreach (int border in borders)
        {
            var point = edges[border].Nearest(position);
            float distance = Vector2.DistanceSquared(point, position);
            if (distance < least && IsOn(island, border / Sides))
                (nearest, least) = (new NavPoint(point, border / Sides), distance);
        }

        return nearest;
    }

    /// <summary>Moves over the mesh, sliding along its border where that is in the way.</summary>
    public NavPoint Slide(NavPoint start, Vector2 offset)
    {
        if (Contains(start.Triangle, start.Position + offset))
            return start with { Position = start.Position + offset };

        int strides = (int)MathF.Ceiling(offset.Length() / LongestStride);
        for (int i = 0; i < strides; i++)
            start = Stride(start, offset / strides);
        return start;
    }

    // Spreads over the triangles within reach, and ends at the target or at the border point nearest to it.
    private NavPoint Stride(NavPoint start, Vector2 offset)
    {
        var target = start.Position + offset;
        float reach = offset.Length() + Slack;
        var best = start;
        float least = offset.LengthSquared();
        nearby.Clear();
        nearby.Add(start.Triangle);
        for (int i = 0; i < nearby.Count; i++)
        {
            if (Contains(nearby[i], target))
                return new NavPoint(target, nearby[i]);

            foreach (var edge in EdgesOf(nearby[i]))
            {
                var point = edge.Nearest(target);
                float distance = Vector2.DistanceSquared(point, target);
                if (edge.IsBorder && distance < least)
                    (best, least) = (new NavPoint(point, nearby[i]), distance);
                else if (!edge.IsBorder && distance <= reach * reach && !nearby.Contains(edge.Neighbour))
                    nearby.Add(edge.Neighbour);
            }
        }

        return best;
    }

    private bool IsOn(int island, int triangle) => island == AnyIsland || islands[triangle] == island;

    private bool Contains(int triangle, Vector2 point)
    {
        foreach (var edge in EdgesOf(triangle))
        {
            // Rounding must not open a crack between two neighbours.
            if (!(edge.SideOf(point) >= (edge.IsBorder ? 0 : -Slack / 10)))
                return false;
        }

        return true;
    }
}
