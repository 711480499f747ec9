namespace Whirran.Content.Arenas;

/// <summary>The plan of an arena, in world x and z. Colliders and scenery are both made from it.</summary>
internal sealed class ArenaLayout
{
    /// <summary>The floor reaches this far from the origin along both axes.</summary>
    public const float Reach = 28;

    public ArenaLayout() => Art = new ArenaArt(this);

    public required string Id { get; init; }

    public required ArenaTheme Theme { get; init; }

    public required Wall[] Walls { get; init; }

    /// <summary>Walls that stand in map state 0 and are gone in state 1.</summary>
    public Wall[] Gates { get; init; } = [];

    public required Post[] Posts { get; init; }

    public required Blot[] Lakes { get; init; }

    public required Bush[] Bushes { get; init; }

    /// <summary>Worn ground. It only guides the eye.</summary>
    public required Blot[] Paths { get; init; }

    public required Vector2[] SpawnPoints { get; init; }

    public required Vector2[] SkillPoints { get; init; }

    /// <summary>The four walls whose inner faces bound the floor.</summary>
    public Wall[] Border
    {
        get
        {
            var style = Theme.Border;
            float at = Reach + style.Thickness / 2;
            return
            [
                new(style, -at, at, at, at), new(style, -at, -at, at, -at),
                new(style, -at, -at, -at, at), new(style, at, -at, at, at),
            ];
        }
    }

    public ArenaArt Art { get; }

    /// <summary>How far a point lies beyond the floor; negative on it.</summary>
    public static float Beyond(Vector2 point) => Math.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) - Reach;

    /// <summary>The distance to the nearest wall, gate, post or lake, or to the floor's edge.</summary>
    public float Clearance(Vector2 point)
    {
        float nearest = -Beyond(point);
        foreach (var wall in Walls.Concat(Gates))
            nearest = Math.Min(nearest, wall.DistanceTo(point));
        foreach (var post in Posts)
            nearest = Math.Min(nearest, Vector2.Distance(post.Center, point) - post.Radius);
        foreach (var lake in Lakes)
            nearest = Math.Min(nearest, lake.DistanceTo(point));
        return nearest;
    }

    /// <summary>Whether that much plain floor lies round the point: no obstacle, bush or path.</summary>
    public bool IsBare(Vector2 point, float margin) =>
        Beyond(point) < 0
        && Clearance(point) > margin
        && Array.TrueForAll(Bushes, bush => bush.DistanceTo(point) > margin)
        && Array.TrueForAll(Paths, path => path.DistanceTo(point) > margin);
}
