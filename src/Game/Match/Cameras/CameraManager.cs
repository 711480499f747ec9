namespace Whirran.Match;

/// <summary>Switches between the match's three views, and keeps the mark they follow under the target.</summary>
public sealed class CameraManager : SingletonComponent<CameraManager>
{
    private const int LivePriority = 2;
    private const int IdlePriority = 1;

    public Camera mCamera = null!;
    public VirtualCamera CameraGameplay = null!;
    public VirtualCamera CameraPlayerReady = null!;
    public VirtualCamera CameraPlayerDead = null!;
    public Transform CameraLookAt = null!;

    private Tween? TweenCamera;
    private bool hasFollowed;

    public SceneObject? CameraTarget { get; set; }

    public void SetTargetTransform(SceneObject? target) => CameraTarget = target;

    public SceneObject? GetCameraTarget() => CameraTarget;

    /// <summary>Replaces any switch that is still waiting.</summary>
    public void SwitchCameraWithID(CameraStatus status, float delay)
    {
        TweenCamera?.Kill();
        if (delay == 0)
            OnSwitchCamera(status);
        else
            TweenCamera = Tween.After(delay, () => OnSwitchCamera(status)).For(this);
    }

    public void OnSwitchCamera(CameraStatus status)
    {
        Log.Error($"Call switch ID: {status}");
        CameraPlayerReady.Priority = status == CameraStatus.PlayerReady ? LivePriority : IdlePriority;
        CameraGameplay.Priority = status == CameraStatus.PlayerPlay ? LivePriority : IdlePriority;
        CameraPlayerDead.Priority = status == CameraStatus.PlayerDead ? LivePriority : IdlePriority;
    }

    public bool IsInsideCameraRenderer(Vector3 position) => mCamera.Frustum.Contains(position);

    protected override void OnUpdate()
    {
        if (!CameraTarget.Exists())
            return;

        CameraLookAt.Position = CameraTarget.Transform.DrawPosition.XZ.OnGround();

        // The match opens on its first subject instead of sweeping across the arena to it.
        if (!hasFollowed)
            mCamera.Get<CameraRig>()?.Cut();
        hasFollowed = true;
    }
}
