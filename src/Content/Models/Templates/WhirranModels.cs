using static Zorvik.GameConst;

namespace Whirran.Content.Models;

/// <summary>The whirran templates. Lengths in here are halved in flight.</summary>
public static class WhirranModels
{
    /// <summary>The scale of a body's weapon root; a whirran is a little smaller in the paw than in flight.</summary>
    internal const float HeldScale = 0.26f;

    /// <summary>The <see cref="Drag"/> lets a whirran coast on as far as it would fly in this time.</summary>
    internal const float CoastSeconds = 1 / (Drag - 1);

    private const float MeshScale = 2.2f;
    private const float FlightHeight = 1;
    private const float HitRadius = 1.5f;

    // Narrower than a fighter, so that a throw from right beside a wall starts outside it.
    private const float BounceRadius = 0.6f;

    private const float Drag = 14;

    private static readonly Material Polish = new() { Rim = 0.5f };

    public static IReadOnlyList<string> Ids { get; } = [.. WhirranDesign.All.Select(design => design.Id)];

    public static Template Projectile(string id) => () => Build(WhirranDesign.Find(id));

    private static SceneObject Build(WhirranDesign design)
    {
        var center = Vector3.Up * FlightHeight;
        var streak = new Trail { Emitting = false, Width = 1.7f, Lifetime = 0.28f };
        var whirran = new WhirranProjectileBehavior
        {
            HitCheck = new WhirranProjectileHitCheck(),
            MeshRoot = new SceneObject("MeshRoot").Transform,
            ListMaterialsRenderer = [Polish],
            ListWeaponByLevel = [.. design.Levels.Select((_, level) => Level(design, level))],
            ListParticleByLevel =
            [
                streak,
                new Trail { Emitting = false, Width = 0.5f, Lifetime = 0.3f, Color = design.Streak.Lighter(0.6f) },
            ],
        };
        var swirl = new SceneObject("Swirl", new MeshRenderer(design.Swirl, WhirranLooks.Glow) { CastsShadow = false })
            .Scaled(MeshScale).Inactive();
        whirran.MeshRoot.Object.Holding([
            .. whirran.ListWeaponByLevel,
            swirl,
            new SceneObject("Trails")
                .Holding(whirran.ListParticleByLevel.Select(trail => new SceneObject("Trail", trail))),
        ]);

        return new SceneObject(
                design.Id,
                new RigidBody { IsKinematic = true, Drag = Drag },
                new SphereCollider { Center = center, Radius = BounceRadius, Enabled = false },
                whirran,
                new WhirranLooks(whirran, design.Handle * MeshScale, swirl, streak))
            .OnLayer(LayerDefine.LProjectile)
            .Holding(
                whirran.MeshRoot.Object,
                new SceneObject("HitCheck", new SphereCollider { Radius = HitRadius, IsTrigger = true })
                    .With(whirran.HitCheck).At(center).OnLayer(LayerDefine.LProjectileHit));
    }

    // The level's own scale is the game's to set.
    private static SceneObject Level(WhirranDesign design, int level)
    {
        var mesh = new SceneObject("Mesh", new MeshRenderer(design.Levels[level], Polish)).Scaled(MeshScale);
        var holder = new SceneObject($"Level{level}");
        return level == 0 ? holder.Holding(mesh.With(new CloseUp(design.FineMesh))) : holder.Holding(mesh).Inactive();
    }
}
