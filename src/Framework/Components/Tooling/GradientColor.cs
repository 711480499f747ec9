namespace Zorvik;

/// <summary>Gives the quad on its object a gradient, by colouring its vertices alternately.</summary>
public sealed class GradientColor : Component
{
    private const int QuadVertices = 4;

    public Color startColor = new(1, 0, 0);
    public Color endColor = new(0, 0, 1);

    // Meshes are shared and never change, so the object gets a copy of its own.
    protected override void OnStart()
    {
        var renderer = Object.Require<MeshRenderer>();
        var plain = renderer.Mesh.Data;
        MeshVertex[] vertices = [.. plain.Vertices];
        for (int i = 0; i < Math.Min(QuadVertices, vertices.Length); i++)
            vertices[i].Color = (i % 2 == 0 ? startColor : endColor).Packed;
        renderer.Mesh = new Mesh(() => new MeshData(vertices, plain.Indices));
    }
}
