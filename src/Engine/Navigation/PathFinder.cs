namespace Whirran.Engine.Navigation;

/// <summary>Searches a mesh for a chain of triangles with A*, then pulls the way through them taut.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<NavEdge> gates = [];
    private int search;

    /// <summary>Fills in the corners, from the start to the goal, which must be on the same island.</summary>
    public void Find(NavPoint start, NavPoint goal, List<Vector2> corners)
    {
        gates.Clear();
        gates.Add(new NavEdge(goal.Position, goal.Position));
        if (Search(start, goal))
        {
            for (int triangle = goal.Triangle; triangle != start.Triangle; triangle = visits[triangle].Previous)
                gates.Add(visits[triangle].Gate);
        }

        gates.Reverse();
        corners.Clear();
        corners.Add(start.Position);
        for (int gate = 0; gate < gates.Count; gate++)
        {
            var corner = NextCorner(corners[^1], ref gate);
            if (corner != corners[^1])
                corners.Add(corner);
        }
    }

    private bool Search(NavPoint start, NavPoint goal)
    {
        search++;
        frontier.Clear();
        frontier.Enqueue(start.Triangle, 0);
        visits[start.Triangle] = new Visit(search, start.Position, 0, start.Triangle, default);
        while (frontier.TryDequeue(out int triangle, out _))
        {
            if (triangle == goal.Triangle)
                return true;

            ref var here = ref visits[triangle];
            if (here.IsSettled)
                continue;

            here.IsSettled = true;
            foreach (var edge in mesh.EdgesOf(triangle))
            {
                if (!edge.IsBorder)
                    Reach(edge, triangle, goal.Position);
            }
        }

        return false;
    }

    private void Reach(NavEdge gate, int from, Vector2 goal)
    {
        ref var there = ref visits[gate.Neighbour];
        bool isKnown = there.Search == search;
        if (isKnown && there.IsSettled)
            return;

        var entry = gate.Crossing(visits[from].Entry, goal);
        float walked = visits[from].Walked + Vector2.Distance(visits[from].Entry, entry);
        float estimate = walked + Vector2.Distance(entry, goal);
        if (isKnown && estimate >= there.Walked + Vector2.Distance(there.Entry, goal))
            return;

        there = new Visit(search, entry, walked, from, gate);
        frontier.Enqueue(gate.Neighbour, estimate);
    }

    /// <summary>
    /// Narrows the view from the apex gate by gate until one side crosses the other; the post that it crosses is the
    /// next corner, and <paramref name="gate"/> is left at that post's gate.
    /// </summary>
    private Vector2 NextCorner(Vector2 apex, ref int gate)
    {
        var (left, right) = (new NavEdge(apex, apex), new NavEdge(apex, apex));
        int leftGate = gate, rightGate = gate;
        for (int i = gate; i < gates.Count; i++)
        {
            var (rightPost, leftPost, _) = gates[i];

            // A gate that the apex itself stands in hides nothing.
            if (left.To == apex && i < gates.Count - 1 && (gates[i].Nearest(apex) - apex).LengthSquared() < 1e-6f)
                continue;

            if (left.SideOf(rightPost) > 0)
            {
                gate = leftGate;
                return left.To;
            }

            if (right.SideOf(leftPost) < 0)
            {
                gate = rightGate;
                return right.To;
            }

            if (right.SideOf(rightPost) >= 0)
                (right, rightGate) = (new NavEdge(apex, rightPost), i);
            if (left.SideOf(leftPost) <= 0)
                (left, leftGate) = (new NavEdge(apex, leftPost), i);
        }

        gate = gates.Count;
        return gates[^1].To;
    }

    private record struct Visit(int Search, Vector2 Entry, float Walked, int Previous, NavEdge Gate)
    {
        public bool IsSettled { get; set; }
    }
}
