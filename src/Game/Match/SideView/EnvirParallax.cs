namespace Whirran.Match;

/// <summary>A strip of scenery that moves with the camera at a pace of its own, which gives it depth.</summary>
public sealed class EnvirParallax : SceneryStrip
{
    public float moveSpeed;
    public bool LockY = true;
    public bool UpdateChildPos = true;

    private Vector3 curPostion;

    protected override void OnStart()
    {
        base.OnStart();
        curPostion = Transform.Position;
    }

    protected override void OnUpdate()
    {
        direction = TakeCameraStep();
        curPostion += new Vector3(direction.X, LockY ? 0 : direction.Y, 0) * moveSpeed * Time.Delta;
        Transform.Position = curPostion;
        if (UpdateChildPos)
            RecycleElements();
    }
}
