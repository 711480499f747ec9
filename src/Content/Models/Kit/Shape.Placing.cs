namespace Whirran.Content.Models.Kit;

// Everything acts about the origin and in the order written: scale, then turn, then move.
public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Changing(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Pitch tips the top towards +z, yaw turns +z towards +x, and roll tips the top towards -x.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(pitch, yaw, roll)));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    /// <summary>Moved up or down until its lowest point is at y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Changing(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Bends, tapers or dents the shape by a smooth function of position; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Changing(vertex =>
    {
        const float Step = 0.01f;
        var moved = warp(vertex.Position);
        var across = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right);
        var along = Vector3.Cross(vertex.Normal, across);
        var normal = Vector3.Cross(Slope(across), Slope(along)).Normalized;
        return vertex with { Position = moved, Normal = normal == default ? vertex.Normal : normal };

        Vector3 Slope(Vector3 direction) => (warp(vertex.Position + direction * Step) - moved) / Step;
    });
}
