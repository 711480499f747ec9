using SkiaSharp;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>
/// What is seen of an arena: one layer of painted ground tiles, and the props merged into chunks that can be culled.
/// Nothing is placed, modelled or painted until it is drawn.
/// </summary>
internal sealed class ArenaArt
{
    private const float ChunkSize = 10;
    private const float FloorTexelsPerUnit = 26;
    private const float OuterTexelsPerUnit = 15;

    // Tiles are painted a little past their edges, so that filtering leaves no seam.
    private const float Gutter = 0.25f;

    private static readonly float[] TileEdgesX = [-65, -30, 0, 30, 65];
    private static readonly float[] TileEdgesZ = [-42, -30, 0, 30, 48];

    // The camera always looks north and down, and the sun stands behind it.
    private static readonly Vector3 Unseen = new Vector3(0.1f, -0.75f, 0.65f).Normalized;

    private readonly ArenaLayout layout;
    private readonly (Mesh Mesh, Material Material)[] tiles;
    private readonly (Vector2 Center, Mesh Mesh)[] chunks;
    private Lazy<Dressing> dressing = null!;
    private Lazy<SKPicture> ground = null!;

    public ArenaArt(ArenaLayout layout)
    {
        this.layout = layout;
        Forget();
        tiles = [.. Cells(TileEdgesX, TileEdgesZ).Select(Tile)];
        chunks = [.. Cells(Cuts(Extent.Min.X, Extent.Max.X), Cuts(Extent.Min.Y, Extent.Max.Y)).Select(Chunk)];
    }

    /// <summary>As far as a very wide window sees from the floor's edge.</summary>
    public static Rect Extent => new(new(TileEdgesX[0], TileEdgesZ[0]), new(TileEdgesX[^1], TileEdgesZ[^1]));

    /// <summary>A wall as a mesh of its own, for one that comes and goes.</summary>
    public static Mesh Loose(Wall wall) => Model(() =>
    {
        var sections = new Dressing();
        sections.Build(wall);
        return Group(sections.Placements.Select(section => section.ToShape(origin: default)));
    });

    /// <summary>Scenery whose meshes, placements and painted ground are made afresh for each match in it.</summary>
    public SceneObject Build() => new SceneObject("Scenery", new Forgetting(Forget))
        .Holding(tiles.Select(tile =>
            new SceneObject("Ground", new MeshRenderer(tile.Mesh, tile.Material) { CastsShadow = false })))
        .Holding(chunks.Select(chunk =>
            new SceneObject("Props", new MeshRenderer(chunk.Mesh) { IsStill = true }).At(chunk.Center.OnGround())));

    // A tile that is still being painted keeps the old picture alive, and the collector disposes of it afterwards.
    private void Forget()
    {
        dressing = new(() => layout.Theme.Dress(layout));
        ground = new(() => GroundBrush.Record(brush => layout.Theme.Paint(brush, layout, dressing.Value)));
    }

    private static float[] Cuts(float from, float to) =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling((to - from) / ChunkSize) + 1).Select(i => from + i * ChunkSize)];

    private static IEnumerable<Rect> Cells(float[] xs, float[] zs) =>
        from z in zs.Zip(zs.Skip(1))
        from x in xs.Zip(xs.Skip(1))
        select new Rect(new(x.First, z.First), new(x.Second, z.Second));

    private static Mesh Scenery(Func<Models.Kit.Shape> model) =>
        new(() => model().ToData()) { Retention = Retention.ForScene };

    private (Vector2, Mesh) Chunk(Rect area) => (area.Center, Scenery(
        () => Group(dressing.Value.Placements
                .Where(one => area.Contains(one.At) && one.At.X < area.Max.X && one.At.Y < area.Max.Y)
                .Select(one => one.ToShape(area.Center)))
            .Without((center, normal) => center.Y < 0.01f || Vector3.Dot(normal, Unseen) > 0.6f)));

    private (Mesh, Material) Tile(Rect area)
    {
        var (min, max) = area;
        var topLeft = new Vector2(min.X - Gutter, max.Y + Gutter);
        var span = (area.Size + new Vector2(2 * Gutter)) * new Vector2(1, -1);
        float density = ArenaLayout.Beyond(area.Center) < 0 ? FloorTexelsPerUnit : OuterTexelsPerUnit;
        var texels = Vector2.Round(Vector2.Abs(span) * density / 4) * 4;
        var texture = new PaintedTexture((int)texels.X, (int)texels.Y, canvas =>
        {
            canvas.Scale(texels.X / span.X, texels.Y / span.Y);
            canvas.Translate(-topLeft.X, -topLeft.Y);
            canvas.DrawPicture(ground.Value);
        })
        { HasMipmaps = false, IsPacked = true, Retention = Retention.WhileUsed };
        var mesh = Scenery(() => Flat((min.X, min.Y), (max.X, min.Y), (max.X, max.Y), (min.X, max.Y))
            .Mapped(point => (point.XZ - topLeft) / span));
        return (mesh, new Material { Texture = texture });
    }
}
