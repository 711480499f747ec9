/*
 * Returns a kept mesh when outline, obstacles and radius all equal those of an earlier request,
 * and otherwise builds and keeps one.
 */
namespace Whirran.Engine.Navigation;

/// <summary>Keeps the launch's latest meshes, since building one takes frames and the same arenas come back.</summary>
internal sealed class NavMeshShelf
{
    private const int Capacity = 8;

    private readonly List<(Vector2[] Outline, HashSet<Shape> Obstacles, float AgentRadius, NavMesh Mesh)> kept = [];

    public NavMesh MeshFor(Vector2[] outline, Shape[] obstacles, float agentRadius)
    {
        foreach (var one in kept)
        {
            // Outline points must match in order, but obstacles compare as a set.
            if (one.AgentRadius == agentRadius && one.Outline.SequenceEqual(outline)
                && one.Obstacles.SetEquals(obstacles))
            {
                return one.Mesh;
            }
        }

        // A hit does not move its entry, so the mesh built earliest goes first.
        if (kept.Count == Capacity)
            kept.RemoveAt(0);
        kept.Add((outline, [.. obstacles], agentRadius, NavMeshBuilder.Build(outline, obstacles, agentRadius)));
        return kept[^1].Mesh;
    }
}
