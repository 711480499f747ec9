namespace Whirran.Desktop.Rendering;

/// <summary>A mesh renderer as it stands in this frame.</summary>
internal sealed class PosedMesh
{
    public MeshRenderer Source { get; set; } = null!;

    public GpuMesh Mesh { get; set; } = null!;

    public GpuMesh ShadowMesh { get; set; } = null!;

    public Bounds Bounds { get; set; }

    /// <summary>Three matrix rows for each bone, or for the object itself.</summary>
    public List<Vector4> Pose { get; } = [];

    /// <summary>A negative scale turns the triangles inside out.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>Its place in the order of drawing for the current camera.</summary>
    public (int Queue, float Depth) Rank { get; set; }

    public bool IsSkinned => Source.Bones.Count > 0;

    public bool IsSeeThrough => Source.Material is { Blend: not Blend.Opaque } or { Tint.A: < 1 };

    public void Take(MeshRenderer source, GpuMesh mesh, GpuMesh shadowMesh)
    {
        (Source, Mesh, ShadowMesh) = (source, mesh, shadowMesh);
        Pose.Clear();
        var matrix = source.Transform.DrawMatrix;
        IsMirrored = matrix.GetDeterminant() < 0;
        if (!IsSkinned)
        {
            AddRows(matrix);
            Bounds = mesh.Bounds.Transformed(matrix);
            return;
        }

        Bounds? whole = null;
        for (int bone = 0; bone < Math.Min(source.Bones.Count, mesh.BoneBounds.Length); bone++)
        {
            matrix = source.Bones[bone].DrawMatrix;
            AddRows(matrix);
            if (mesh.BoneBounds[bone]?.Transformed(matrix) is { } part)
                whole = whole?.Including(part) ?? part;
        }

        Bounds = whole ?? default;
    }

    private void AddRows(in Matrix4x4 matrix)
    {
        var rows = Matrix4x4.Transpose(matrix);
        Pose.AddRange(rows.X, rows.Y, rows.Z);
    }
}
