using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

// What one camera sees: solid meshes from front to back, see-through ones from back to front, then the batches.
internal sealed partial class Renderer
{
    private readonly List<PosedMesh> solids = [];
    private readonly List<PosedMesh> seeThrough = [];
    private readonly List<BatchRenderer> batchRenderers = [];

    private void DrawView(Camera camera, ShadowMap? shadows)
    {
        var view = Viewpoint.Of(camera, shadows);
        Cull(camera);

        BeginSolids();
        foreach (var mesh in solids)
            meshPainter.Draw(mesh, view);

        BeginSeeThrough();
        foreach (var mesh in seeThrough)
        {
            if (mesh.IsSkinned)
                HideOwnFarSide(mesh, view);
            meshPainter.Draw(mesh, view);
        }

        DrawBatches(camera, view);
    }

    private void BeginSolids()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void BeginSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
    }

    private void Cull(Camera camera)
    {
        solids.Clear();
        seeThrough.Clear();
        var frustum = camera.Frustum;
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        foreach (var mesh in Posed)
        {
            if (!camera.Draws(mesh.Source.Object) || !frustum.Touches(mesh.Bounds))
                continue;

            // Going by the far corner puts wide ground and water behind whatever stands on them.
            float farthest = Vector3.Dot(mesh.Bounds.Center - eye, forward)
                + Vector3.Dot(mesh.Bounds.Size / 2, Vector3.Abs(forward));
            mesh.Rank = (mesh.Source.Material.Queue, mesh.IsSeeThrough ? -farthest : farthest);
            InsertInOrder(mesh.IsSeeThrough ? seeThrough : solids, mesh, static mesh => mesh.Rank);
        }
    }

    /// <summary>Lets a faded fighter show as one skin, without the limbs and eyes inside it.</summary>
    private void HideOwnFarSide(PosedMesh mesh, in Viewpoint view)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        meshPainter.DrawDepth(mesh, view.WorldToClip, view.IsUpsideDown);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
    }

    private void DrawBatches(Camera camera, in Viewpoint view)
    {
        batchRenderers.Clear();
        foreach (var source in Running<BatchRenderer>.All)
        {
            if (camera.Draws(source.Object))
                InsertInOrder(batchRenderers, source, static source => source.Order);
        }

        batch.Clear();
        foreach (var source in batchRenderers)
            Guard.Run(static call => call.source.Draw(call.batch, call.camera), (source, batch, camera));
        batchPainter.Draw(batch, view.WorldToClip);
    }

    /// <summary>Equals keep the order in which they came, which a sort would not promise.</summary>
    private static void InsertInOrder<T, TRank>(List<T> list, T item, Func<T, TRank> rank)
        where TRank : IComparable<TRank>
    {
        int place = list.Count;
        while (place > 0 && rank(list[place - 1]).CompareTo(rank(item)) > 0)
            place--;
        list.Insert(place, item);
    }
}
