namespace Whirran.Match;

/// <summary>A row of scenery whose pieces, once the camera has left them behind, go round to the other end.</summary>
public abstract class SceneryStrip : Component
{
    public float ElementLength;
    public List<Transform> Elements = [];

    protected Vector3 direction;

    private Vector3 lastCameraPos;

    protected override void OnStart() => lastCameraPos = EnvironmentManager.Instance.CameraTrans.Position;

    /// <summary>How far the camera has moved since this was last asked.</summary>
    protected Vector3 TakeCameraStep()
    {
        var before = lastCameraPos;
        lastCameraPos = EnvironmentManager.Instance.CameraTrans.Position;
        return lastCameraPos - before;
    }

    protected void RecycleElements()
    {
        var cameraBound = EnvironmentManager.Instance.CameraBound;
        float half = ElementLength / 2;
        foreach (var element in Elements)
        {
            var at = element.Position;
            if (direction.X > 0 && at.X + half < cameraBound.Left)
                element.Position = at with { X = Elements.Max(other => other.Position.X) + half };
            else if (direction.X <= 0 && at.X - half > cameraBound.Right)
                element.Position = at with { X = Elements.Min(other => other.Position.X) - half };
        }
    }
}
