namespace Whirran.Engine.Graphics;

/// <summary>Views the world along its object's +z, on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that draws some of the world on the screen.</summary>
    public static Camera? Main =>
        Running<Camera>.All.Find(static camera => camera.Target == null && camera.LayerMask != 0);

    /// <summary>From the bottom of the view to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>When above 0 the view has no perspective and reaches this far up and down from its centre.</summary>
    public float FlatHalfHeight { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200;

    /// <summary>One bit for each layer that this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Null draws over whatever is already there.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target == null ? App.ScreenSize : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => FlatHalfHeight > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * FlatHalfHeight * Aspect, 2 * FlatHalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    public Frustum Frustum => new(View * Projection);

    public bool Draws(SceneObject target) => (LayerMask >> target.Layer & 1) != 0;

    /// <summary>x and y run from 0 at the bottom left to 1; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Turn(point - Transform.Position);
        return new Vector3(local.XY / (2 * HalfExtentAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.XY - new Vector2(0.5f)) * 2 * HalfExtentAt(point.Z);
        return Transform.Position + Transform.Rotation.Turn(new Vector3(across, point.Z));
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenToRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, Near));
        return new Ray(near, (ScreenToWorld(new Vector3(point, Far)) - near).Normalized);
    }

    protected override void OnEnable() => Running<Camera>.All.Add(this);

    protected override void OnDisable() => Running<Camera>.All.Remove(this);

    private Vector2 HalfExtentAt(float depth)
    {
        float halfHeight = FlatHalfHeight > 0
            ? FlatHalfHeight
            : MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2) * (depth == 0 ? 1e-6f : depth);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
