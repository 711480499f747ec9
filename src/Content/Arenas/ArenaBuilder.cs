/*
 * Builds what an arena needs for play: colliders, walkable area, light, bushes and named marker
 * points. Ground makes the root object and hangs the results of Parts under it, while Gate makes
 * one gate at a time and leaves it to the caller to place. Wall, post and lake objects here only
 * collide; their look comes from layout.Art. Grass and gates change during play, so they carry
 * meshes of their own and a VisualStates, in which state 0 means standing grass or a closed gate.
 */
using static Whirran.Content.Arenas.ArenaLayout;
using static Zorvik.GameConst;

namespace Whirran.Content.Arenas;

/// <summary>Turns a layout into the objects of an arena, for a match or for training.</summary>
internal static class ArenaBuilder
{
    // Taller and deeper than what is drawn, so that nothing tumbles over a wall or slips through the border.
    private const float ColliderHeight = 6;
    private const float BorderDepth = 6;
    /// <summary>
    /// Raised above the ground, a lake's sphere meets it in a slightly smaller circle: radius 2
    /// leaves the root of 4 - 0.25, about 1.94.
    /// </summary>
    private const float LakeCenterHeight = 0.5f;
    private const float GrassHeight = 2.4f;
    private const float RegrowSeconds = 0.4f;

    // Wider than a fighter's body, so that its big head stays out of the walls.
    private const float FighterRadius = 0.8f;

    private static readonly Vector3 Sprouting = new(0.8f, 0.2f, 0.8f);

    public static NavSurface Surface() =>
        new() { Area = new Rect(new Vector2(-Reach), new Vector2(Reach)), AgentRadius = FighterRadius };

    public static Lighting Sun(ArenaLayout layout) => new()
    {
        SunDirection = new Vector3(0.5f, -0.8f, 0.34f),
        Key = layout.Theme.Sunlight,
        Shade = layout.Theme.Shade,
        ShadowArea = new Bounds(new Vector3(-42, 0, -36), new Vector3(42, 3, 42)),
    };

    /// <summary>An arena without its gates and weather, which only a match has.</summary>
    public static SceneObject Ground(ArenaLayout layout, Component anchor, NavSurface surface, Lighting sun) =>
        new SceneObject(layout.Id, anchor, surface).Holding(new SceneObject("Sun", sun)).Holding(Parts(layout));

    /// <summary>The switch on a new gate's object. Opened, the gate stops blocking at once and sinks away.</summary>
    public static VisualStates Gate(Wall wall, ArenaTheme theme)
    {
        const float SinkSeconds = 0.8f, SinkDepth = 2.2f;
        var solid = Solid(wall, theme);
        var look = new SceneObject("Look", new MeshRenderer(ArenaArt.Loose(wall)));
        var states = new VisualStates([solid], [])
        {
            Switched = (state, forced) =>
            {
                // A sink still under way would go on pulling the look down after the reset below.
                look.Transform.KillTweens();
                // Closed, the look is shown at rest. Forced open, it is hidden at once; otherwise
                // it stays visible, sinks 2.2 units in 0.8 seconds and is hidden only then.
                look.At(Vector3.Zero).SetActive(state == 0 || !forced);
                if (state != 0 && !forced)
                    look.Transform.MoveLocalYTo(-SinkDepth, SinkSeconds).OnComplete(() => look.SetActive(false));
            },
        };
        // The new object isn't returned, because the caller reaches it through the Object of the
        // states.
        new SceneObject("Gate", states).Holding(solid, look);
        return states;
    }

    private static IEnumerable<SceneObject> Parts(ArenaLayout layout) =>
    [
        layout.Art.Build(),
        new SceneObject("Walls")
            .Holding(Enumerable.Range(0, 4).Select(side => Border(side * 90, layout.Theme)))
            .Holding(layout.Walls.Select(wall => Solid(wall, layout.Theme)))
            .Holding(layout.Posts.Select(post => Solid(post, layout.Theme))),
        new SceneObject("Lakes").Holding(layout.Lakes.SelectMany(lake => lake.Discs).Select(Water)),
        new SceneObject("Bushes").Holding(layout.Bushes.Select(bush =>
            new SceneObject("Bush", new InteractableGrassGroup { GrassTemplate = () => Tuft(default, layout.Theme) })
                .Holding(bush.Tufts.Select(at => Tuft(at, layout.Theme))))),
        new SceneObject(ArenaMarks.Sides).Holding(
            new SceneObject("Left").At(-Reach, 0, 0), new SceneObject("Right").At(Reach, 0, 0),
            new SceneObject("Top").At(0, 0, Reach), new SceneObject("Bottom").At(0, 0, -Reach)),
        Points(ArenaMarks.SpawnPoints, layout.SpawnPoints),
        Points(ArenaMarks.SkillPoints, layout.SkillPoints),
    ];

