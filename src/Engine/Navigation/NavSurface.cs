namespace Whirran.Engine.Navigation;

/// <summary>An arena's walkable ground. Agents walk on the surface built last, until it is destroyed.</summary>
public sealed class NavSurface : Component
{
    // Scenery wholly outside these heights is floor, or is walked under.
    private const float StepHeight = 0.1f;
    private const float Headroom = 2;

    /// <summary>The ground in world x and z.</summary>
    public Rect Area { get; set; }

    /// <summary>How far agents' centres keep from obstacles and from the rim.</summary>
    public float AgentRadius { get; set; } = 0.5f;

    /// <summary>Builds the mesh round the colliders that run now. Agents keep their places and destinations.</summary>
    public void Build()
    {
        Vector2[] outline = [Area.Min, new(Area.Max.X, Area.Min.Y), Area.Max, new(Area.Min.X, Area.Max.Y)];
        var obstacles = Runtime.State<PhysicsWorld>().Colliders.ToArray().Where(IsObstacle).Select(one => one.Shape);
        var mesh = Runtime.State<NavMeshShelf>().MeshFor(outline, [.. obstacles], AgentRadius);
        Runtime.State<NavWorld>().Use(this, mesh);
    }

    protected override void OnDestroy()
    {
        var world = Runtime.State<NavWorld>();
        if (world.Surface == this)
            world.Use(null, NavMesh.Open());
    }

    private static bool IsObstacle(Collider collider) =>
        collider.BlocksWalking || (collider.IsScenery && collider.Bounds is { Max.Y: > StepHeight, Min.Y: < Headroom });
}
