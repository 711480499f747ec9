namespace Whirran.Engine.UI;

/// <summary>Draws the UI tree under it in the world; the object's scale turns canvas units into world units.</summary>
public sealed class WorldCanvas : FlatRenderer
{
    public override void Draw(TriangleBatch batch, Camera camera)
    {
        if (Matrix4x4.Invert(Transform.Matrix, out var toCanvas))
            new Painter(batch, toCanvas * Pose(camera), isOnScreen: false).DrawTree(Transform);
    }
}
