using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

internal sealed class MeshCache(GL gl, DriverLedger ledger) : GpuCache<Mesh, MeshData, GpuMesh>
{
    protected override Retention RetentionOf(Mesh asset) => asset.Retention;

    protected override MeshData Make(Mesh asset) => asset.Data;

    protected override GpuMesh Upload(Mesh asset, MeshData? data)
    {
        var copy = new GpuMesh(gl, ledger, data ?? new MeshData([], []));

        // A mesh that is let go with its scene is built again for the next, so the game need not hold it meanwhile.
        if (asset.Retention != Retention.Always)
            asset.Forget();
        return copy;
    }
}
