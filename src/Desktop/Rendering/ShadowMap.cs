using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>
/// The world's depth as the sun sees it. Still scenery is drawn once and kept; each frame only the patch that moving
/// things covered is restored from that, and those in view are drawn again.
/// </summary>
internal sealed class ShadowMap(GL gl, DriverLedger ledger, MeshPainter painter, int side) : IDisposable
{
    // An area that follows what casts grows in steps, so that the scenery is seldom drawn again.
    private const float AreaStep = 4;
    private const float LiftInTexels = 1.5f;
    private const int UnseenTrianglesPerFrame = 8000;

    private readonly DepthMap scenery = new(gl, ledger, side);

    // Made last, so that it is the one left bound for the shaders to read.
    private readonly DepthMap everything = new(gl, ledger, side);
    private Matrix4x4 worldToClip;
    private Matrix4x4 worldToMap;
    private Rect? trodden;
    private int? sceneryStamp;
    private int sceneryDrawn;
    private float lift;

    public int Side => side;

    public bool IsSoft { get; set; }

    private Rect Whole => new(Vector2.Zero, new Vector2(side));

    /// <param name="isSeen">While the world is hidden, the scenery is spread over several frames.</param>
    public void Update(ReadOnlySpan<PosedMesh> meshes, Camera camera, Lighting lighting, bool isSeen)
    {
        var sun = lighting.SunDirection.Normalized;
        var area = lighting.ShadowArea ?? AreaAround(meshes, camera);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(IsSoft ? 2 : 1, 4);

        int stamp = HashCode.Combine(sun, area, StampOfScenery(meshes, camera));
        if (stamp != sceneryStamp)
        {
            sceneryStamp = stamp;
            Aim(sun, area);
            scenery.BindForDrawing();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            sceneryDrawn = 0;
            trodden = Whole;
        }

        DrawScenery(meshes, camera, isSeen ? int.MaxValue : UnseenTrianglesPerFrame);
        if (trodden is { } patch)
            scenery.CopyTo(everything, patch);
        DrawMovers(meshes, camera, sun, area.Min.Y);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Describe(ShaderProgram shader)
    {
        shader.Set("shadowMap", DepthMap.TextureUnit);
        shader.Set("worldToShadow", worldToMap);
        shader.Set("shadowTexel", 1f / side);
        shader.Set("shadowLift", lift);
    }

    public void Dispose()
    {
        scenery.Dispose();
        everything.Dispose();
    }

    private static bool Casts(PosedMesh mesh, Camera camera) =>
        mesh.Source.CastsShadow && !mesh.IsSeeThrough && camera.Draws(mesh.Source.Object);

    /// <summary>Around the still casters, or around the moving ones in a scene that has no others.</summary>
    private static Bounds AreaAround(ReadOnlySpan<PosedMesh> meshes, Camera camera)
    {
        Bounds? still = null, moving = null;
        foreach (var mesh in meshes)
        {
            ref var area = ref mesh.Source.IsStill ? ref still : ref moving;
            if (Casts(mesh, camera))
                area = area?.Including(mesh.Bounds) ?? mesh.Bounds;
        }

        var (min, max) = still ?? moving ?? default;
        return new Bounds(
            (Vector3.Round(min / AreaStep) - Vector3.One) * AreaStep,
            (Vector3.Round(max / AreaStep) + Vector3.One) * AreaStep);
    }

    private static int StampOfScenery(ReadOnlySpan<PosedMesh> meshes, Camera camera)
    {
        int stamp = 0;
        foreach (var mesh in meshes)
        {
            if (mesh.Source.IsStill && Casts(mesh, camera))
                stamp = HashCode.Combine(stamp, mesh.Source, mesh.Mesh, mesh.Source.Transform.Version);
        }

        return stamp;
    }

    private void Aim(Vector3 sun, Bounds area)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, Vector3.UnitZ);
        var (min, max) = area.Transformed(view);

        // Extra depth takes in tall casters and low ground that the area leaves out.
        float depth = max.Z - min.Z;
        worldToClip = view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, max.X, min.Y, max.Y, min.Z - depth, max.Z + depth) * Viewpoint.WidenDepth;
        float inner = 0.5f * (side - 2) / side;
        worldToMap = worldToClip * Matrix4x4.CreateScale(inner, inner, 0.5f) with { Translation = new Vector3(0.5f) };
        lift = LiftInTexels * Math.Max(max.X - min.X, max.Y - min.Y) / side;
    }

    private void DrawScenery(ReadOnlySpan<PosedMesh> meshes, Camera camera, int trianglesLeft)
    {
        int place = 0;
        foreach (var mesh in meshes)
        {
            if (!mesh.Source.IsStill || !Casts(mesh, camera) || place++ < sceneryDrawn || trianglesLeft <= 0)
                continue;

            scenery.BindForDrawing();
            painter.DrawShadow(mesh, worldToClip);
            trianglesLeft -= mesh.ShadowMesh.Triangles;
            sceneryDrawn++;
            trodden = Whole;
        }
    }

    private void DrawMovers(ReadOnlySpan<PosedMesh> meshes, Camera camera, Vector3 sun, float floor)
    {
        everything.BindForDrawing();
        var frustum = camera.Frustum;
        Bounds? covered = null;
        foreach (var mesh in meshes)
        {
            if (mesh.Source.IsStill || !Casts(mesh, camera))
                continue;

            var bounds = mesh.Bounds;
            var reach = sun * (Math.Max(bounds.Max.Y - floor, 0) / Math.Max(-sun.Y, 0.1f));
            if (!frustum.Touches(bounds.Including(new Bounds(bounds.Min + reach, bounds.Max + reach))))
                continue;

            painter.DrawShadow(mesh, worldToClip);
            var onMap = bounds.Transformed(worldToMap);
            covered = covered?.Including(onMap) ?? onMap;
        }

        trodden = covered is var (min, max) ? new Rect(ToTexel(min.XY, -1), ToTexel(max.XY, 2)) : null;
    }

    private Vector2 ToTexel(Vector2 onMap, float margin) =>
        Vector2.Clamp(onMap * side + new Vector2(margin), Vector2.Zero, new Vector2(side));
}
