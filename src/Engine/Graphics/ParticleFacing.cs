namespace Whirran.Engine.Graphics;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, as a ring on the ground does.</summary>
    Up,

    /// <summary>Facing the camera, with the picture's top pointing the way it flies.</summary>
    Motion,
}
