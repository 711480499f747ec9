/*
 * Copies a mesh's vertices and indices into driver buffers once, then draws them with a single
 * indexed call. The constructor also works out a box per bone while the vertices are at hand,
 * since the mesh data is not kept. Bytes follows what the ledger holds for this mesh until Dispose
 * takes it out.
 */
using Silk.NET.OpenGL;

namespace Whirran.Desktop.Rendering;

/// <summary>A mesh in the driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDriverCopy
{
    private readonly GL gl;
    private readonly DriverLedger ledger;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int corners;

    public GpuMesh(GL gl, DriverLedger ledger, MeshData data)
    {
        (this.gl, this.ledger) = (gl, ledger);
        (corners, Bounds) = (data.Indices.Length, data.Bounds);
        Bytes = ledger.Change(
            0, (long)data.Vertices.Length * sizeof(MeshVertex) + (long)data.Indices.Length * sizeof(int));
        // Bound before the buffers, because a vertex array records its index buffer as that is
        // bound. Binding another index buffer while this array is current would replace it.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        // Must follow the order and types of MeshVertex's fields, 40 bytes in all.
        VertexLayout.Describe(
            gl, (3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte), (2, GLEnum.Float), (1, GLEnum.Int));

        // One entry up to the highest bone in use, null where a bone carries nothing: vertices on
        // bones 0 and 2 give three entries with the middle one null. An empty mesh gets an empty
        // array, as Max would throw.
        BoneBounds = new Bounds?[data.Vertices.Length == 0 ? 0 : data.Vertices.Max(vertex => vertex.Bone) + 1];
        foreach (var vertex in data.Vertices)
        {
            ref var bounds = ref BoneBounds[vertex.Bone];
            // The first vertex of a bone starts a box of no size, and later ones widen it.
            bounds = bounds?.Including(vertex.Position) ?? new Bounds(vertex.Position, vertex.Position);
        }
    }

    public Bounds Bounds { get; }

    public long Bytes { get; private set; }

    public int Triangles => corners / 3;

    /// <summary>Around the vertices that each bone carries, in that bone's space.</summary>
    public Bounds?[] BoneBounds { get; }

    public void Draw(FrameCounts counts)
    {
        gl.BindVertexArray(layout);
        // The null is an offset of zero into the index buffer that the vertex array remembers.
        gl.DrawElements(PrimitiveType.Triangles, (uint)corners, DrawElementsType.UnsignedInt, null);
        counts.AddDraw(corners);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
        Bytes = ledger.Change(Bytes, 0);
    }
}
