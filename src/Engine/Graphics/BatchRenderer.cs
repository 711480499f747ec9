namespace Whirran.Engine.Graphics;

/// <summary>Draws unlit, see-through triangles in the world, made afresh each frame, such as particles.</summary>
public abstract class BatchRenderer : Component
{
    /// <summary>Lower orders are drawn first.</summary>
    public int Order { get; set; }

    /// <summary>Appends world-space triangles. Only a host with a window calls this.</summary>
    public abstract void Draw(TriangleBatch batch, Camera camera);

    protected override void OnEnable() => Running<BatchRenderer>.All.Add(this);

    protected override void OnDisable() => Running<BatchRenderer>.All.Remove(this);
}
