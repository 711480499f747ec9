namespace Whirran.Engine.Graphics;

/// <summary>Indexed triangles. The front of a triangle (a, b, c) faces along cross(b - a, c - a).</summary>
public sealed class MeshData(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = Bounds.Of(Array.ConvertAll(vertices, vertex => vertex.Position));
}
