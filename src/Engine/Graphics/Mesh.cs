namespace Whirran.Engine.Graphics;

/// <summary>
/// Triangles that never change. They are built when first asked for, so a headless launch never pays for them, and
/// one instance may be shared by every launch.
/// </summary>
public sealed class Mesh(Func<MeshData> build)
{
    private Lazy<MeshData> data = new(build);

    /// <summary>How long a renderer keeps its copy once no scene shows the mesh.</summary>
    public Retention Retention { get; init; }

    public MeshData Data => data.Value;

    /// <summary>Lets go of the triangles once a renderer has its own copy; they are built again if asked for.</summary>
    public void Forget()
    {
        if (data.IsValueCreated)
            data = new(build);
    }
}
