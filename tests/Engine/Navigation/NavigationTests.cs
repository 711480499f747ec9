/*
 * Checks pathfinding and agent movement by playing out small arenas in a launched game. A test
 * starts the game first, since the stage belongs to it, then places walls and zones, and only then
 * calls Surface, which builds the walkable mesh from what stands there. Agents join after that and
 * are watched while the game runs. The expected numbers fit an agent whose centre stays about 0.5
 * away from obstacles and from the arena's edge.
 */
using static Whirran.Tests.Engine.Physics.Props;

namespace Whirran.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    private const float Reach = 30;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_crowded_maze_every_agent_arrives_and_none_leaves_the_mesh(int seed)
    {
        using var game = new Launched();
        var random = new Random(seed);
        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
        Vector3 Anywhere() => new(Between(-Reach, Reach), 0, Between(-Reach, Reach));
        // Odd walls get a random turn and even ones stay square to the axes, as i % 2 multiplies
        // the angle by 1 or 0.
        for (int i = 0; i < 80; i++)
            Wall(Between(-Reach, Reach), Between(-Reach, Reach), Between(1, 7), 1, yaw: i % 2 * Between(0, 180));
        Surface();
        var agents = Enumerable.Range(0, 40).Select(_ => Agent(Anywhere())).ToList();
        var dasher = Agent(Anywhere());
        List<Collider> touched = [];

        for (int round = 0; round < 6; round++)
        {
            var meeting = Anywhere();
            foreach (var agent in agents)
            {
                (agent.Speed, agent.Acceleration) = (Between(4, 15), Between(8, 200));
                agent.SetDestination(round % 2 == 0 ? Anywhere() : meeting);
            }

            // Read back instead of kept from the request, because a destination off the mesh is
            // moved onto it; the gate test shows 20 becoming 9.
            var goals = agents.ConvertAll(agent => agent.Destination);
            game.RunUntil("all have arrived", () =>
            {
                dasher.Move(Anywhere() / 10);
                foreach (var position in agents.Append(dasher).Select(agent => agent.Transform.Position))
                {
                    // Slightly less than the 0.5 clearance, so rounding at a wall's face does not
                    // count as a touch.
                    Queries.Sphere(position, 0.45f, Queries.AllLayers, touched);
                    Assert.Empty(touched);
                    Assert.InRange(Math.Max(Math.Abs(position.X), Math.Abs(position.Z)), 0, Reach - 0.49f);
                }

                return agents.TrueForAll(agent => !agent.HasPath && agent.Velocity == default);
            }, timeoutSeconds: 40);
            Assert.All(agents, (agent, i) =>
                Assert.InRange(Vector3.Distance(goals[i], agent.Transform.Position), 0, 0.5f));
        }
    }

    /// <summary>
    /// The wall covers x from -3 to 3, and its near face at z 0.5 already stops the agent at z 0. X
    /// must gain its full 0.1 a step regardless. Past x 3.5, after some 35 steps, the other 65 are
    /// free to add about 6.5 to z.
    /// </summary>
    [Fact]
    public void A_direct_move_slides_along_a_wall_and_round_its_corner()
    {
        using var game = new Launched();
        Wall(0, 1, 6, 1);
        Surface();
        var agent = Agent(default);

        for (int step = 1; step <= 100; step++)
        {
            agent.Move(new Vector3(0.1f, 0, 0.1f));
            Assert.True(agent.Transform.Position.X >= step * 0.1f - 0.001f);
        }

        Assert.True(agent.Transform.Position.Z > 6);
    }

    [Fact]
    public void Paths_go_taut_round_lakes_and_a_rebuild_sends_agents_through_an_opened_gate()
    {
        using var game = new Launched();
        Zone("lake", 0, 0).Scaled(4).Require<Collider>().BlocksWalking = true;
        Zone("grass", 0, -5).Scaled(4);
        var gate = Wall(0, 10, 70, 1);
        var surface = Surface();
        List<Vector3> corners = [];
        var agent = Agent(new Vector3(20, 0, 0));

        // A straight line would be 14 long. Passing the lake at x 2.5 takes two legs of about 4.74
        // and one of 5, near 14.5, which leaves no room for a detour round the grass.
        Assert.True(NavQueries.FindPath(new(1, 0, -7), new(1, 0, 7), corners));
        Assert.Equal(14.4f, corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 0.1f);
        Assert.False(NavQueries.FindPath(new(1, 0, -7), new(1, 0, 20), corners));
        agent.SetDestination(new Vector3(20, 0, 20));
        Assert.Equal(9, agent.Destination.Z, 0.01f);

        // At speed 7 the agent cannot finish its 9 units in this second, so the gate opens while
        // it is under way.
        game.RunFor(1);
        gate.SetActive(false);
        surface.Build();
        game.RunUntil("it has arrived", () => !agent.HasPath);
        Assert.Equal(20, agent.Transform.Position.Z, 0.2f);

        // Put down inside the lake, the agent is moved to the nearest walkable edge.
        agent.Transform.Position = new Vector3(2, 0, 0);
        game.Step(2);
        Assert.Equal(2.5f, agent.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_without_touching_and_stop_at_their_distance()
    {
        using var game = new Launched();
        Surface();
        var (one, other) = (Agent(new Vector3(-8, 0, 0)), Agent(new Vector3(8, 0, 0)));
        // Its goal is x 8, so it has to stop near 6, while the other goes all the way.
        one.StoppingDistance = 2;
        (one.Destination, other.Destination) = (other.Transform.Position, one.Transform.Position);

        game.RunUntil("both have arrived", () =>
        {
            Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 0.95f);
            return !one.HasPath && !other.HasPath;
        });

        Assert.Equal(6, one.Transform.Position.X, 0.2f);
    }

    private static NavAgent Agent(Vector3 position) =>
        Stage.Add(new SceneObject("agent").At(position)).Add(new NavAgent { Speed = 7 });

    private static NavSurface Surface()
    {
        var surface = Stage.Add(new SceneObject("arena")).Add(new NavSurface { Area = new(new(-Reach), new(Reach)) });
        surface.Build();
        return surface;
    }
}
