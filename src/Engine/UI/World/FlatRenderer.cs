namespace Whirran.Engine.UI;

/// <summary>Draws something flat in the world, in its object's xy plane and seen from -z.</summary>
public abstract class FlatRenderer : BatchRenderer
{
    /// <summary>Ignores the object's rotation and lies parallel to the screen.</summary>
    public bool FacesCamera { get; set; }

    private protected Matrix4x4 Pose(Camera camera) => FacesCamera
        ? Matrix4x4.CreateScale(Transform.Scale) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
            * Matrix4x4.CreateTranslation(Transform.DrawPosition)
        : Transform.DrawMatrix;
}
