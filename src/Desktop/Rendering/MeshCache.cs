using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

internal sealed class MeshCache(GL gl) : GpuCache<Mesh, MeshData, GpuMesh>
{
    protected override MeshData Make(Mesh asset) => asset.Data;

    protected override GpuMesh Upload(Mesh asset, MeshData? data) => new(gl, data ?? new MeshData([], []));
}
