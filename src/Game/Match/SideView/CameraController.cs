/*
 * Places the camera at a point on the ground plane plus an offset. While following, each late
 * update passes the player's position to UpdatePos, which clamps it to the field and jumps there;
 * other callers may ask it to ease instead. The clamp relies on EnvironmentManager.Instance, so a
 * field must have woken first.
 */
namespace Whirran.Match;

/// <summary>Keeps a flat camera over the player without letting it see beyond the field.</summary>
public sealed class CameraController : Component
{
    public Transform? Player;
    public Camera mCamera = null!;
    public bool SnapWithBoundEnvironment = true;
    public bool isFollow;

    /// <summary>The point that the camera is over, before its offset.</summary>
    public Vector3 v;

    /// <summary>
    /// Carried by Maths.Smooth from one eased call to the next; a forced jump leaves it as it was.
    /// </summary>
    public Vector3 velocity;
    public Vector3 offset;

    /// <summary>The one that woke last.</summary>
    public static CameraController Instance => Runtime.State<Slot>().Controller;

    public void FollowPlayer() => isFollow = true;

    public void UnFollowPlayer() => isFollow = false;

    public void OnCameraDataApply(Vector3 newOffset, Vector3 rotation)
    {
        offset = newOffset;
        Transform.Rotation = Quaternion.FromEuler(rotation);
    }

    /// <param name="forced">Jumps there, in place of easing towards it.</param>
    public void UpdatePos(Vector3 position, bool forced)
    {
        v = (SnapWithBoundEnvironment ? InsideField(position.XZ) : position.XZ).OnGround(v.Y);
        Transform.Position = forced ? v + offset : Maths.Smooth(
            Transform.Position, v + offset, ref velocity,
            GameConfigManager.Instance.GamePlayConfig.CameraSpeed * Time.Delta, Time.Delta);
    }

    protected override void OnWake()
    {
        Runtime.State<Slot>().Controller = this;
        mCamera = Object.Require<Camera>();
        // Overrides any value set beforehand, so FollowPlayer has to be called after waking.
        isFollow = false;
    }

    protected override void OnLateUpdate()
    {
        if (isFollow && Player != null && Player.Object.Exists())
            UpdatePos(Player.Position, forced: true);
    }

    /// <summary>
    /// Keeps the point half a view away from each edge: with edges at -50 and 50 and a HalfWidth of
    /// 20, an X of 45 becomes 30. The field's depth is measured along Z here.
    /// </summary>
    private static Vector2 InsideField(Vector2 point)
    {
        var field = EnvironmentManager.Instance;
        var reach = new Vector2(field.CameraBound.HalfWidth, field.CameraBound.HalfHeight);
        return Vector2.Clamp(
            point,
            new Vector2(field.Left.Position.X, field.Bottom.Position.Z) + reach,
            new Vector2(field.Right.Position.X, field.Top.Position.Z) - reach);
    }

    private sealed class Slot
    {
        public CameraController Controller = null!;
    }
}
