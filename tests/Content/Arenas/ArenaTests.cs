/*
 * Loads arena scenes into a launched game and checks their points and walls with navigation and
 * ray queries. Load first brings the map to the state a test asks for: 1 for open gates, 0 for the
 * shut pen.
 */
using Whirran.Content.Arenas;

namespace Whirran.Tests.Content.Arenas;

public sealed class ArenaTests
{
    private const int Rivals = 3;
    private const float NarrowestGap = 3;

    [Theory, ClassData(typeof(EveryMap))]
    public void Every_point_is_on_open_ground_and_reachable_once_the_gates_are_open(string id)
    {
        using var game = new Launched(start: ArenaScenes.Define);
        var map = Load(game, id, state: 1);

        // Fighters this wide get through only where the gaps are generous.
        map.surface!.AgentRadius = NarrowestGap / 2 - 0.05f;
        // The new radius counts only once the surface is built again. It is 3 / 2 - 0.05 = 1.45,
        // so a gap of 3 leaves 0.1 to spare.
        map.surface.Build();

        Assert.True(map.ListPosSpawn.Count >= 16);
        Assert.NotEmpty(map.ListSkillPosSpawn);
        Assert.All(map.ListPosSpawn.Concat(map.ListSkillPosSpawn).Select(point => point.Position), point =>
        {
            Assert.True(Vector3.Distance(NavQueries.Nearest(point), point) < 0.01f, "It is too near an obstacle.");
            Assert.True(NavQueries.FindPath(Vector3.Zero, point, []), "No way leads there.");
        });
    }

    [Fact]
    public void The_shut_pen_holds_the_lessons_rivals_and_every_throw()
    {
        using var game = new Launched(start: ArenaScenes.Define);
        var map = Load(game, "world_02", state: 0);

        var inside = map.ListPosSpawn.Where(point => NavQueries.FindPath(Vector3.Zero, point.Position, []));
        // Exactly the first three spawn points, in list order, may be reachable from the origin.
        Assert.Equal(map.ListPosSpawn.Take(Rivals), inside);
        // One ray for each heading from 0 to 359, starting half a unit above the origin; each must
        // meet the blocking layer within 16 units.
        Assert.All(Enumerable.Range(0, 360), heading => Assert.True(Queries.Ray(
            new Ray(Vector3.Up / 2, Vector3.FromHeading(heading)), 16, 1 << GameConst.LayerDefine.LEnviromentBlock,
            out _)));
    }

    private static EnviromentMap Load(Launched game, string id, int state)
    {
        Stage.Load(id, SceneLoadMode.Additive);
        game.RunUntil("the arena has loaded", () => Stage.Find<EnviromentMap>() != null);
        var map = EnviromentMap.Instance;
        map.Run(map.SetStateMap(state));
        game.Step();
        return map;
    }
}
