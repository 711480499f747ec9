namespace Whirran.Engine.Navigation;

/// <summary>Asks the navigation mesh for places and ways. The mesh is flat: answers keep the height asked at.</summary>
public static class NavQueries
{
    public static Vector3 Nearest(Vector3 point) =>
        Runtime.State<NavWorld>().Mesh.Nearest(point.XZ).Position.OnGround(point.Y);

    /// <summary>
    /// Replaces the corners with those of the way between the places nearest to the two points, both ends included.
    /// False, and no corners, when no way joins them.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var world = Runtime.State<NavWorld>();
        var (start, goal) = (world.Mesh.Nearest(from.XZ), world.Mesh.Nearest(to.XZ));
        if (world.Mesh.IslandOf(start) != world.Mesh.IslandOf(goal))
            return false;

        world.Paths.Find(start, goal, world.Corners);
        foreach (var corner in world.Corners)
            corners.Add(corner.OnGround(from.Y));
        return true;
    }
}
