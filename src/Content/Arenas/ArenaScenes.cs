/*
 * Registers one scene for each layout, and completes the ground from ArenaBuilder with gates,
 * weather and the EnviromentMap that ties them together.
 */
namespace Whirran.Content.Arenas;

/// <summary>The scenes that a match adds to its own, each named by its map's id.</summary>
public static class ArenaScenes
{
    public static void Define()
    {
        foreach (var layout in Layouts.All)
            Stage.Define(layout.Id, () => [Build(layout)]);
    }

    private static SceneObject Build(ArenaLayout layout)
    {
        // Made before the arena, because it becomes a component of the root, and the surface and
        // light it holds are the same instances that Ground puts into the scene.
        var map = new EnviromentMap
        {
            MapID = layout.Id,
            BgLoopSoundName = layout.Theme.Music,
            surface = ArenaBuilder.Surface(),
            CurLight = ArenaBuilder.Sun(layout),
            ListDynamicGroup = [.. layout.Gates.Select(gate => ArenaBuilder.Gate(gate, layout.Theme))],
        };
        var arena = ArenaBuilder.Ground(layout, map, map.surface, map.CurLight)
            .Holding(Ambience(layout))
            .Holding(map.ListDynamicGroup.Select(gate => gate.Object));
        // Has to follow Ground, since the points are looked up by name among the arena's children.
        map.ListSkillPosSpawn = ArenaMarks.Points(arena.Transform, ArenaMarks.SkillPoints);
        return arena;
    }

    private static IEnumerable<SceneObject> Ambience(ArenaLayout layout)
    {
        foreach (var (at, _, _) in layout.Lakes.SelectMany(lake => lake.Paces(2.5f)))
            yield return new SceneObject("Glints", new ParticleEmitter(Weather.Glints)).At(at.OnGround(0.3f));
        if (layout.Theme.Fall is { } fall)
            yield return new SceneObject("Weather", new Weather(), new ParticleEmitter(fall));
    }
}
