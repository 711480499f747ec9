/*
 * Holds the current mesh with its path finder and steps the agents over it. Tick settles all
 * agents before any walks, so each steers by positions from the start of the step, whatever its
 * place in the list.
 */
using System.Runtime.InteropServices;

namespace Whirran.Engine.Navigation;

/// <summary>The launch's navigation mesh and the agents that walk on it.</summary>
internal sealed class NavWorld : IFrameSystem
{
    private readonly List<Bystander> crowd = [];

    public NavWorld() => Paths = new PathFinder(Mesh);

    public FramePhase Phase => FramePhase.Navigation;

    public NavSurface? Surface { get; private set; }

    public NavMesh Mesh { get; private set; } = NavMesh.Open();

    public PathFinder Paths { get; private set; }

    public List<NavAgent> Agents { get; } = [];

    /// <summary>Scratch space for a path that is only passed on.</summary>
    public List<Vector2> Corners { get; } = [];

    /// <summary>
    /// A path finder belongs to one mesh, so both change together; agents notice the new mesh in
    /// Settle and replan.
    /// </summary>
    public void Use(NavSurface? surface, NavMesh mesh) => (Surface, Mesh, Paths) = (surface, mesh, new(mesh));

    public void Tick()
    {
        crowd.Clear();
        foreach (var agent in Agents)
        {
            var position = agent.Settle().Position;
            if (agent.Avoids)
                crowd.Add(new Bystander(agent, position, agent.Radius));
        }

        foreach (var agent in Agents)
            agent.Walk(CollectionsMarshal.AsSpan(crowd));
    }
}
