/*
 * Turns four edge transforms and a camera into the limits that the rest of the scene works with.
 * The bounds and the view are computed anew at each read, so a moved edge, padding or camera
 * counts at once. The random points and IsOutBound use the padded bounds, while the scenery strips
 * use the camera's view to recycle their pieces.
 */
namespace Whirran.Match;

/// <summary>The bounded field of a 2D scene, and the camera that looks at it.</summary>
public sealed partial class EnvironmentManager : Component
{
    public Transform Left = null!;
    public Transform Right = null!;
    public Transform Top = null!;
    public Transform Bottom = null!;
    public EnvirParallax? Foreground1;
    public EnvirParallax? Foreground2;
    public Camera GPCamera = null!;
    public float PaddingBottom;
    public float PaddingTop;
    public float PaddingLeft;
    public float PaddingRight;
    public List<SceneObject> WaterEffects = [];

    /// <summary>The one that woke last.</summary>
    public static EnvironmentManager Instance => Runtime.State<Slot>().Field;

    public float MinXBound => Left.Position.X + PaddingLeft;

    public float MaxXBound => Right.Position.X - PaddingRight;

    public float MinYBound => Bottom.Position.Y + PaddingBottom;

    public float MaxYBound => Top.Position.Y - PaddingTop;

    public Transform CameraTrans => GPCamera.Transform;

    public float PixelScale => GPCamera.Aspect;

    /// <summary>
    /// The half width is the aspect times the half height: an aspect of 2 and a half height of 5
    /// give 10, so a camera at X 3 sees from -7 to 13.
    /// </summary>
    public ViewBound CameraBound => new(
        CameraTrans.Position.X, CameraTrans.Position.Y, PixelScale * GPCamera.FlatHalfHeight, GPCamera.FlatHalfHeight);

    /// <summary>Whether the point is outside the field, or within the offset of its edge.</summary>
    public bool IsOutBound(Vector2 point, float offset = 0) =>
        point.X > MaxXBound - offset || point.X < MinXBound + offset
        || point.Y > MaxYBound - offset || point.Y < MinYBound + offset;

    /// <summary>
    /// Done on waking because scenery strips already read Instance in their OnStart.
    /// </summary>
    protected override void OnWake() => Runtime.State<Slot>().Field = this;

    protected override void OnStart()
    {
        var tuning = GameConfigManager.Instance.GamePlayConfig;
        Foreground1?.moveSpeed = tuning.Fg1Speed;
        Foreground2?.moveSpeed = tuning.Fg2Speed;
    }

    private sealed class Slot
    {
        public EnvironmentManager Field = null!;
    }
}
