namespace Whirran.Engine.Graphics;

/// <summary>
/// Triangles that never change. They are built when first asked for, so a headless launch never pays for them, and
/// one instance may be shared by every launch.
/// </summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;
}
