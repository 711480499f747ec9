namespace Whirran.Engine.Graphics;

/// <summary>Draws a mesh at its object, or carried by bones when it has some.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>When not empty, each vertex is given in the local space of the bone that it names.</summary>
    public IReadOnlyList<Transform> Bones { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>A simpler mesh, on the same bones, to cast the shadow in place of the one that is seen.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Set on scenery: its shadow is drawn once, and all of it again whenever any changes.</summary>
    public bool IsStill { get; set; }

    protected override void OnEnable() => Running<MeshRenderer>.All.Add(this);

    protected override void OnDisable() => Running<MeshRenderer>.All.Remove(this);
}
