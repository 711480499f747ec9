namespace Whirran.Engine.Navigation;

/// <summary>
/// Keeps its object on the navigation mesh and walks it to a destination, without ever turning it. Writing the
/// object's position warps the agent to the nearest place on the mesh. A disabled agent does nothing.
/// </summary>
public sealed partial class NavAgent : Component
{
    // A destination that creeps, as a followed fighter does, needs no new search until it has come this far.
    private const float ReplanDistance = 0.5f;

    private readonly List<Vector2> corners = [];
    private NavWorld world = null!;
    private NavMesh? mesh;
    private NavPoint place;
    private NavPoint plannedGoal;
    private Vector2 wantedGoal;
    private Vector3 leftAt;
    private Vector2 velocity;
    private int nextCorner;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether this agent steers round others on its way, and they round it.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>Halts the agent and keeps its path for later. Direct moves still work.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Of the walk along the path; direct moves are not part of it.</summary>
    public Vector3 Velocity
    {
        get => velocity.OnGround();
        set => velocity = value.XZ;
    }

    /// <summary>True from being sent somewhere until arriving there.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>The reachable place nearest to the point last asked for; without a path, where the agent is.</summary>
    public Vector3 Destination
    {
        get => HasPath ? corners[^1].OnGround(Transform.Position.Y) : Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = nextCorner; i < corners.Count; i++)
                distance += Vector2.Distance(i == nextCorner ? place.Position : corners[i - 1], corners[i]);
            return distance;
        }
    }

    /// <summary>Plans the way at once.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsRunning)
            return;

        Settle();
        wantedGoal = point.XZ;
        var goal = ReachableGoal();
        if (HasPath && goal.Triangle == plannedGoal.Triangle
            && Vector2.Distance(goal.Position, plannedGoal.Position) < ReplanDistance)
            corners[^1] = goal.Position;
        else
            Plan(goal);
    }

    public void ClearPath() => corners.Clear();

    /// <summary>Moves the agent at once, sliding along the mesh's edge.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning || offset.XZ == default)
            return;

        Settle();
        StandAt(world.Mesh.Slide(place, offset.XZ));
    }

    /// <summary>Catches up with a position written from outside and with a rebuilt mesh.</summary>
    internal NavPoint Settle()
    {
        if (mesh != world.Mesh || Transform.Position != leftAt)
        {
            mesh = world.Mesh;
            StandAt(mesh.Nearest(Transform.Position.XZ));
            Transform.ForgetMotion();
            if (HasPath)
                Plan(ReachableGoal());
        }

        return place;
    }

    protected override void OnEnable()
    {
        Transform.Interpolates = true;
        world = Runtime.State<NavWorld>();
        world.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        world.Agents.Remove(this);
        ClearPath();
        (mesh, velocity, IsStopped) = (null, default, false);
    }

    private NavPoint ReachableGoal() => world.Mesh.Nearest(wantedGoal, world.Mesh.IslandOf(place));

    private void Plan(NavPoint goal)
    {
        plannedGoal = goal;
        world.Paths.Find(place, goal, corners);
        nextCorner = Math.Min(1, corners.Count - 1);
    }

    private void StandAt(NavPoint point)
    {
        place = point;
        Transform.Position = point.Position.OnGround(Transform.Position.Y);
        leftAt = Transform.Position;
    }
}