    private static SceneObject Points(string name, Vector2[] points) =>
        new SceneObject(name).Holding(points.Select(at => new SceneObject("Point").At(at.OnGround())));

    /// <summary>
    /// The centre lies half a depth outside Reach, so the inner face stands exactly on the floor's
    /// edge and the box runs from Reach to Reach + 6. Its length adds a depth at both ends, so that
    /// neighbouring sides overlap and close the corners.
    /// </summary>
    private static SceneObject Border(float heading, ArenaTheme theme) =>
        Block(new BoxCollider { Size = new Vector3(2 * (Reach + BorderDepth), ColliderHeight, BorderDepth) }, theme)
            .At(Vector3.FromHeading(heading) * (Reach + BorderDepth / 2)).Turned(yaw: heading);

    private static SceneObject Solid(Wall wall, ArenaTheme theme) =>
        Block(new BoxCollider { Size = new Vector3(wall.Length, ColliderHeight, wall.Style.Thickness) }, theme)
            .At(wall.Center.OnGround()).Turned(yaw: wall.Yaw);

    /// <summary>
    /// The two extra radii make up for the round caps: a post of radius 1 is 8 high, of which the
    /// middle 6 are straight.
    /// </summary>
    private static SceneObject Solid(Post post, ArenaTheme theme) =>
        Block(new CapsuleCollider { Radius = post.Radius, Height = ColliderHeight + 2 * post.Radius }, theme)
            .At(post.Center.OnGround());

    private static SceneObject Block(Collider collider, ArenaTheme theme) =>
        new SceneObject("Wall", collider, new InteractableWall { WallParticleType = theme.ParticleType })
            .OnLayer(LayerDefine.LEnviromentBlock).Tagged(ObstacleTags.Block);

    private static SceneObject Water((Vector2 Center, float Radius) disc) =>
        new SceneObject("Lake", new SphereCollider { Radius = disc.Radius, IsTrigger = true, BlocksWalking = true })
            .At(disc.Center.OnGround(LakeCenterHeight))
            .OnLayer(LayerDefine.LEnviromentDefault).Tagged(ObstacleTags.Lake);

    /// <summary>
    /// The blades hang on a child object, so that turning and scaling them leaves the trigger box
    /// alone. The turn depends only on the position and stays within 24 degrees either way.
    /// </summary>
    private static SceneObject Tuft(Vector2 at, ArenaTheme theme)
    {
        var blades = new MeshRenderer(theme.Grass.Standing) { CastsShadow = false };

        // Neighbours differ by a slight turn, which needs no dice.
        var look = new SceneObject("Blades", blades).Turned(yaw: 24 * MathF.Sin(at.X * 5 + at.Y * 9));
        var size = new Vector3(Bush.TuftSize, GrassHeight, Bush.TuftSize);
        // The centre is lifted by half the height, so the box stands on the ground and reaches up
        // to 2.4.
        var cover = new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * GrassHeight / 2 };
        var states = new VisualStates
        {
            Switched = (state, forced) =>
            {
                // The mesh changes at once in either direction. Only an unforced return to state 0
                // while the game is drawn also grows the blades, from a fifth of their height,
                // with OutBack overshooting full size a little before settling.
                blades.Mesh = state == 0 ? theme.Grass.Standing : theme.Grass.Cut;
                if (state == 0 && !forced && App.IsDrawn)
                    look.Scaled(Sprouting).Transform.ScaleTo(Vector3.One, RegrowSeconds).Eased(Ease.OutBack);
            },
        };
        var grass = new InteractableGrass { mCollider = cover, GrassParticleType = theme.ParticleType };
        return new SceneObject("Grass", cover, states, grass)
            .At(at.OnGround()).OnLayer(LayerDefine.LEnviromentInteract).Holding(look);
    }
}
